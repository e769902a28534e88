/*
 * Checks the loading screen and the scene change, which are both steered by command events sent
 * through Post. The loading bar's status shows its phase: 1 while it fills, 0 while it waits near
 * 85 percent and 2 once a "Close" has told it to run to the end. Its tick grows by one per second
 * of game time, and the screen closes when it reaches 1, so the tests work out their waits from
 * it.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation.Screens;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ScreenRig _rig;

    public LoadingScreenTests()
    {
        _rig = ScreenRig.Start(_world);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheBarCreepsToEightyFivePercentWaitsForCloseThenRunsToTheEndAndCloses()
    {
        var screen = _rig.Open<UILoading>();
        Assert.Equal(1, screen.status);

        _world.RunFor(2f);
        Assert.Equal(0, screen.status);
        // The upper bound leaves room for the last frame to carry the bar a little past 0.85.
        Assert.InRange(screen.fill!.percent, 0.85f, 0.87f);
        Assert.InRange(screen.fill.number!.number, 85, 87);

        Post("Close");
        Assert.Equal(2, screen.status);
        // About 0.15 of the bar is left, so the screen is still open after 0.1 seconds and off the
        // list after 0.2.
        _world.RunFor(0.1f);
        Assert.Same(screen, _rig.Find<UILoading>());
        _world.RunFor(0.1f);

        Assert.Null(_rig.Find<UILoading>());
        Assert.Equal(1f, screen.fill.percent);
        _world.RunFor(ScreenRig.Animation);
        Assert.False(screen);
    }

    /// <summary>
    /// Both delays end before the opening animation does, once near its start and once about
    /// halfway.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.25f)]
    public void ACloseThatComesWhileTheScreenIsStillOpeningIsKeptAndTheScreenClosesOnceTheBarIsFull(float after)
    {
        _rig.Screens.OpenUI<UILoading>();
        _world.RunUntil(() => _rig.Find<UILoading>() is not null, 1f);
        var screen = _rig.Find<UILoading>()!;
        _world.RunFor(after);
        Assert.False(screen.isOpened);

        Post("Close");
        _world.RunUntil(() => screen.isOpened, 1f);
        Assert.Equal(2, screen.status);
        // The fill begins when the opening ends and skips the wait at 85 percent, so it takes one
        // second: still open at 0.9, closed by 1.1.
        _world.RunFor(0.9f);
        Assert.NotNull(_rig.Find<UILoading>());
        _world.RunFor(0.2f);

        Assert.Null(_rig.Find<UILoading>());
    }

    [Fact]
    public void ACloseWhileTheBarIsStillFillingRunsItOnWithoutAPause()
    {
        var screen = _rig.Open<UILoading>();
        _world.RunFor(0.2f);
        Assert.InRange(screen.tick, 0.2f, 0.6f);

        Post("Close");
        // The tick is in seconds, so this is the time left: at 0.3 the screen must still be open
        // after 0.65 seconds and closed after 0.75.
        float rest = 1f - screen.tick;
        _world.RunFor(rest - 0.05f);
        Assert.NotNull(_rig.Find<UILoading>());
        _world.RunFor(0.1f);

        Assert.Null(_rig.Find<UILoading>());
        Assert.True(screen.tick >= 1f);
    }

    [Fact]
    public void WithTheGameTimeStoppedTheBarStandsStillAndTheScreenStaysOpen()
    {
        var screen = _rig.Open<UILoading>();
        float before = screen.tick;
        Post("Close");
        // The close is already accepted at this point; what holds the screen open is that the tick
        // cannot reach 1 without game time.
        Time.timeScale = 0f;

        _world.RunFor(3f);

        Assert.Equal(before, screen.tick);
        Assert.NotNull(_rig.Find<UILoading>());
    }

    [Fact]
    public void StepsAreShownAgainstTheStepCountAndAChangeBeforeAnyStartIsRefusedWithAWarning()
    {
        var screen = _rig.Open<UILoading>();
        // Waits until the bar has stopped creeping by itself, so that only the step commands move
        // it.
        _world.RunFor(2f);

        Post("Change", 1);
        Assert.Contains(_world.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("\"Change\" with 1 steps done came before a \"Start\"", StringComparison.Ordinal));

        // "Start" carries the number of steps and "Change" the steps done, so 1 of 4 gives 0.25.
        // Without a start there is no count to divide by.
        Post("Start", 4);
        Post("Change", 1);
        Assert.Equal(0.25f, screen.fill!.percent);
    }

    /// <summary>
    /// No data loads the level scene, Reload loads the active scene again, and another name is
    /// loaded as given.
    /// </summary>
    [Theory]
    [InlineData(null, GameHelper.LevelScene)]
    [InlineData(UIChangeScene.Reload, "Current")]
    [InlineData("Elsewhere", "Elsewhere")]
    public void TheSceneChangeStartsItsLoadOnlyOnceItHasOpenedAfterTheModelsWentBackToTheirPool(string? data, string loaded)
    {
        foreach (string scene in new[] { "Current", "Elsewhere" })
        {
            SceneManager.Register(scene, () => _ = new GameObject("Built in " + scene));
        }

        SceneManager.LoadScene("Current");
        _world.Step();
        var old = GameObject.Find("Built in Current")!;
        var recycled = new List<string?>();
        NotifacitionManager.AddObserver(NotifyType.Msg_PlayerAni, e => recycled.Add(e.Cmd));

        _rig.Screens.OpenUI<UIChangeScene>(data);
        _world.RunUntil(() => _rig.Find<UIChangeScene>() is not null, 1f);
        // The screen is still opening here, so neither the recycling nor the load may have begun.
        _world.RunFor(0.1f);
        Assert.Empty(recycled);
        Assert.True(old);

        _world.RunFor(ScreenRig.Animation);

        Assert.Equal(["RecycleRole"], recycled);
        // The scene name alone would prove nothing for a reload, as "Current" is active from the
        // start; the old object must be gone too.
        _world.RunUntil(() => !old && SceneManager.GetActiveScene().name == loaded, 2f);
        Assert.NotNull(_rig.Find<UIChangeScene>());

        // The new level posts the close; the screen lasted across the load.
        Post("Close");
        _world.RunFor(1.2f);
        Assert.Null(_rig.Find<UIChangeScene>());
    }

    /// <summary>
    /// The event is handled before this returns, so callers can check the screen's status straight
    /// after it.
    /// </summary>
    private static void Post(string cmd, int value = 0)
    {
        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = NotifyType.Msg_OnLoadingUICmd;
        evt.Cmd = cmd;
        evt.ParamsInt = value;
        NotifacitionManager.Post(evt);
    }
}
