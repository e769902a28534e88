/// <summary>What the platform tells about the installed game.</summary>
public static class NativeHelper
{
    /// <summary>The application's version, as the executable reports it at start-up.</summary>
    public static string GetAppVersion() => Application.version;
}
