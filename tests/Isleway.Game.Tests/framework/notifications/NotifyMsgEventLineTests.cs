/*
 * Drives a NotifyMsgEventLine frame by frame in a TestWorld and checks which nodes fire, when, and
 * in what order. Node callbacks and the bus observer set up in the constructor append to the same
 * _fired list, so a node's own callback and the notification it posts can be compared in sequence.
 * Lines here start by themselves unless autoStart is cleared, and progress is elapsed time over
 * duration, held at 1.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class NotifyMsgEventLineTests : IDisposable
{
    // Exact in binary, so sixteen frames make exactly one second.
    private const float Frame = 0.0625f;

    private readonly TestWorld _world = new();
    private readonly List<string> _fired = new();

    public NotifyMsgEventLineTests()
    {
        ScreenServices.Start();
        NotifacitionManager.AddObserver(NotifyType.Msg_GameCmd, e => _fired.Add("post " + e.Cmd + " from " + e.Sender));
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// With a duration of 2, frame 15 stands at 15 * 0.0625 / 2 = 0.46875, short of middle at 0.5,
    /// which frame 16 reaches exactly. Frame 32 reaches 1: end fires, then its notification goes
    /// out, and status drops to 0.
    /// </summary>
    public static TheoryData<int, string[], int> Timeline() => new()
    {
        { 1, ["start"], 1 },
        { 15, ["start"], 1 },
        { 16, ["start", "middle"], 1 },
        { 31, ["start", "middle"], 1 },
        { 32, ["start", "middle", "end", "post Done from Sender"], 0 },
        { 40, ["start", "middle", "end", "post Done from Sender"], 0 },
    };

    [Theory]
    [MemberData(nameof(Timeline))]
    public void ATwoSecondLineFiresEachNodeInTheFrameItsShareIsReached(int frames, string[] fired, int status)
    {
        var line = NewLine(2f);
        Node(line, "start", 0f);
        Node(line, "middle", 0.5f);
        var end = Node(line, "end", 1f);
        end.cmd = NotifyType.Msg_GameCmd;
        end.SubCmd = "Done";
        end.sender = new GameObject("Sender");
        // Progress stops at 1, so a node placed at 1.5 is out of reach even after 40 frames.
        Node(line, "never", 1.5f);

        _world.Frames(frames, Frame);

        Assert.Equal(fired, _fired);
        Assert.Equal(status, line.status);
        Assert.Equal(MathF.Min(1f, frames * Frame / 2f), line.percent);
    }

    [Fact]
    public void ALongFrameFiresEveryNodeItCrossesInListOrder()
    {
        // One frame covers 0.0625 / 0.125 = 0.5 of the line, passing 0.4 and 0.2 but not 0.6;
        // firing follows insertion, not progress.
        var line = NewLine(0.125f);
        Node(line, "late", 0.4f);
        Node(line, "early", 0.2f);
        Node(line, "after", 0.6f);

        _world.Step(Frame);

        Assert.Equal(["late", "early"], _fired);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.5f)]
    public void AStoppedGameClockHoldsTheLineUnlessItIgnoresTimeScale(bool ignoreTimeScale, float percent)
    {
        Time.timeScale = 0f;
        var line = NewLine(2f);
        line.ignoreTimeScale = ignoreTimeScale;

        _world.Frames(16, Frame);

        Assert.Equal(percent, line.percent);
    }

    [Fact]
    public void EndThenPlayFiresEveryNodeAgainFromTheStartAndWithoutAutoStartNothingRuns()
    {
        var line = NewLine(1f);
        line.autoStart = false;
        line.AddEventByTime("half", 0.5f, () => _fired.Add("half"));
        Node(line, "end", 1f);
        // Twenty frames are 1.25 seconds, enough to finish the line had it been running.
        _world.Frames(20, Frame);
        Assert.Empty(_fired);

        line.Play();
        _world.Frames(8, Frame);
        line.End();
        _world.Frames(20, Frame);
        Assert.Equal(["half"], _fired);

        line.Play();
        _world.Frames(16, Frame);
        Assert.Equal(["half", "half", "end"], _fired);
    }

    [Fact]
    public void AFailingCallbackFiresOnceAndTheNodesAfterItWaitForTheNextFrame()
    {
        var line = NewLine(2f);
        line.AddEventByPercent("bad", 0f, () => throw new InvalidOperationException("broken node"));
        Node(line, "next", 0f);

        _world.Step(Frame);
        Assert.Empty(_fired);
        Assert.True(_world.Log.Contains(LogLevel.Error, "broken node"));

        // The failed node counts as fired: this frame runs next, and the error count stays at 1.
        _world.Step(Frame);
        Assert.Equal(["next"], _fired);
        Assert.Equal(1, _world.Log.Count(LogLevel.Error));
    }

    private static NotifyMsgEventLine NewLine(float duration)
    {
        var line = new GameObject("Line").AddComponent<NotifyMsgEventLine>();
        line.duration = duration;
        return line;
    }

    private NotifyMsgEventLineNode Node(NotifyMsgEventLine line, string name, float progress)
    {
        line.AddEventByPercent(name, progress, () => _fired.Add(name));
        // Relies on AddEventByPercent appending, which makes the last entry the node just added.
        return line.events[^1];
    }
}
