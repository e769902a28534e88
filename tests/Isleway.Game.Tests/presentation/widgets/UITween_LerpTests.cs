/*
 * Checks how UITween_Lerp plays a screen's open and close animations and calls the screen's hooks
 * as they start and end. Open registers a HookScreen with its driver, opens it through the
 * UIManager and waits until it is listed; the hooks then write to the shared _calls list, whose
 * order the tests compare. Time advances in fixed frames, so the step in which a hook must run is
 * known exactly.
 */
using Isleway.Game.Tests.Framework;
using Kx;
using Kx.Lerp;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation.Widgets;

public sealed class UITween_LerpTests : IDisposable
{
    // Exact in binary, so eight frames make exactly half a second.
    private const float Frame = 0.0625f;

    private readonly TestWorld _world = new();
    private readonly List<string> _calls = new();
    /// <summary>
    /// Comes after _world because field initializers run in text order, and the screen services
    /// need a world to start in.
    /// </summary>
    private readonly UIManager _ui = ScreenServices.StartScreens();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheOpenAnimationPlaysOnceAndTellsTheScreenWhenItStartsAndEnds(bool linkRoot, bool autoPlay)
    {
        var screen = Open(withOpen: true, withClose: true, linkRoot, autoPlay);
        Assert.Empty(_calls);

        // Opening alone runs no hook; the start hook comes with the first frame after the screen
        // is listed.
        _world.Step(Frame);
        Assert.Equal(["open anim"], _calls);

        // One frame plus these six make 7 x 0.0625 = 0.4375 seconds, still short of the end. The
        // eighth frame reaches 0.5 and runs the end hook.
        _world.Frames(6, Frame);
        Assert.Equal(["open anim"], _calls);
        _world.Step(Frame);
        Assert.Equal(["open anim", "open anim end"], _calls);

        // Another full second, long enough for two more rounds if the animation were to repeat.
        _world.Frames(16, Frame);
        Assert.Equal(["open anim", "open anim end"], _calls);
        Assert.Equal(0, ((UITween_Lerp)screen.uIAnimationRes!).tweenOpen!.status);
        Assert.False(_world.Log.Contains(LogLevel.Info, "No Tween Find"));
    }

    [Fact]
    public void TheCloseAnimationEndsInTheScreensDestruction()
    {
        var screen = Open(withOpen: true, withClose: true, linkRoot: true, autoPlay: false);
        _world.Frames(8, Frame);
        // Drops the open hooks so that the list below holds only what closing adds.
        _calls.Clear();

        screen.Close();
        Assert.Empty(_calls);
        _world.Step(Frame);
        Assert.Equal(["close anim"], _calls);

        _world.Frames(7, Frame);
        Assert.Equal(["close anim", "close anim end"], _calls);
        // The end hook already marks the screen as destroyed, but the object itself is gone only
        // after one more step.
        Assert.True(screen.isDestory);
        _world.Step(Frame);
        Assert.False(screen);
    }

    /// <summary>
    /// Without an animation there is nothing to wait for, so both hooks run in the same call and
    /// the log says No Tween Find once for each missing one. An animation that does exist still
    /// needs its eight frames.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void AMissingAnimationSaysSoAndStillRunsBothHooksAtOnce(bool withOpen, bool withClose)
    {
        var screen = Open(withOpen, withClose, linkRoot: false, autoPlay: false);
        if (withOpen)
        {
            _world.Frames(8, Frame);
        }

        Assert.Equal(["open anim", "open anim end"], _calls);

        screen.Close();
        if (withClose)
        {
            _world.Frames(8, Frame);
        }

        Assert.Equal(["open anim", "open anim end", "close anim", "close anim end"], _calls);
        Assert.True(screen.isDestory);
        Assert.Equal((withOpen ? 0 : 1) + (withClose ? 0 : 1), Count("No Tween Find"));
    }

    private int Count(string message)
    {
        int count = 0;
        foreach (var entry in _world.Log.Entries)
        {
            // Compares the whole message, so longer entries that merely contain the text are not
            // counted.
            count += entry.Message == message ? 1 : 0;
        }

        return count;
    }

    /// <summary>Opens a screen animated by two half-second animations (or none) and waits until it is open.</summary>
    private HookScreen Open(bool withOpen, bool withClose, bool linkRoot, bool autoPlay)
    {
        ScreenServices.RegisterScreen<HookScreen>(screen =>
        {
            screen.calls = _calls;
            var driver = screen.gameObject.AddComponent<UITween_Lerp>();
            // The driver must reach the screen's hooks with root left null as well as with it set.
            driver.root = linkRoot ? screen : null;
            driver.tweenOpen = withOpen ? Animation(screen, "Open", autoPlay) : null;
            driver.tweenClose = withClose ? Animation(screen, "Close", autoPlay: false) : null;
            screen.uIAnimationRes = driver;
        });

        _ui.OpenUI<HookScreen>();
        // Waits in the same frame length, for at most one second, until the manager lists the
        // screen.
        _world.RunUntil(() => _ui.uiList.Count == 1, 1f, Frame);
        return (HookScreen)_ui.uiList[0];
    }

    private static KxLerpAnimation Animation(Component under, string name, bool autoPlay)
    {
        var go = new GameObject(name);
        go.transform.SetParent(under.transform, false);
        var animation = go.AddComponent<KxLerpAnimation>();
        animation.autoPlay = autoPlay;
        animation.time = 0.5f;
        // The self-playing variant also gets a different loop value, and the open test still
        // expects a single run from it.
        animation.loop = autoPlay ? 1 : -1;
        return animation;
    }

    private sealed class HookScreen : UIAnimationRoot
    {
        public List<string>? calls;

        public override void OnOpenAnimation() => calls!.Add("open anim");

        public override void OnOpenAnimationEnd() => calls!.Add("open anim end");

        public override void OnCloseAnimation() => calls!.Add("close anim");

        /// <summary>
        /// Records the call before handing on to the base, since the tests also expect the screen
        /// to be destroyed once this hook has run.
        /// </summary>
        public override void OnCloseAnimationEnd()
        {
            calls!.Add("close anim end");
            base.OnCloseAnimationEnd();
        }
    }
}
