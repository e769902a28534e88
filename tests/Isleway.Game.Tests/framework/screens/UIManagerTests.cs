/*
 * Checks how UIManager opens, runs, closes and clears screens, and how it reports a screen that
 * cannot open. The constructor registers templates whose setup code adds each new object to _built
 * and connects it to _calls, so tests can compare objects created, objects still alive and the
 * order of screen methods. OpenUI reserves a name at once, but the screen enters uiList only after
 * a loading frame and an opening frame, hence the many Frames(2) calls. Logic first runs in the
 * frame after that.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class UIManagerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _calls = new();
    private readonly List<GameObject> _built = new();
    private readonly UIManager _ui;

    public UIManagerTests()
    {
        _ui = ScreenServices.StartScreens();
        Register<FirstScreen>();
        Register<SelfClosingScreen>();
        Register<ThirdScreen>();
        // AnimatedScreen needs a driver attached to each copy. It is not a LoggingScreen, so its
        // entries in _calls come from the driver alone.
        ScreenServices.RegisterScreen<AnimatedScreen>(screen =>
        {
            _built.Add(screen.gameObject);
            var driver = screen.gameObject.AddComponent<IntervalAnimation>();
            driver.root = screen;
            driver.calls = _calls;
            screen.uIAnimationRes = driver;
        });
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TwoRequestsInOneFrameMakeOneLoadAndOneScreenOnTheCanvasWithDataAndCallback()
    {
        UIRoot? opened = null;
        _ui.OpenUI<FirstScreen>("data", true, screen => opened = screen);
        // This callback would reset opened to null, so the later identity check also proves that
        // the second request's callback did not run last.
        _ui.OpenUI<FirstScreen>("again", true, screen => opened = null);
        // The name is taken from the moment of the request, before anything has loaded; that is
        // how the second request is recognised as a duplicate.
        Assert.True(_ui.isExist(nameof(FirstScreen)));

        _world.Frames(3);

        var only = Assert.Single(_built);
        Assert.Equal(1, _ui.uiList.Count);
        Assert.Same(only.GetComponent<FirstScreen>(), opened);
        Assert.Same(_ui.canvas!.transform, only.transform.parent);
        Assert.Equal(["FirstScreen:open:data"], _calls.Where(c => c.Contains(":open", StringComparison.Ordinal)));

        // Still open, so still reserved.
        _ui.OpenUI<FirstScreen>(null, true, null);
        _world.Frames(3);
        Assert.Single(_built);
        _world.AssertNoErrors();
    }

    [Fact]
    public void ANonSingleRequestOpensAnotherCopyWithoutTouchingTheNames()
    {
        _ui.OpenUI<FirstScreen>();
        // The third argument, false, skips the check for a single copy. The new copy enters uiList
        // but adds no second entry to NameList.
        _ui.OpenUI(nameof(FirstScreen), null, false, null);
        _world.Frames(3);

        Assert.Equal(2, _ui.uiList.Count);
        Assert.Equal([nameof(FirstScreen)], _ui.NameList);
    }

    [Fact]
    public void AScreenClosingItselfInItsLogicDoesNotCostTheScreenAfterItsTurn()
    {
        _ui.OpenUI<FirstScreen>();
        _ui.OpenUI<SelfClosingScreen>();
        _ui.OpenUI<ThirdScreen>();
        _world.Frames(2);
        Assert.Equal(3, _ui.uiList.Count);
        // The three screens are open but have not run their logic yet. Dropping the opening lines
        // leaves only the next frame to compare.
        _calls.Clear();

        _world.Step();
        // The middle screen leaves uiList while the frame is still going through the screens, and
        // ThirdScreen must keep its turn all the same.
        Assert.Equal(["FirstScreen:logic", "SelfClosingScreen:logic", "SelfClosingScreen:close", "ThirdScreen:logic"], _calls);
        Assert.False(_ui.isExist(nameof(SelfClosingScreen)));

        _calls.Clear();
        _world.Step();
        Assert.Equal(["FirstScreen:logic", "ThirdScreen:logic"], _calls);
        // A destroyed object converts to false, so this counts the survivors: three were built and
        // one closed itself.
        Assert.Equal(2, _built.Count(go => go));
    }

    [Fact]
    public void AnAnimatedScreenReopenedDuringItsCloseAnimationOpensASecondCopyWhileTheFirstFinishes()
    {
        _ui.OpenUI<AnimatedScreen>();
        _world.Frames(2);
        var first = (AnimatedScreen)_ui.uiList[0];
        // 0.6 seconds outlasts the half second of the opening animation.
        _world.RunFor(0.6f);
        Assert.Equal(["open anim", "open anim end"], _calls);

        first.Close();
        // Close takes the screen off the list and frees its name immediately, while the object
        // lives on until its animation ends. That gap is what allows the second copy.
        Assert.Equal(0, _ui.uiList.Count);
        Assert.False(_ui.isExist(nameof(AnimatedScreen)));

        _ui.OpenUI<AnimatedScreen>();
        _world.Frames(2);
        Assert.Equal(2, _built.Count);
        var second = (AnimatedScreen)_ui.uiList[0];
        Assert.NotSame(first, second);
        Assert.True(first);

        _world.RunFor(0.6f);
        Assert.False(first);
        // The managed object can still be read after the engine object is gone, so the flag
        // remains available.
        Assert.True(first.isDestory);
        Assert.True(second);
        Assert.Equal(1, _ui.uiList.Count);
        // The first screen began closing before the second began opening, and both animations last
        // half a second, so "close anim end" comes before "open anim end".
        Assert.Equal(["open anim", "open anim end", "close anim", "open anim", "close anim end", "open anim end"], _calls);
    }

    [Fact]
    public void ClearDestroysEveryOpenScreenWithoutClosingItAndForgetsTheNames()
    {
        _ui.OpenUI<FirstScreen>();
        _ui.OpenUI<SelfClosingScreen>(null, false, null);
        _ui.OpenUI<AnimatedScreen>();
        _world.Frames(2);
        // Requested but not loaded when Clear runs, which is why uiList still counts three.
        // SelfClosingScreen has had no logic frame yet either, so it has not closed itself.
        _ui.OpenUI<ThirdScreen>();
        Assert.Equal(3, _ui.uiList.Count);

        _ui.Clear();
        _world.Step();

        Assert.Equal(0, _ui.uiList.Count);
        Assert.Empty(_ui.NameList);
        // Covers both the "close" lines of the logging screens and the "close anim" line of the
        // driver: Clear destroys without going through either.
        Assert.DoesNotContain(_calls, c => c.Contains("close", StringComparison.Ordinal));

        // The request still loading was not a screen yet: it opens, and nothing else survived.
        _world.Step();
        Assert.Equal([nameof(ThirdScreen)], _built.Where(go => go).Select(go => go.name));
    }

    /// <summary>
    /// The design is 1080 by 1920. At 1200 by 1920 the screen is relatively wider (0.625 against
    /// 0.5625), so height is matched and the full 1920 stays visible; matching width would leave
    /// only 1728 units of height. A taller or equal shape matches width, giving 0.
    /// </summary>
    [Theory]
    [InlineData(1200, 1920, 1f)]
    [InlineData(1080, 2340, 0f)]
    [InlineData(1080, 1920, 0f)]
    public void TheCanvasMatchesTheSideThatKeepsTheWholeDesignVisible(int width, int height, float match)
    {
        // The size has to change before Init, which picks the match value from it. The manager was
        // already started by the constructor, so it is initialised again here.
        Screen.SetSize(width, height);
        var toasts = ScreenServices.AddManager<UITostaManager>(FrameworkMain.instance!, withCanvas: true);
        _ui.Init();
        toasts.Init();

        foreach (var canvas in new[] { _ui.canvas!, toasts.canvas! })
        {
            var scaler = canvas.GetComponent<CanvasScaler>()!;
            Assert.Equal(new Vector2(1080f, 1920f), scaler.referenceResolution);
            Assert.Equal(match, scaler.matchWidthOrHeight);
        }
    }

    public static TheoryData<string> FailedOpens() => ["no template", "no screen component", "no canvas", "no animation driver"];

    [Theory]
    [MemberData(nameof(FailedOpens))]
    public void AFailedOpenLogsTheScreenAndReasonLeavesNoCopyAndFreesTheName(string fault)
    {
        // Chooses a screen that can show the fault: LateScreen is not registered by the
        // constructor, AnimatedScreen is the one that needs a driver, and FirstScreen serves the
        // rest.
        string name = fault switch
        {
            "no template" => nameof(LateScreen),
            "no animation driver" => nameof(AnimatedScreen),
            _ => nameof(FirstScreen),
        };

        // A missing template needs nothing: that screen is registered only once the cause is mended.
        switch (fault)
        {
            case "no screen component":
                // Replaces the working template with a bare object. Track still adds it to _built,
                // so the check for leftover copies covers it.
                Resources.Register("UI/" + name, new Prefab(name, () => Track(new GameObject(name, rectTransform: true))));
                break;
            case "no canvas":
                _ui.canvas = null;
                break;
            case "no animation driver":
                ScreenServices.RegisterScreen<AnimatedScreen>(screen => _built.Add(screen.gameObject));
                break;
        }

        _ui.OpenUI(name, null, true, null);
        _world.Frames(2);

        var error = Assert.Single(_world.Log.Entries, e => e.Message.Contains("[Error]", StringComparison.Ordinal));
        Assert.Contains("\"" + name + "\" did not open: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(fault switch
        {
            "no template" => "no screen template at \"UI/" + name + "\"",
            "no screen component" => "has no UIRoot component",
            "no canvas" => "has no canvas",
            _ => "has no animation driver",
        }, error.Message, StringComparison.Ordinal);
        Assert.False(_ui.isExist(name));
        Assert.Equal(0, _ui.uiList.Count);
        // Passes when no tracked object is still alive, including when the failure came before
        // anything was built.
        Assert.DoesNotContain(_built, go => go);

        // Once the cause is mended, the same screen opens.
        _ui.Init();
        Register<FirstScreen>();
        Register<LateScreen>();
        ScreenServices.RegisterScreen<AnimatedScreen>(screen =>
        {
            var driver = screen.gameObject.AddComponent<IntervalAnimation>();
            driver.root = screen;
            screen.uIAnimationRes = driver;
        });
        _ui.OpenUI(name, null, true, null);
        _world.Frames(2);
        Assert.Equal(name, Assert.Single(_ui.NameList));
        Assert.Equal(name, _ui.uiList[0].name);
    }

    [Fact]
    public void AManagerWithoutACanvasOrScalerSaysSoAtInit()
    {
        var bare = ScreenServices.AddManager<UIManager>(FrameworkMain.instance!, withCanvas: false);
        bare.Init();
        Assert.Null(bare.canvas);
        // The framework writes its own "[Error]" text at Info level here, so a search at Error
        // level would not find it.
        Assert.True(_world.Log.Contains(LogLevel.Info, "[Error] : UIManager.Init: no canvas below \"UIManager\""));

        var unscaled = ScreenServices.AddManager<UITostaManager>(FrameworkMain.instance!, withCanvas: false);
        ScreenServices.AddCanvas(unscaled, withScaler: false);
        unscaled.Init();
        // A missing scaler is only reported; the canvas itself is still taken into use.
        Assert.NotNull(unscaled.canvas);
        Assert.True(_world.Log.Contains(LogLevel.Info, "[Error] : UITostaManager.Init: the canvas \"Canvas\" has no CanvasScaler"));
    }

    [Fact]
    public void ScreenElementsAreCollectedInHierarchyOrderInactiveOnesIncludedAndRunWithTheScreen()
    {
        // Replaces the constructor's template, so calls must be connected by hand here.
        Resources.Register("UI/" + nameof(FirstScreen), new Prefab(nameof(FirstScreen), () =>
        {
            var go = new GameObject(nameof(FirstScreen), rectTransform: true);
            go.AddComponent<FirstScreen>().calls = _calls;
            Element(go, "A", _calls);
            var b = Element(go, "B", _calls);
            Element(b, "B1", _calls).SetActive(false);
            Element(go, "C", _calls);
            return go;
        }));

        _ui.OpenUI<FirstScreen>();
        _world.Frames(2);
        var screen = (FirstScreen)_ui.uiList[0];
        // Each parent comes before its children and siblings keep their order, so B1 sits between
        // B and C although it is inactive.
        Assert.Equal(["A", "B", "B1", "C"], screen.uiComments.Select(e => e.name));

        _calls.Clear();
        _world.Step();
        // Being inactive does not spare B1 its logic call, and the elements run before the screen
        // writes its own line.
        Assert.Equal(["A:logic", "B:logic", "B1:logic", "C:logic", "FirstScreen:logic"], _calls);
    }

    private static GameObject Element(GameObject parent, string name, List<string> calls)
    {
        var go = new GameObject(name, rectTransform: true);
        go.transform.SetParent(parent.transform, false);
        go.AddComponent<LoggingElement>().calls = calls;
        return go;
    }

    private GameObject Track(GameObject go)
    {
        _built.Add(go);
        return go;
    }

    /// <summary>
    /// Connects calls during setup of each copy, before the screen's methods can write to it.
    /// </summary>
    private void Register<T>() where T : LoggingScreen, new() =>
        ScreenServices.RegisterScreen<T>(screen =>
        {
            _built.Add(screen.gameObject);
            screen.calls = _calls;
        });

    private sealed class LoggingElement : UIBase
    {
        public List<string>? calls;

        public override void OnLogic() => calls!.Add(name + ":logic");
    }

    /// <summary>
    /// Writes its line after the base call in OnLogic but before it in OnClose, so a close is on
    /// record before the base class acts on it.
    /// </summary>
    private class LoggingScreen : UIRoot
    {
        public List<string>? calls;

        public override void OnOpen(object? _data) => calls!.Add(name + ":open:" + _data);

        public override void OnLogic()
        {
            base.OnLogic();
            calls!.Add(name + ":logic");
        }

        public override void OnClose()
        {
            calls!.Add(name + ":close");
            base.OnClose();
        }
    }

    private sealed class FirstScreen : LoggingScreen;

    private sealed class ThirdScreen : LoggingScreen;

    private sealed class LateScreen : LoggingScreen;

    private sealed class SelfClosingScreen : LoggingScreen
    {
        public override void OnLogic()
        {
            base.OnLogic();
            // Closes in the middle of the manager's pass over the screens, right after writing the
            // logic line.
            Close();
        }
    }

    private sealed class AnimatedScreen : UIAnimationRoot;

    /// <summary>Each animation is half a second of nothing, reported to the screen at both ends.</summary>
    private sealed class IntervalAnimation : UIAnimationRes
    {
        public List<string>? calls;

        public override void Open()
        {
            calls?.Add("open anim");
            root!.OnOpenAnimation();
            // The end is reported from the tween's completion, so a test has to run the world for
            // at least half a second to see it.
            TweenEngine.Sequence().AppendInterval(0.5f).OnComplete(OpenEnd);
        }

        public override void Close()
        {
            calls?.Add("close anim");
            // Tells the screen that closing has begun; the matching end call in CloseEnd comes
            // half a second later, and the tests see the screen destroyed by then.
            root!.OnCloseAnimation();
            TweenEngine.Sequence().AppendInterval(0.5f).OnComplete(CloseEnd);
        }

        private void OpenEnd()
        {
            calls?.Add("open anim end");
            root!.OnOpenAnimationEnd();
        }

        private void CloseEnd()
        {
            calls?.Add("close anim end");
            root!.OnCloseAnimationEnd();
        }
    }
}
