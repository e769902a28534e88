namespace Isleway.Engine;

/// <summary>
/// Facts about the running application: where its data and its settings live, its version, whether it
/// is running.
/// </summary>
public static class Application
{
    private const string DefaultVersion = "1.0.0";

    private static string? _dataFolder;
    private static string? _configFolder;

    /// <summary>
    /// The folder for everything the game keeps between runs: $XDG_DATA_HOME/Isleway, else
    /// ~/.local/share/Isleway. Tests point it at a temporary folder with <see cref="UseDataFolder"/>.
    /// </summary>
    public static string persistentDataPath => _dataFolder ??= DefaultDataFolder();

    /// <summary>
    /// The folder of the user's own settings files, which override the ones shipped beside the
    /// executable: $XDG_CONFIG_HOME/Isleway, else ~/.config/Isleway. Tests point it at a temporary
    /// folder with <see cref="UseConfigFolder"/>.
    /// </summary>
    public static string configFolder => _configFolder ??= DefaultFolder("XDG_CONFIG_HOME", ".config");

    /// <summary>The version the installed game reports; the executable sets it from its own at start-up.</summary>
    public static string version { get; set; } = DefaultVersion;

    /// <summary>True while the game runs, in the window and headless alike.</summary>
    public static bool isPlaying => true;

    public static void UseDataFolder(string? folder) => _dataFolder = folder is null ? null : Path.GetFullPath(folder);

    public static void UseConfigFolder(string? folder) => _configFolder = folder is null ? null : Path.GetFullPath(folder);

    internal static void ResetState()
    {
        _dataFolder = null;
        _configFolder = null;
        version = DefaultVersion;
    }

    private static string DefaultDataFolder() => DefaultFolder("XDG_DATA_HOME", Path.Combine(".local", "share"));

    /// <summary>The game's folder under the XDG base folder the variable names, else under its usual place in the home folder.</summary>
    private static string DefaultFolder(string variable, string homeRelative)
    {
        string? xdg = Environment.GetEnvironmentVariable(variable);
        string root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), homeRelative);
        return Path.Combine(root, "Isleway");
    }
}
