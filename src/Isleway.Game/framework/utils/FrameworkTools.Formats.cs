using System.Globalization;
using System.Text;

namespace KxFramework.Core;

/// <summary>
/// The framework's static toolbox. Wrong input surfaces as the class library's own error kinds
/// (parse, index, cast, argument, missing object), passed to the caller; nothing is logged. Every
/// number is written and read in the invariant culture, so stored text reads back on any device.
/// </summary>
public static partial class FrameworkTools
{
    /// <summary>The int-array text: the decimal values joined by ",", e.g. "1,0,12". An empty array has none.</summary>
    public static string IntArrayToString(int[] SafetyMeasure)
    {
        RequireElements(SafetyMeasure, nameof(IntArrayToString));
        var text = new StringBuilder();
        for (int i = 0; i < SafetyMeasure.Length; i++)
        {
            if (i > 0)
            {
                text.Append(',');
            }

            text.Append(SafetyMeasure[i].ToString(CultureInfo.InvariantCulture));
        }

        return text.ToString();
    }

    /// <summary>The texts joined by "," as they are; a "," inside an element is not escaped.</summary>
    public static string StringArrayToString(string[] SafetyMeasure)
    {
        RequireElements(SafetyMeasure, nameof(StringArrayToString));
        return string.Join(',', SafetyMeasure);
    }

    /// <summary>The floats joined by ",", each with at most 7 significant digits.</summary>
    public static string FloatArrayToString(float[] SafetyMeasure)
    {
        RequireElements(SafetyMeasure, nameof(FloatArrayToString));
        var text = new StringBuilder();
        for (int i = 0; i < SafetyMeasure.Length; i++)
        {
            if (i > 0)
            {
                text.Append(',');
            }

            text.Append(SafetyMeasure[i].ToString("G7", CultureInfo.InvariantCulture));
        }

        return text.ToString();
    }

    /// <summary>
    /// Reads an int-array text into a new array, one element per part (see <see cref="Split"/>). An
    /// empty part gives 0, so the empty text gives the array 0; a part that is no 32-bit decimal
    /// integer raises a parse error.
    /// </summary>
    public static int[] stringToIntArray(string _text, string _flag)
    {
        var parts = Split(_text, _flag);
        var values = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i].Length > 0)
            {
                values[i] = ParseInt(parts[i]);
            }
        }

        return values;
    }

    /// <summary>
    /// Fills an existing array from an int-array text: an empty part leaves its element as it is,
    /// parts past the array's end are ignored, and a text with too few parts raises an index error at
    /// the first missing one, after the elements before it were updated.
    /// </summary>
    public static void stringToIntArray(string _text, ref int[] _out_arr, string _flag)
    {
        ArgumentNullException.ThrowIfNull(_out_arr);
        var parts = Split(_text, _flag);
        for (int i = 0; i < _out_arr.Length; i++)
        {
            if (i >= parts.Length)
            {
                throw new IndexOutOfRangeException(string.Format(CultureInfo.InvariantCulture,
                    "stringToIntArray: the text \"{0}\" has {1} parts, too few for the {2} elements of the array.", _text, parts.Length, _out_arr.Length));
            }

            if (parts[i].Length > 0)
            {
                _out_arr[i] = ParseInt(parts[i]);
            }
        }
    }

    /// <summary>Cuts the text at every character of <paramref name="flag"/>; empty parts stay, so the empty text is one empty part.</summary>
    public static string[] Split(string _src, string flag)
    {
        ArgumentNullException.ThrowIfNull(_src);
        ArgumentNullException.ThrowIfNull(flag);

        // The class library splits at white space when given no separators; here no separator means no cut.
        return flag.Length == 0 ? [_src] : _src.Split(flag.ToCharArray());
    }

    /// <summary>Two values of 0 to 255 in one integer, the left one in bits 8 to 15.</summary>
    public static int MergeInt(int left, int right) => ((left & 255) << 8) | (right & 255);

    public static void DetachInt(int _src, out int _left, out int _right)
    {
        _left = (_src >> 8) & 255;
        _right = _src & 255;
    }

    /// <summary>Two integers in one long: the left in the high half, the right's 32 bits in the low half.</summary>
    public static long MergeLong(int left, int right) => ((long)left << 32) | (uint)right;

    public static void DetachLong(long _src, out int _left, out int _right)
    {
        _left = (int)(_src >> 32);
        _right = unchecked((int)_src);
    }

    private static int ParseInt(string part) => int.Parse(part, NumberStyles.Integer, CultureInfo.InvariantCulture);

    private static void RequireElements(Array SafetyMeasure, string operation)
    {
        ArgumentNullException.ThrowIfNull(SafetyMeasure);
        if (SafetyMeasure.Length == 0)
        {
            throw new IndexOutOfRangeException(operation + ": the array is empty; there is no text for an empty array.");
        }
    }
}
