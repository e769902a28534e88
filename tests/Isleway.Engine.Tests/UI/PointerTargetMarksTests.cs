namespace Isleway.Engine.Tests.UI;

/// <summary>
/// A still pointer keeps its last answer while only UI that takes no pointer moves (floating texts,
/// counters), and still notices a graphic that comes to take the pointer and then moves under it.
/// </summary>
public sealed class PointerTargetMarksTests : IDisposable
{
    private static readonly Vector2 PointerAt = new(700f, 700f);

    private readonly TestWorld _world = new();
    private readonly List<string> _log = new();
    private readonly Canvas _canvas = Ui.Canvas();
    private readonly Image _button;
    private readonly GameObject _floaters;
    private readonly Image _floatingText;

    public PointerTargetMarksTests()
    {
        _button = Ui.Image(_canvas, "Button", 0f, 0f, 100f, 100f);
        _button.With<PointerRecorder>().Log = _log;
        _floaters = Ui.Node(_canvas, "Floaters", 0f, 0f, 1080f, 1920f);
        _floatingText = Ui.Image(_floaters.transform, "Floating Text", 0f, 0f, 50f, 50f);
        _floatingText.raycastTarget = false;
        _floatingText.With<PointerRecorder>().Log = _log;
        InputFeed.PointerMove(PointerAt);
        _world.Frames(3);
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("a graphic that takes no pointer")]
    [InlineData("a node holding only such graphics")]
    public void MovingWhatTakesNoPointerLeavesTheLastRaycastStanding(string what)
    {
        int revision = CanvasGraphics.Revision;

        for (int i = 1; i <= 5; i++)
        {
            var moved = what == "a node holding only such graphics" ? (RectTransform)_floaters.transform : _floatingText.rectTransform;
            moved.anchoredPosition = new Vector2(130f * i, 130f * i);
            _world.Step();
        }

        Assert.Equal(revision, CanvasGraphics.Revision);
        Assert.Empty(_log);
        Assert.False(EventSystem.IsPointerOverUI());
    }

    [Fact]
    public void MovingAPointerTargetUnderTheStillPointerIsNoticed()
    {
        _button.rectTransform.anchoredPosition = new Vector2(650f, 650f);
        _world.Step();

        Assert.Equal(["Button:enter"], _log);
    }

    /// <summary>The graphic takes the pointer away from it, a frame passes, and only then does it move under it.</summary>
    [Fact]
    public void AGraphicThatComesToTakeThePointerIsNoticedWhenItLaterMovesUnderIt()
    {
        _floatingText.raycastTarget = true;
        _world.Step();
        Assert.Empty(_log);

        _floaters.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(680f, 680f);
        _world.Step();

        Assert.Equal(["Floating Text:enter"], _log);
        Assert.True(EventSystem.IsPointerOverUI());
    }
}
