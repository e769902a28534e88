namespace KxFramework.Core;

public static partial class FrameworkTools
{
    /// <summary>
    /// The folder of read-only data shipped with the game. On Windows it is "StreamingAssets" in the
    /// folder the game runs from; the other desktop platforms have no such folder and get the empty text.
    /// </summary>
    public static string GetCurrentDataPath() =>
        OperatingSystem.IsWindows() ? ApplicationFolder() + "/StreamingAssets/" : string.Empty;

    /// <summary><see cref="GetCurrentDataPath"/> as a request address ("file://..."), or the empty text.</summary>
    public static string GetCurrentDataPathInWebRequset() =>
        OperatingSystem.IsWindows() ? "file://" + ApplicationFolder() + "/StreamingAssets/" : string.Empty;

    /// <summary>The process's resident memory (working set) in mebibytes.</summary>
    public static double GetProcessUsedMemory() => Environment.WorkingSet / 1024.0 / 1024.0;

    private static string ApplicationFolder() => AppContext.BaseDirectory.TrimEnd('/', '\\');
}
