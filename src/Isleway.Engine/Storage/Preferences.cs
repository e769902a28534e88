namespace Isleway.Engine;

/// <summary>The key/value store of ints, floats and strings kept in the user's data folder.</summary>
public static class Preferences
{
    internal static void ResetState()
    {
    }
}
