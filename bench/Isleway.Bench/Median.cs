/*
 * Sorts a copy, leaving the caller's order alone; an even count averages the middle two, and an
 * empty list gives NaN.
 */
namespace Isleway.Bench;

internal static class Median
{
    public static double Of(IReadOnlyList<double> values)
    {
        var sorted = new List<double>(values);
        sorted.Sort();
        int n = sorted.Count;
        return n == 0 ? double.NaN : n % 2 == 1 ? sorted[n / 2] : (sorted[(n / 2) - 1] + sorted[n / 2]) / 2.0;
    }
}
