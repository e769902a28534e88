using System.Globalization;

namespace Kx;

/// <summary>A <see cref="NumberText"/> that abbreviates large values with thousand suffixes (1.5M).</summary>
public class NumberTextWithConvert : NumberText
{
    public static readonly string[] NumberConvert_EN = { "", "K", "M", "B", "T", "Qa", "Qi", "Sx" };

    public static readonly string[] NumberConvert_CN = { "", "万", "亿", "兆", "京", "垓" };

    // The tables are open arrays that callers may write into; a fresh world gets the authored ones back.
    private static readonly string[] AuthoredEN = (string[])NumberConvert_EN.Clone();
    private static readonly string[] AuthoredCN = (string[])NumberConvert_CN.Clone();

    static NumberTextWithConvert()
    {
        EngineRuntime.RegisterReset(static () =>
        {
            AuthoredEN.CopyTo(NumberConvert_EN, 0);
            AuthoredCN.CopyTo(NumberConvert_CN, 0);
        });
    }

    /// <summary>The abbreviated value; <see cref="NumberText.floatlen"/> has no effect here.</summary>
    public override string FormatNumber(float _number) => NumberFormatByFlag(_number);

    public static string NumberFormatByFlag(float _number) => NumberFormat(_number, NumberConvert_EN, 1000);

    /// <summary>
    /// Divides by <paramref name="number"/> while the value reaches it, then writes at most two decimals
    /// and the suffix of the steps taken. Past the last suffix the value is not divided further (1e24
    /// with the English table reads 1000Sx), so no value reads beyond the table. Negative values are
    /// never abbreviated.
    /// </summary>
    public static string NumberFormat(float _floatValue, string[] arr, int number)
    {
        ArgumentNullException.ThrowIfNull(arr);
        if (arr.Length == 0)
        {
            throw new ArgumentException("NumberFormat needs at least one suffix (the first is for values below the base).", nameof(arr));
        }

        if (number < 2)
        {
            throw new ArgumentOutOfRangeException(nameof(number), number, "NumberFormat: the base must be 2 or more.");
        }

        int i = 0;
        while (_floatValue >= number && i < arr.Length - 1)
        {
            i++;
            _floatValue /= number;
        }

        return _floatValue.ToString("0.##", CultureInfo.InvariantCulture) + arr[i];
    }
}
