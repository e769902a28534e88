using System.Collections;
using System.Globalization;

namespace KxFramework.Core;

public static partial class FrameworkTools
{
    /// <summary>
    /// Whether some element has the hash code of <paramref name="_v"/>: hash codes are compared, not
    /// the objects. A null element met before a hit, or a null value to look for, is refused.
    /// </summary>
    public static bool IndexOf(object[] _arr, object _v)
    {
        ArgumentNullException.ThrowIfNull(_arr);
        if (_arr.Length == 0)
        {
            return false;
        }

        ArgumentNullException.ThrowIfNull(_v);
        int hash = _v.GetHashCode();
        for (int i = 0; i < _arr.Length; i++)
        {
            if (_arr[i] is not { } element)
            {
                throw new ArgumentNullException(nameof(_arr), string.Format(CultureInfo.InvariantCulture, "IndexOf: element {0} is null.", i));
            }

            if (element.GetHashCode() == hash)
            {
                return true;
            }
        }

        return false;
    }

    public static bool IndexOf(float[] _arr, float _v) => Array.IndexOf(_arr, _v) >= 0;

    public static bool IndexOf(int[] _arr, int _v) => Array.IndexOf(_arr, _v) >= 0;

    /// <summary>Whether <paramref name="_id"/> is a valid index.</summary>
    public static bool IsInArray<T>(List<T> _t, int _id) => _id >= 0 && _id < _t.Count;

    public static bool IsInArray<T>(T[] _t, int _id) => _id >= 0 && _id < _t.Length;

    public static void ArrayClean<T>(T[] _arr, T dd) => Array.Fill(_arr, dd);

    public static void Swap<T>(ref T _t1, ref T _t2) => (_t1, _t2) = (_t2, _t1);

    /// <summary>The list's elements converted to <typeparamref name="T"/>, in order; an element of another type raises a cast error.</summary>
    public static T[] listToArray<T>(IList _list)
    {
        var array = new T[_list.Count];
        for (int i = 0; i < array.Length; i++)
        {
            array[i] = (T)_list[i]!;
        }

        return array;
    }

    /// <summary>A random element; the default for a null or empty list, and the only element without a draw.</summary>
    public static T? RandomValueWithArray<T>(List<T>? arr)
    {
        if (arr is null || arr.Count == 0)
        {
            return default;
        }

        return arr.Count == 1 ? arr[0] : arr[Ranomd(arr.Count)];
    }

    public static T? RandomValueWithArray<T>(T[]? arr)
    {
        if (arr is null || arr.Length == 0)
        {
            return default;
        }

        return arr.Length == 1 ? arr[0] : arr[Ranomd(arr.Length)];
    }

    /// <summary>
    /// Weighted pick with the caller's draw: the first index at which the running sum of the weights
    /// reaches <paramref name="_ranodm"/>; 0 when none does.
    /// </summary>
    public static int GetRandomId(int[] _prob, int _ranodm)
    {
        int sum = 0;
        for (int i = 0; i < _prob.Length; i++)
        {
            sum += _prob[i];
            if (sum >= _ranodm)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>The index of the smallest element from <paramref name="_start"/> on (the first, on a tie).</summary>
    public static int GetMinIndex(int[] _arr, int _start)
    {
        GetMinIndex(_arr, out int index, out _, _start);
        return index;
    }

    /// <summary>
    /// The index and value of the smallest element from <paramref name="_start"/> on (the first, on a
    /// tie). The start must be an index of the array.
    /// </summary>
    public static void GetMinIndex(int[] _arr, out int _index, out int _min_v, int _start)
    {
        ArgumentNullException.ThrowIfNull(_arr);
        if (_start < 0 || _start >= _arr.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(_start), _start, string.Format(CultureInfo.InvariantCulture,
                "GetMinIndex: the start must be an index of the array, which has {0} elements.", _arr.Length));
        }

        _index = _start;
        _min_v = _arr[_start];
        for (int i = _start + 1; i < _arr.Length; i++)
        {
            if (_arr[i] < _min_v)
            {
                _index = i;
                _min_v = _arr[i];
            }
        }
    }
}
