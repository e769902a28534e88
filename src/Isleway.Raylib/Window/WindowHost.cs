using Isleway.Engine;
using static Raylib_cs.Raylib;
using ConfigFlags = Raylib_cs.ConfigFlags;
using KeyboardKey = Raylib_cs.KeyboardKey;

namespace Isleway.Raylib;

/// <summary>
/// The game's window: opens it, then each frame feeds the device input to the engine and steps it
/// with the real clock, the engine calling back into the renderer to draw. Paced to 60 frames a second.
/// Focus and minimising reach the engine as the application's pause and resume.
/// Sound goes to the sound device where there is one, else the engine keeps its timing silently.
/// </summary>
public static class WindowHost
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>The frame the window is paced to, and the step of a fixed-step run.</summary>
    internal const double FrameSeconds = 1.0 / 60.0;

    /// <summary>Runs until the window is closed or the frame count is reached; returns the process exit code.</summary>
    public static int Run(HostOptions options)
    {
        if (!DisplayProbe.TryFindDisplay(out string problem))
        {
            Console.Error.WriteLine(DisplayProbe.Explain(problem));
            return ExitCodes.NoDisplay;
        }

        RaylibLog.Install();
        NativeHeap.KeepFreedMemory();
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        InitWindow(DefaultWidth, DefaultHeight, "Isleway");
        if (!IsWindowReady())
        {
            Console.Error.WriteLine(DisplayProbe.Explain("the window system would not open a window"));
            return ExitCodes.NoDisplay;
        }

        var audio = HostAudio.Start();
        try
        {
            // Escape belongs to the game (it is the back key), not to raylib's quit shortcut.
            SetExitKey(KeyboardKey.Null);
            SetWindowMinSize(DefaultWidth / 4, DefaultHeight / 4);
            return RunFrames(options);
        }
        catch (Exception e)
        {
            Debug.LogError("The window stopped on an unexpected error: " + e);
            return ExitCodes.Failure;
        }
        finally
        {
            // Quitting is one of the points where progress is written; a failed save is logged, not thrown.
            Preferences.Save();
            audio?.Dispose();
            CloseWindow();
        }
    }

    private static int RunFrames(HostOptions options)
    {
        var stats = new FrameStats(warmUpFrames: options.UntimedFrames);
        using var renderer = new FrameRenderer(stats);
        var input = new InputPump(readsPointer: !options.Autoplay);
        var clock = new StopwatchClock();
        if (!options.FixedStep)
        {
            EngineLoop.UseClock(clock);
        }

        EngineLoop.Renderer = renderer;
        try
        {
            double previousStart = clock.Now - FrameSeconds;
            while (!WindowShouldClose() && (options.Frames == 0 || stats.Frames < options.Frames))
            {
                if (options.ScreenshotPath is not null && stats.Frames == options.Frames - 1)
                {
                    renderer.CaptureNextFrame(options.ScreenshotPath);
                }

                stats.BeginFrame();
                double start = clock.Now;
                input.Poll(new Letterbox(GetScreenWidth(), GetScreenHeight()));

                // Losing focus or being minimised is how the desktop sends a game to the background,
                // as a phone does when another app comes to the front.
                ApplicationPause.Report(!IsWindowFocused() || IsWindowMinimized());
                if (options.HoldsTimeAfter(stats.Frames))
                {
                    // Set every frame: the game sets the time scale itself (an advert pauses and restores it).
                    Time.timeScale = 0f;
                }

                EngineLoop.Step((float)(options.FixedStep ? FrameSeconds : start - previousStart));
                previousStart = start;

                double busy = clock.Now - start;
                stats.EndFrame(busy);
                if (!options.Unpaced && busy < FrameSeconds)
                {
                    WaitTime(FrameSeconds - busy);
                }
            }

            if (options.ScreenshotPath is not null && renderer.CaptureSucceeded is null)
            {
                // Closed before the last frame came: save what the window shows now.
                renderer.CaptureNextFrame(options.ScreenshotPath);
                renderer.Render();
            }

            Debug.Log(stats.Summary());
            return renderer.CaptureSucceeded == false || renderer.RequestedCapturesFailed > 0 ? ExitCodes.Failure : ExitCodes.Success;
        }
        finally
        {
            EngineLoop.Renderer = null;
        }
    }
}
