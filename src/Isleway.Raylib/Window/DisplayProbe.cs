using System.Runtime.InteropServices;

namespace Isleway.Raylib;

/// <summary>
/// Finds out, before any window call, whether a window can be opened at all. Without a display raylib
/// cannot start, and the game should say so plainly rather than fail inside native code.
/// </summary>
public static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";

    /// <summary>True when a display is there; otherwise <paramref name="problem"/> says what is missing.</summary>
    public static bool TryFindDisplay(out string problem)
    {
        problem = string.Empty;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            // Windows and macOS always have a desktop to open a window on.
            return true;
        }

        // The bundled raylib talks X11 only: a Wayland session works through XWayland, which sets
        // DISPLAY. With WAYLAND_DISPLAY alone, raylib's window set-up crashes instead of failing.
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            problem = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "neither DISPLAY nor WAYLAND_DISPLAY is set"
                : "DISPLAY is not set, and the window needs X11 (on Wayland, through XWayland)";
            return false;
        }

        try
        {
            nint connection = XOpenDisplay(0);
            if (connection == 0)
            {
                problem = "the X display \"" + display + "\" could not be opened";
                return false;
            }

            _ = XCloseDisplay(connection);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            problem = "the X11 client library (" + X11 + ") is not installed";
            return false;
        }
    }

    /// <summary>The one message printed when there is no display.</summary>
    public static string Explain(string problem) =>
        "Isleway cannot open its window: " + problem + ". Run it in a desktop session, or under a virtual display (for example Xvfb :99 & export DISPLAY=:99).";

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
