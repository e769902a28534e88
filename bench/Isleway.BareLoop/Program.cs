using System.Diagnostics;
using System.Globalization;
using Isleway.BareLoop;
using Isleway.Engine;
using Isleway.Raylib;
using static Raylib_cs.Raylib;
using ConfigFlags = Raylib_cs.ConfigFlags;
using TraceLogLevel = Raylib_cs.TraceLogLevel;

// The floor the game's window is measured against: the game's own frame, frozen after --at frames of its
// start, drawn --frames times back to back in the same window by plain raylib calls. It reports the same
// figures the game's window does.
const string Usage = "Usage: Isleway.BareLoop [--frames N] [--at N] [--screenshot PATH.png]   (defaults: 600 frames drawn, frozen at frame 120)";
int frames = 600;
int at = 120;
string? screenshot = null;
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--screenshot" && i + 1 < args.Length)
    {
        screenshot = Path.GetFullPath(args[++i]);
        continue;
    }

    bool known = args[i] is "--frames" or "--at";
    if (!known || i + 1 == args.Length || !int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int value) || value < 1)
    {
        Console.Error.WriteLine((known ? args[i] + " needs a whole number of at least 1." : "Unknown option '" + args[i] + "'.") + "\n" + Usage);
        return 1;
    }

    if (args[i] == "--frames")
    {
        frames = value;
    }
    else
    {
        at = value;
    }

    i++;
}

if (!DisplayProbe.TryFindDisplay(out string problem))
{
    Console.Error.WriteLine(DisplayProbe.Explain(problem));
    return ExitCodes.NoDisplay;
}

SetTraceLogLevel(TraceLogLevel.Warning);
SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
InitWindow(WindowHost.DefaultWidth, WindowHost.DefaultHeight, "Isleway bare loop");
BareFrame.StepGame(at);
var box = new Letterbox(GetScreenWidth(), GetScreenHeight());
using (var targets = new RenderTargets())
using (var ui = new UiRenderer(targets))
using (var renderer = new BareRenderer())
{
    var frame = new BareFrame(targets, ui, box);
    var stats = new FrameStats("Bare loop");
    for (int i = 0; i < frames && !WindowShouldClose(); i++)
    {
        stats.BeginFrame();
        long start = Stopwatch.GetTimestamp();
        var (scene, screen) = renderer.Draw(frame, box, i == frames - 1 ? screenshot : null);
        stats.RecordDraws(scene, screen, frame.Passes.Count, frame.Quads.BatchCount);
        stats.EndFrame(Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    Console.Out.WriteLine(stats.Summary());
}

CloseWindow();
return ExitCodes.Success;
