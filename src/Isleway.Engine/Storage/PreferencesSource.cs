namespace Isleway.Engine;

/// <summary>Where a load of the preferences found its values.</summary>
internal enum PreferencesSource
{
    /// <summary>The main file was sound (or there was no file at all, on a first run).</summary>
    Main = 0,

    /// <summary>The main file was missing or damaged and the backup was sound.</summary>
    Backup = 1,

    /// <summary>Neither file was usable; the store starts empty.</summary>
    Defaults = 2,
}
