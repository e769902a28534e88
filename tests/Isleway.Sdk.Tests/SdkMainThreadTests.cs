/*
 * Checks the queue that brings SDK callbacks to the main thread in later frames. Posted actions
 * append to a list, and each test steps the TestWorld and compares that list, so both the frame
 * and the order of delivery are visible.
 */
namespace Isleway.Sdk.Tests;

public sealed class SdkMainThreadTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _ran = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void DeliveriesRunInALaterFrameInOrderOfDueTimeThenOfPosting()
    {
        // Posted first yet delivered last, because due time counts before posting order.
        SdkMainThread.PostAfter(0.5f, () => _ran.Add("late"));
        SdkMainThread.Post(() => _ran.Add("first"));
        SdkMainThread.Post(() =>
        {
            _ran.Add("second");
            // An action posted during delivery waits for the next frame, so one that keeps
            // reposting itself cannot hold up a frame forever.
            SdkMainThread.Post(() => _ran.Add("posted while delivering"));
        });
        Assert.Empty(_ran);

        _world.Step();
        Assert.Equal(["first", "second"], _ran);
        _world.Step();
        Assert.Equal(["first", "second", "posted while delivering"], _ran);

        _world.RunFor(0.5f);
        Assert.Equal("late", _ran[^1]);
        Assert.Equal(0, SdkMainThread.PendingCount);
    }

    [Fact]
    public void DelaysCountRealTimeSoTheyRunWhileTheGameStandsStill()
    {
        // At scale 0 game time stands still, so a delay counted in it would never end.
        Time.timeScale = 0f;
        SdkMainThread.PostAfter(1f, () => _ran.Add("done"));

        _world.RunFor(0.9f);
        Assert.Empty(_ran);
        _world.RunFor(0.2f);
        Assert.Equal(["done"], _ran);
    }

    [Fact]
    public void AFailingDeliveryIsLoggedAndTheOthersStillRun()
    {
        // The failing action is posted first, so "after" in the list proves that delivery went on
        // past the exception.
        SdkMainThread.Post(() => throw new InvalidOperationException("handler fails"));
        SdkMainThread.Post(() => _ran.Add("after"));

        _world.Step();

        Assert.Equal(["after"], _ran);
        Assert.True(_world.Log.Contains(LogLevel.Error, "handler fails"));
    }

    [Fact]
    public void TheRunnerSurvivesSceneLoads()
    {
        SceneManager.Register("Other", static () => { });
        SdkMainThread.Post(() => _ran.Add("before"));
        // A delivery before the scene load makes sure the queue is already at work when the scene
        // changes.
        _world.Step();
        SceneManager.LoadScene("Other");
        _world.Step();

        SdkMainThread.Post(() => _ran.Add("after the load"));
        _world.Step();

        Assert.Equal(["before", "after the load"], _ran);
    }
}
