namespace Isleway.Engine;

/// <summary>Facts about the running application: where its data lives, its version, whether it is running.</summary>
public static class Application
{
    private static string? _dataFolder;

    /// <summary>
    /// The folder for everything the game keeps between runs: $XDG_DATA_HOME/Isleway, else
    /// ~/.local/share/Isleway. Tests point it at a temporary folder with <see cref="UseDataFolder"/>.
    /// </summary>
    public static string persistentDataPath => _dataFolder ??= DefaultDataFolder();

    public static string version { get; set; } = "1.0.0";

    /// <summary>True while the game runs, in the window and headless alike.</summary>
    public static bool isPlaying => true;

    public static void UseDataFolder(string? folder) => _dataFolder = folder is null ? null : Path.GetFullPath(folder);

    internal static void ResetState() => _dataFolder = null;

    private static string DefaultDataFolder()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "Isleway");
    }
}
