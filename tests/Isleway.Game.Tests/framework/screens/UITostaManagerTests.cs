/*
 * Drives toasts frame by frame in a TestWorld and checks their motion, fading and removal. The
 * constructor starts the toast manager and registers a prefab whose factory puts each toast it
 * builds into _toasts, so a test can read toasts directly. A ShowToast request has its toast by
 * the second frame, so tests step twice before they look.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class UITostaManagerTests : IDisposable
{
    private const string ToastPath = "FrameworkRes/Toast/Toast";
    private const float Frame = 0.05f;

    private readonly TestWorld _world = new();
    private readonly List<UIToast> _toasts = new();
    private readonly UITostaManager _manager;

    public UITostaManagerTests()
    {
        _manager = ScreenServices.StartToasts();
        Resources.Register(ToastPath, new Prefab("Toast", () =>
        {
            var go = new GameObject("Toast", rectTransform: true);
            var toast = go.AddComponent<UIToast>();
            toast.group = go.AddComponent<CanvasGroup>();
            var label = new GameObject("Text", rectTransform: true);
            label.transform.SetParent(go.transform, false);
            toast.text = label.AddComponent<Text>();
            _toasts.Add(toast);
            return go;
        }));
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TwoToastsInOneFrameRiseHoldFadeAndGoTogetherAfterOnePointNineSeconds()
    {
        _manager.ShowToast("Lack Of Noney");
        // A null message must still give a toast, with empty text, and must not hold up the one
        // queued before it.
        _manager.ShowToast(null!);
        _world.Step(Frame);
        Assert.Empty(_toasts);

        _world.Step(Frame);
        Assert.Equal(2, _toasts.Count);
        Assert.All(_toasts, t => Assert.Same(_manager.canvas!.transform, t.transform.parent));
        Assert.Equal(["Lack Of Noney", ""], _toasts.Select(t => t.text!.text));

        _world.RunFor(0.8f, Frame);
        AssertBoth(t => Assert.Equal(new Vector3(540f, 300f, 0f), t.transform.position));
        AssertBoth(t => Assert.Equal(1f, t.group!.alpha));

        // The spawning frame already counted 0.05 s, so this lands at about 1.65 s of toast life,
        // inside the fade. The later checks fall at about 1.85 s, still alive, and 1.95 s, gone.
        _world.RunFor(0.8f, Frame);
        AssertBoth(t => Assert.InRange(t.group!.alpha, 0.01f, 0.99f));
        Assert.Equal(_toasts[0].group!.alpha, _toasts[1].group!.alpha);

        _world.RunFor(0.2f, Frame);
        // The list keeps its references after destruction, so the toast's conversion to bool tells
        // whether the object still lives.
        AssertBoth(t => Assert.True(t));

        _world.RunFor(0.1f, Frame);
        AssertBoth(t => Assert.False(t));
        _world.AssertNoErrors();
    }

    [Theory]
    [InlineData(1080, 540f)]
    [InlineData(1081, 540f)]
    [InlineData(720, 360f)]
    public void AToastStartsCentredOneHundredFiftyBelowTheBottomEdge(int width, float x)
    {
        Screen.SetSize(width, 1920);
        _manager.ShowToast("hi");
        _world.Frames(2, Frame);

        // The rise has had one frame of its 0.8 s, eased out quadratically from -150 towards 300.
        float share = Frame / 0.8f;
        var start = _toasts[0].transform.position;
        Assert.Equal(x, start.X);
        // With share = 0.0625 the eased part is 1 - 0.9375² = 0.1211, which puts Y near -95.51. X
        // halves the width as an integer, so 1081 still gives 540.
        Assert.Equal(-150f + (450f * (1f - ((1f - share) * (1f - share)))), start.Y, 3);

        var direct = Object.Instantiate(Resources.Load<Prefab>(ToastPath)!).GetComponent<UIToast>()!;
        // Begin places the toast at once; with no frame stepped since, Y is exactly -150.
        direct.Begin("now");
        Assert.Equal(new Vector3(x, -150f, 0f), direct.transform.position);
    }

    [Fact]
    public void AToastThatCannotStartLeavesNoCopyAndIsReportedByTheResourceManager()
    {
        // Registering the same path again replaces the constructor's prefab with one that lacks
        // UIToast, so starting the toast fails.
        Resources.Register(ToastPath, new Prefab("Toast", () => new GameObject("Toast", rectTransform: true)));
        _manager.ShowToast("lost");
        _world.Frames(2, Frame);

        Assert.Null(GameObject.Find("Toast"));
        Assert.True(_world.Log.Contains(LogLevel.Info, "[Error] : Res Load Error: " + ToastPath));
        Assert.True(_world.Log.Contains(LogLevel.Info, "has no UIToast component"));
    }

    private void AssertBoth(Action<UIToast> check)
    {
        // The count comes first because ForEach over an empty list would pass without checking
        // anything.
        Assert.Equal(2, _toasts.Count);
        _toasts.ForEach(check);
    }
}
