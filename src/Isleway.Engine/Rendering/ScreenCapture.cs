namespace Isleway.Engine;

/// <summary>
/// Asks the window to save frames as PNG files: each request is taken by the next frame the window
/// draws, one a frame, in the order asked. Without a window nothing is drawn, and requests wait
/// unanswered until the engine is reset.
/// </summary>
public static class ScreenCapture
{
    private static readonly Queue<string> Pending = new();

    static ScreenCapture()
    {
        EngineRuntime.RegisterReset(static () => Pending.Clear());
    }

    /// <summary>Requests still waiting for a frame to be drawn.</summary>
    public static int pendingCount => Pending.Count;

    /// <summary>Saves the next frame drawn (after any earlier request's) to <paramref name="path"/>, a .png file.</summary>
    public static void CaptureScreenshot(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || !path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            Debug.LogError("ScreenCapture: a screenshot needs a path ending in .png, got '" + path + "'; none is taken.");
            return;
        }

        Pending.Enqueue(path);
    }

    /// <summary>For the window: the path of the oldest request, taken off the queue.</summary>
    public static bool TryTakeRequest(out string path) => Pending.TryDequeue(out path!);
}
