using System.Globalization;
using KxFramework.Core;

/// <summary>
/// The game's way into the preferences store, adding the stored forms the store lacks: booleans as
/// the integers 1 and 0, longs as decimal text, integer arrays as int-array text ("1,0,0"). The store
/// is written to disk at the game's save points (GameHelper's saves) and on quit, never from here.
/// </summary>
/// <remarks>
/// The preferences file is outside input: stored text that does not parse reads as the caller's
/// default (or as no array) with a warning naming the key, so a damaged file never stops the boot.
/// </remarks>
public static class StoreTools
{
    public static void SetInt(string _key, int _v) => Preferences.SetInt(_key, _v);

    public static int GetInt(string _key, int _v) => Preferences.GetInt(_key, _v);

    public static void SetFloat(string _key, float _v) => Preferences.SetFloat(_key, _v);

    public static float GetFloat(string _key, float _v) => Preferences.GetFloat(_key, _v);

    public static void SetString(string _key, string _v) => Preferences.SetString(_key, _v);

    public static string GetString(string _key, string _v) => Preferences.GetString(_key, _v);

    public static void SetBool(string _key, bool _v) => Preferences.SetInt(_key, _v ? 1 : 0);

    /// <summary>True only for a stored 1; any other stored integer is false.</summary>
    public static bool GetBool(string _key, bool _v) => Preferences.GetInt(_key, _v ? 1 : 0) == 1;

    public static void SetLong(string _key, long _v) => Preferences.SetString(_key, _v.ToString(CultureInfo.InvariantCulture));

    public static long GetLong(string _key, long _v)
    {
        if (!Preferences.HasKey(_key))
        {
            return _v;
        }

        string text = Preferences.GetString(_key, string.Empty);
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value))
        {
            return value;
        }

        WarnUnreadable(_key, text, "a whole number", "the default " + _v.ToString(CultureInfo.InvariantCulture));
        return _v;
    }

    /// <summary>Stores the int-array text of the array, which must hold at least one element.</summary>
    public static void SetIntArray(string _key, int[] _value) => Preferences.SetString(_key, FrameworkTools.IntArrayToString(_value));

    /// <summary>The stored array; null when the key is absent or holds the empty text.</summary>
    public static int[]? GetIntArray(string _key)
    {
        string text = Preferences.GetString(_key, string.Empty);
        if (text.Length == 0)
        {
            return null;
        }

        try
        {
            return FrameworkTools.stringToIntArray(text, ",");
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            WarnUnreadable(_key, text, "a list of whole numbers", "no array");
            return null;
        }
    }

    public static void Delete(string _key) => Preferences.DeleteKey(_key);

    /// <summary>Removes every key of the store.</summary>
    public static void Clean() => Preferences.DeleteAll();

    private static void WarnUnreadable(string key, string text, string expected, string fallback) =>
        Debug.LogWarning("StoreTools: the stored value of \"" + key + "\" is not " + expected + " (\"" + text + "\"); it reads as " + fallback + ".");
}
