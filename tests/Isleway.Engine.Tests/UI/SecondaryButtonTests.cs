/*
 * Checks how the pointer system treats the left, right and middle buttons as separate pointers.
 * ButtonRecorder notes each down, up and click with its pointer id and button, so a test can
 * compare the whole sequence a target heard. Input is queued through InputFeed and takes effect
 * when the world steps, which is why a step follows each raw press or release.
 */
namespace Isleway.Engine.Tests.UI;

public sealed class SecondaryButtonTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Canvas _canvas = Ui.Canvas();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0, "down -1 Left,up -1 Left,click -1 Left")]
    [InlineData(1, "down -2 Right,up -2 Right")]
    [InlineData(2, "down -3 Middle,up -3 Middle")]
    public void EachButtonPressesWithItsOwnPointerIdAndOnlyThePrimaryClicks(int button, string expected)
    {
        var cell = Ui.Image(_canvas, "Cell", 0f, 0f, 100f, 100f).With<ButtonRecorder>();
        // The caption covers the whole cell and has no recorder, so an event that lands on it must
        // still reach the cell.
        Ui.Node(cell, "Caption", 0f, 0f, 100f, 100f).AddComponent<Text>();

        _world.Click(new Vector2(50f, 50f), button);

        Assert.Equal(expected, string.Join(",", cell.Heard));
    }

    [Fact]
    public void TheSecondaryButtonsReleaseOnWhatTheyPressedWhileThePrimaryDragsOnItsOwn()
    {
        var a = Ui.Image(_canvas, "A", 0f, 0f, 100f, 100f).With<ButtonRecorder>();
        var b = Ui.Image(_canvas, "B", 200f, 0f, 100f, 100f).With<ButtonRecorder>();

        InputFeed.PointerDown(new Vector2(50f, 50f), 1);
        _world.Step();
        InputFeed.PointerDown(new Vector2(250f, 50f), 0);
        _world.Step();
        // The right button comes up over B, but its "up" must go to A, where it was pressed. A
        // gets no click, and B hears only the left button.
        InputFeed.PointerUp(new Vector2(250f, 50f), 1);
        _world.Step();
        InputFeed.PointerUp(new Vector2(250f, 50f), 0);
        _world.Step();

        Assert.Equal(["down -2 Right", "up -2 Right"], a.Heard);
        Assert.Equal(["down -1 Left", "up -1 Left", "click -1 Left"], b.Heard);
    }

    [Fact]
    public void ButtonsAndSlidersAnswerOnlyThePrimaryButton()
    {
        var button = Ui.Image(_canvas, "Button", 0f, 0f, 100f, 100f).With<Button>();
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        var slider = Ui.Image(_canvas, "Slider", 200f, 0f, 100f, 20f).With<Slider>();

        InputFeed.PointerDown(new Vector2(50f, 50f), 1);
        _world.Step();
        // The right press leaves the button merely hovered: neither Pressed nor selected.
        Assert.Equal(SelectionState.Highlighted, button.currentSelectionState);
        Assert.Null(EventSystem.currentSelectedGameObject);
        _world.Click(new Vector2(50f, 50f), 2);
        // This point is three quarters along the track (200 to 300), so a slider that answered the
        // right button would leave 0.
        _world.Click(new Vector2(275f, 10f), 1);

        Assert.Equal(0, clicks);
        Assert.Equal(0f, slider.value);
    }

    private sealed class ButtonRecorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public List<string> Heard { get; } = new();

        public void OnPointerDown(PointerEventData eventData) => Record("down", eventData);

        public void OnPointerUp(PointerEventData eventData) => Record("up", eventData);

        public void OnPointerClick(PointerEventData eventData) => Record("click", eventData);

        /// <summary>
        /// The id is -1 minus the button number, so button 2 is recorded as -3.
        /// </summary>
        private void Record(string kind, PointerEventData data) =>
            Heard.Add(kind + " " + data.pointerId.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + data.button);
    }
}
