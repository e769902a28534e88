using System.Globalization;
using System.Text.RegularExpressions;

namespace KxFramework.Core;

/// <summary>Colours to and from hexadecimal text, from 0..255 channels, and with a new alpha.</summary>
public partial class ColorTools
{
    /// <summary>An optional "#" and one or two groups of 3 or 4 hexadecimal digits: 3, 4, 6, 7 or 8 in all.</summary>
    public const string hexRegex = "^#?(?:[0-9a-fA-F]{3,4}){1,2}$";

    private static readonly Color32 NotAColor = new(255, 255, 255, 255);

    /// <summary>
    /// Reads #RRGGBB (opaque) and #RRGGBBAA; with 7 digits the seventh is ignored. The shorthands #RGB
    /// and #RGBA are read as the web reads them, each digit doubled (#F80 is #FF8800), since they pass
    /// the pattern and are meant as colours. Any other text, a line end included, is opaque white.
    /// </summary>
    public static Color32 HexToColor(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);

        // "$" also matches before a final line end, which is no hexadecimal digit.
        if (!HexPattern().IsMatch(hex) || hex.EndsWith('\n'))
        {
            return NotAColor;
        }

        string digits = hex.Replace("#", string.Empty, StringComparison.Ordinal);
        if (digits.Length <= 4)
        {
            byte alpha = digits.Length == 4 ? Doubled(digits[3]) : (byte)255;
            return new Color32(Doubled(digits[0]), Doubled(digits[1]), Doubled(digits[2]), alpha);
        }

        byte a = digits.Length == 8 ? Pair(digits, 6) : (byte)255;
        return new Color32(Pair(digits, 0), Pair(digits, 2), Pair(digits, 4), a);
    }

    /// <summary>
    /// "#RRGGBBAA" in uppercase, each channel the component times 255 rounded half to even. A component
    /// outside 0..1 is held at the nearest end, so it cannot spill into its neighbours' digits.
    /// </summary>
    public static string ColorToHex(Color c)
    {
        uint packed = (Channel(c.r) << 24) | (Channel(c.g) << 16) | (Channel(c.b) << 8) | Channel(c.a);
        return "#" + packed.ToString("X8", CultureInfo.InvariantCulture);
    }

    /// <summary>Each channel over 255: 255, 130, 0, 255 is the orange of the exit counters.</summary>
    public static Color CreateColor(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color SetAlpha(Color _src, float _a) => new(_src.r, _src.g, _src.b, _a);

    private static byte Pair(string digits, int start) =>
        byte.Parse(digits.AsSpan(start, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

    private static byte Doubled(char digit)
    {
        byte value = byte.Parse(digit.ToString(), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        return (byte)((value << 4) | value);
    }

    private static uint Channel(float component)
    {
        float scaled = MathF.Round(component * 255f, MidpointRounding.ToEven);
        return scaled > 0f ? (uint)MathF.Min(scaled, 255f) : 0u;
    }

    [GeneratedRegex(hexRegex)]
    private static partial Regex HexPattern();
}
