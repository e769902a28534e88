namespace Isleway.Raylib;

public sealed partial class HostOptions
{
    /// <summary>The directions of a comma-separated list, each a direction button's name; null when all are good.</summary>
    internal static string? CheckMoves(string text, out string[] moves)
    {
        moves = text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        foreach (string move in moves)
        {
            if (!MoveNames.Contains(move))
            {
                return "--moves takes " + string.Join(", ", MoveNames) + ", got '" + move + "'.";
            }
        }

        return moves.Length > 0 ? null : "--moves needs a list of directions, such as Left,Forward.";
    }

    /// <summary>A .png path made full, in a folder that exists; null when it is good.</summary>
    private static string? CheckScreenshotPath(string path, out string? fullPath)
    {
        fullPath = null;
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            return "--screenshot saves PNG files only: the path must end in .png, got '" + path + "'.";
        }

        if (!TryFullPath(path, out fullPath, out string problem))
        {
            return "--screenshot: '" + path + "' is not a usable path (" + problem + ").";
        }

        string? folder = Path.GetDirectoryName(fullPath);
        if (folder is not null && !Directory.Exists(folder))
        {
            fullPath = null;
            return "--screenshot: the folder '" + folder + "' does not exist.";
        }

        return null;
    }

    /// <summary>A folder path made full; the folder is made when the first screenshot is saved.</summary>
    private static bool TryFullPath(string path, out string? fullPath) => TryFullPath(path, out fullPath, out _);

    private static bool TryFullPath(string path, out string? fullPath, out string problem)
    {
        fullPath = null;
        problem = string.Empty;
        if (path.Length == 0)
        {
            problem = "the path is empty";
            return false;
        }

        try
        {
            fullPath = Path.GetFullPath(path);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            problem = e.Message;
            return false;
        }
    }
}
