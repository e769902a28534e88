using Isleway.Engine;

namespace Isleway.TestKit;

/// <summary>
/// A fresh engine world for one test: resets every static, captures the log, and steps frames.
/// Dispose resets again so no state leaks into the next test.
/// </summary>
public sealed class TestWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    public TestWorld()
    {
        EngineRuntime.Reset();
        DataFolder = Directory.CreateTempSubdirectory("isleway-test-").FullName;
        Application.UseDataFolder(DataFolder);
        Application.UseConfigFolder(ConfigFolder);
        Debug.AddSink(Log);
    }

    /// <summary>A fresh, empty data folder for this test; nothing touches the user's real one.</summary>
    public string DataFolder { get; }

    /// <summary>The user's settings folder for this test, inside the data folder; it starts out missing, as on a fresh machine.</summary>
    public string ConfigFolder => Path.Combine(DataFolder, "config");

    public LogCapture Log { get; } = new();

    public void Step(float dt = Frame) => EngineLoop.Step(dt);

    public void Frames(int count, float dt = Frame)
    {
        for (int i = 0; i < count; i++)
        {
            EngineLoop.Step(dt);
        }
    }

    /// <summary>Steps until <paramref name="condition"/> holds; fails after <paramref name="maxSeconds"/> of frames.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds = 10f, float dt = Frame)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / dt);
        for (int i = 0; i < frames; i++)
        {
            if (condition())
            {
                return;
            }

            EngineLoop.Step(dt);
        }

        if (!condition())
        {
            throw new TimeoutException("Condition not met within " + maxSeconds + " s of frames.");
        }
    }

    /// <summary>Steps frames for <paramref name="seconds"/> of game time.</summary>
    public void RunFor(float seconds, float dt = Frame) => Frames((int)MathF.Round(seconds / dt), dt);

    /// <summary>A swipe or tap in design pixels, spread over frames as a player would make it.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        InputFeed.PointerDown(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            InputFeed.PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }

        InputFeed.PointerUp(to);
        Step();
    }

    public void Click(Vector2 at) => Drag(at, at, 1);

    /// <summary>A press and release of one mouse button (0 primary, 1 secondary, 2 middle) at one point, a frame apart.</summary>
    public void Click(Vector2 at, int button)
    {
        InputFeed.PointerDown(at, button);
        Step();
        InputFeed.PointerUp(at, button);
        Step();
    }

    /// <summary>Fails the test when anything was logged as an error.</summary>
    public void AssertNoErrors()
    {
        foreach (var e in Log.Entries)
        {
            if (e.Level == LogLevel.Error)
            {
                throw new InvalidOperationException("Unexpected error in the log: " + e.Message);
            }
        }
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        Application.UseDataFolder(Path.Combine(Path.GetTempPath(), "isleway-test-no-folder"));
        Application.UseConfigFolder(Path.Combine(Path.GetTempPath(), "isleway-test-no-folder", "config"));
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A file still open on a failing test; the temp folder is cleaned by the system.
        }
    }
}
