using System.Globalization;
using Isleway.Content.Levels.Solving;
using Xunit.Abstractions;

namespace Isleway.Content.Tests.Levels.Solving;

/// <summary>
/// The levels get harder along the cycle. "On the whole" is read over windows of ten levels (the last
/// takes the remainder): each window's mean swipe count, mean unit slack and mean share of its units
/// that a level needs (its budget tightening) is at least nine tenths of the window's before it, the
/// last window's is at least twice the first's, and no level past the first window is shorter than
/// half the mean swipe count of the window before its own.
/// </summary>
[Collection(ShippedLevelsCollection.Name)]
public sealed class DifficultyRampTests(ShippedLevelsFixture levels, ITestOutputHelper output)
{
    private const int Window = 10;
    private const double AllowedDip = 0.9;
    private const double RiseOverTheRamp = 2.0;
    private const double ShortestForItsPlace = 0.5;

    [Fact]
    public void SwipesAndSlackRiseAlongTheRampAndNoLevelIsTriviallyShortForItsPlace()
    {
        var facts = levels.Solved.Select(l => l.Facts).ToArray();
        output.WriteLine(LevelTable.Markdown(facts));
        var windows = Windows(facts.Length);
        var swipes = windows.Select(w => w.Select(i => (double)facts[i].Swipes).Average()).ToArray();
        var slack = windows.Select(w => w.Select(i => (double)facts[i].Slack).Average()).ToArray();
        var share = windows.Select(w => w.Select(i => facts[i].UnitsNeeded / (double)facts[i].UnitsAvailable).Average()).ToArray();
        output.WriteLine("mean swipes by window: " + Join(swipes) + "; mean slack: " + Join(slack) + "; mean share of the units needed: " + string.Join(", ", share.Select(Percent)));

        var faults = new List<string>();
        CheckRise("swipes", swipes, faults, Number);
        CheckRise("slack", slack, faults, Number);
        CheckRise("share of the units needed", share, faults, Percent);
        for (int w = 1; w < windows.Count; w++)
        {
            foreach (int i in windows[w].Where(i => facts[i].Swipes < Math.Ceiling(ShortestForItsPlace * swipes[w - 1])))
            {
                faults.Add(facts[i].Level + " takes " + facts[i].Swipes + " swipes, fewer than half the " + Number(swipes[w - 1]) + " of the window before");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static List<int[]> Windows(int count)
    {
        var windows = new List<int[]>();
        for (int start = 0; start < count; start += Window)
        {
            bool last = count - start < 2 * Window;
            int end = last ? count : start + Window;
            windows.Add(Enumerable.Range(start, end - start).ToArray());
            if (last)
            {
                break;
            }
        }

        return windows;
    }

    private static void CheckRise(string what, double[] means, List<string> faults, Func<double, string> show)
    {
        for (int w = 1; w < means.Length; w++)
        {
            if (means[w] < AllowedDip * means[w - 1])
            {
                faults.Add("mean " + what + " falls from " + show(means[w - 1]) + " to " + show(means[w]) + " in window " + (w + 1));
            }
        }

        if (means[^1] < RiseOverTheRamp * means[0])
        {
            faults.Add("mean " + what + " rises only from " + show(means[0]) + " to " + show(means[^1]) + " over the ramp");
        }
    }

    private static string Join(double[] values) => string.Join(", ", values.Select(Number));

    private static string Number(double value) => value.ToString("0.0", CultureInfo.InvariantCulture);

    private static string Percent(double value) => (100 * value).ToString("0", CultureInfo.InvariantCulture) + " %";
}
