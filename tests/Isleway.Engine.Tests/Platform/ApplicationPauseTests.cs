/*
 * Checks how ApplicationPause passes pause changes to its listeners. Report and AddListener
 * deliver nothing themselves; the next world step does, first telling a new listener the current
 * state and later just the changes. The nested Recorder keeps what it was told, in order.
 */
namespace Isleway.Engine.Tests.Platform;

public sealed class ApplicationPauseTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AListenerHearsThatTheGameRunsOnceInTheFrameAfterItJoinedAndThenOnlyChanges()
    {
        var listener = new Recorder();
        ApplicationPause.AddListener(listener);
        // Joining twice must not double the calls, as the single entry below shows.
        ApplicationPause.AddListener(listener);
        Assert.Empty(listener.Heard);

        _world.Frames(3);
        Assert.Equal([false], listener.Heard);

        ApplicationPause.Report(true);
        // Repeats the state already reported, so it must add no second call.
        ApplicationPause.Report(true);
        Assert.Equal([false], listener.Heard);
        _world.Step();
        Assert.Equal([false, true], listener.Heard);
    }

    /// <summary>
    /// Changes are queued, not reduced to the latest state: comparing states once per frame would
    /// miss a pause that ended before the step.
    /// </summary>
    [Fact]
    public void APauseAndResumeBetweenTwoFramesAreBothDeliveredInOrder()
    {
        var listener = new Recorder();
        ApplicationPause.AddListener(listener);
        _world.Step();

        ApplicationPause.Report(true);
        ApplicationPause.Report(false);
        _world.Step();

        Assert.Equal([false, true, false], listener.Heard);
        Assert.False(ApplicationPause.isPaused);
    }

    [Fact]
    public void AFailingListenerIsLoggedAndTheOthersStillHearButARemovedOneDoesNot()
    {
        var failing = new Recorder { Fails = true };
        var second = new Recorder();
        var removed = new Recorder();
        ApplicationPause.AddListener(failing);
        ApplicationPause.AddListener(second);
        ApplicationPause.AddListener(removed);
        _world.Step();
        ApplicationPause.RemoveListener(removed);

        ApplicationPause.Report(true);
        _world.Step();

        Assert.Equal([false, true], second.Heard);
        Assert.Equal([false], removed.Heard);
        // The failing listener throws twice, on its first state and again on the pause, and each
        // throw is logged.
        Assert.Equal(2, _world.Log.Count(LogLevel.Error));
    }

    /// <summary>
    /// The first call carries the current state, so a late listener hears true with no false before
    /// it.
    /// </summary>
    [Fact]
    public void AListenerJoiningWhileTheGameIsPausedHearsThePause()
    {
        ApplicationPause.Report(true);
        _world.Step();
        var late = new Recorder();
        ApplicationPause.AddListener(late);

        _world.Step();

        Assert.Equal([true], late.Heard);
    }

    private sealed class Recorder : IApplicationPauseHandler
    {
        public List<bool> Heard { get; } = new();

        public bool Fails { get; init; }

        public void OnApplicationPause(bool pauseStatus)
        {
            // Stored before the throw, so a failing listener still records the call.
            Heard.Add(pauseStatus);
            if (Fails)
            {
                throw new InvalidOperationException("listener fails");
            }
        }
    }
}
