using System.Globalization;

namespace Kx;

/// <summary>
/// The texts of the whole numbers 0 to 1023, made once when first needed. Counters and percentages
/// mostly show such numbers, and reusing their texts keeps a counting label from allocating every frame.
/// </summary>
internal static class SmallIntText
{
    private const int Count = 1024;

    private static readonly string[] Texts = MakeTexts();

    public static string Get(long value) =>
        value >= 0 && value < Count ? Texts[value] : value.ToString(CultureInfo.InvariantCulture);

    private static string[] MakeTexts()
    {
        var texts = new string[Count];
        for (int i = 0; i < Count; i++)
        {
            texts[i] = i.ToString(CultureInfo.InvariantCulture);
        }

        return texts;
    }
}
