/*
 * Checks which touch events reach an element on an open screen and what its touched flag says at
 * that moment. The constructor registers a template with one button, opens it and waits until it
 * is loaded. Tests then send pointer input at fixed positions and compare the list that TouchProbe
 * fills.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class UIBaseTouchTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _touches = new();
    private readonly UIManager _ui;

    public UIBaseTouchTests()
    {
        _ui = ScreenServices.StartScreens();
        Resources.Register("UI/" + nameof(TouchScreen), new Prefab(nameof(TouchScreen), () =>
        {
            var go = new GameObject(nameof(TouchScreen), rectTransform: true);
            ((RectTransform)go.transform).FillParent();
            go.AddComponent<TouchScreen>();
            var button = new GameObject("Button", rectTransform: true);
            var rt = (RectTransform)button.transform;
            rt.SetParent(go.transform, false);
            // Anchors and pivot at the lower left corner make the numbers below plain coordinates:
            // the button covers x 100 to 300 and y 300 to 400, so (150, 350) hits it.
            rt.SetAnchors(Vector2.Zero, Vector2.Zero);
            rt.pivot = Vector2.Zero;
            rt.sizeDelta = new Vector2(200f, 100f);
            rt.anchoredPosition = new Vector2(100f, 300f);
            button.AddComponent<Image>();
            button.AddComponent<TouchProbe>().touches = _touches;
            return go;
        }));
        _ui.OpenUI<TouchScreen>();
        // One frame loads the template and the next opens the screen.
        _world.Frames(2);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void PressReleaseAndClickReachTheElementWithItsTouchedFlag()
    {
        _world.Click(new Vector2(150f, 350f));

        Assert.Equal(["Press touched", "Up released", "Click released"], _touches);
    }

    [Fact]
    public void APressThatEndsElsewhereReleasesTheElementWithoutAClick()
    {
        _world.Drag(new Vector2(150f, 350f), new Vector2(900f, 1500f));
        // This click lies outside the button, so it must add nothing to the list.
        _world.Click(new Vector2(600f, 600f));

        Assert.Equal(["Press touched", "Up released"], _touches);
    }

    private sealed class TouchScreen : UIRoot;

    private sealed class TouchProbe : UIBase
    {
        public List<string>? touches;

        public override void OnTouchEvent(UITouchType _type, PointerEventData eventData) =>
            touches!.Add(_type + (isTouched ? " touched" : " released"));
    }
}
