namespace KxFramework.Core;

/// <summary>Filling, swapping and picking array elements.</summary>
public static class SystemExtensionMethods
{
    /// <summary>Every element becomes its own index: 0, 1, 2, ...</summary>
    public static void FillByIndex(this int[] arr)
    {
        for (int i = 0; i < arr.Length; i++)
        {
            arr[i] = i;
        }
    }

    /// <summary>Exchanges two elements; equal positions leave the list as it is.</summary>
    public static void Swap<T>(this List<T> _script, int _a, int _b)
    {
        if (_a != _b)
        {
            (_script[_a], _script[_b]) = (_script[_b], _script[_a]);
        }
    }

    public static void Swap<T>(this T[] _script, int _a, int _b)
    {
        if (_a != _b)
        {
            (_script[_a], _script[_b]) = (_script[_b], _script[_a]);
        }
    }

    /// <summary>
    /// A pick among the first <paramref name="_len"/> elements, drawn from the engine's shared
    /// generator; the default for a null or empty array, and a lone element without a draw. A length
    /// past the array's end can draw a position that does not exist, which raises an index error.
    /// </summary>
    public static T? RandomByLen<T>(this T[]? arr, int _len)
    {
        if (arr is null || arr.Length == 0)
        {
            return default;
        }

        return arr.Length == 1 ? arr[0] : arr[Random.Range(0, _len)];
    }
}
