using System.Diagnostics;
using System.Globalization;
using Isleway.BareLoop;
using Isleway.Content.Levels;
using Isleway.Engine;
using Isleway.Raylib;
using static Raylib_cs.Raylib;
using ConfigFlags = Raylib_cs.ConfigFlags;
using TraceLogLevel = Raylib_cs.TraceLogLevel;

// The floor the game's window is measured against: the game's own frame, frozen after --at frames of its
// start (played with the layout, the moves and the hold of game time the game's window takes, when
// given), drawn --frames times back to back in the same window by plain raylib calls. It reports the
// same figures the game's window does.
const string Usage = "Usage: Isleway.BareLoop [--frames N] [--at N] [--hold-at N] [--layout NAME] [--moves LIST] [--screenshot PATH.png]\n"
    + "  (defaults: 600 frames drawn, frozen at frame 120, no hold)";
int frames = 600;
int at = 120;
int holdAt = 0;
string? screenshot = null;
string? layout = null;
string[] moves = [];
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--screenshot" && i + 1 < args.Length)
    {
        screenshot = Path.GetFullPath(args[++i]);
        continue;
    }

    if (args[i] == "--layout" && i + 1 < args.Length && LevelLayoutFiles.Names.Contains(args[i + 1]))
    {
        layout = args[++i];
        continue;
    }

    if (args[i] == "--moves" && i + 1 < args.Length)
    {
        // Read as the game's window reads its --moves, so both press the same buttons.
        if (HostOptions.CheckMoves(args[++i], out moves) is { } wrong)
        {
            Console.Error.WriteLine(wrong + "\n" + Usage);
            return 1;
        }

        continue;
    }

    bool known = args[i] is "--frames" or "--at" or "--hold-at";
    if (!known || i + 1 == args.Length || !int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int value) || value < 1)
    {
        string mistake = args[i] switch
        {
            "--frames" or "--at" or "--hold-at" => args[i] + " needs a whole number of at least 1.",
            "--layout" => "--layout needs the name of a shipped layout, such as Level019.",
            "--moves" => "--moves needs a comma-separated list of " + string.Join(", ", HostOptions.MoveNames) + ".",
            _ => "Unknown option '" + args[i] + "'.",
        };
        Console.Error.WriteLine(mistake + "\n" + Usage);
        return 1;
    }

    if (args[i] == "--frames")
    {
        frames = value;
    }
    else if (args[i] == "--at")
    {
        at = value;
    }
    else
    {
        holdAt = value;
    }

    i++;
}

if (!DisplayProbe.TryFindDisplay(out string problem))
{
    Console.Error.WriteLine(DisplayProbe.Explain(problem));
    return ExitCodes.NoDisplay;
}

// The same C heap as the game's window keeps, so neither pays for the software rasteriser's page faults.
NativeHeap.KeepFreedMemory();
SetTraceLogLevel(TraceLogLevel.Warning);
SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
InitWindow(WindowHost.DefaultWidth, WindowHost.DefaultHeight, "Isleway bare loop");
BareFrame.StepGame(at, holdAt, layout, moves);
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
