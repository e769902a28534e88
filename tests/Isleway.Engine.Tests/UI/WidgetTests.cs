/*
 * Drives buttons, sliders, input fields and dropdowns through simulated pointer and keyboard
 * input, and checks their values, events and visible state. The Build helpers assemble each widget
 * on the shared canvas at known coordinates, so tests can aim clicks at fixed points. Input goes
 * through the world's Click and Drag, or is queued on InputFeed and followed by a Step. Listeners
 * collect event values in lists, so both the order and the number of events are checked.
 */
namespace Isleway.Engine.Tests.UI;

public sealed class WidgetTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Canvas _canvas = Ui.Canvas();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AButtonClicksOnceAndOnlyWhenInteractable(bool interactable, int expected)
    {
        var button = Ui.Image(_canvas, "Button", 0f, 0f, 100f, 100f).With<Button>();
        button.interactable = interactable;
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        _world.Click(new Vector2(50f, 50f));
        // The extra frame would expose a click that was delivered a second time.
        _world.Step();

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void AButtonTintsItsGraphicWhilePressedAndKeepsTheAuthoredColour()
    {
        var image = Ui.Image(_canvas, "Button", 0f, 0f, 100f, 100f);
        image.color = new Color(0.2f, 0.4f, 0.6f);
        var button = image.With<Button>();

        InputFeed.PointerDown(new Vector2(50f, 50f));
        _world.Step();
        Assert.Equal(SelectionState.Pressed, button.currentSelectionState);
        Assert.Equal(ColorBlock.defaultColorBlock.pressedColor, image.tint);
        // The pressed look goes into tint alone, so the authored colour needs no restoring later.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f), image.color);

        // The release is far outside the button, so it is no longer hovered. It ends as Selected
        // because the press had selected it.
        InputFeed.PointerUp(new Vector2(500f, 500f));
        _world.Step();
        Assert.Equal(SelectionState.Selected, button.currentSelectionState);
    }

    /// <summary>
    /// The track spans x 100 to 200, so releasing at 175 gives 0.75, or 0.25 when the direction is
    /// reversed. With whole numbers up to 5, releasing at 142 gives 0.42 × 5 = 2.1, which rounds to
    /// 2 and normalizes to 0.4. Releasing at 900 clamps to 1.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, false, 175f, 0.75f)]
    [InlineData(SliderDirection.RightToLeft, false, 175f, 0.25f)]
    [InlineData(SliderDirection.LeftToRight, true, 142f, 0.4f)]
    [InlineData(SliderDirection.LeftToRight, false, 900f, 1f)]
    public void DraggingASliderSetsItsValue(SliderDirection direction, bool wholeNumbers, float releaseX, float normalized)
    {
        var slider = BuildSlider(out var fill, out var handle);
        slider.direction = direction;
        slider.maxValue = wholeNumbers ? 5f : 1f;
        slider.wholeNumbers = wholeNumbers;
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);

        _world.Drag(new Vector2(110f, 60f), new Vector2(releaseX, 60f), frames: 4);

        Assert.Equal(normalized, slider.normalizedValue, 3);
        // Values reported during the drag are left open; only the last must match the final value.
        Assert.Equal(slider.value, seen[^1]);
        // From right to left the fill grows from the right edge, so its left anchor moves: a value
        // of 0.25 puts it at 0.75, with the handle at the same place.
        float end = direction == SliderDirection.RightToLeft ? 1f - normalized : normalized;
        Assert.Equal(end, direction == SliderDirection.RightToLeft ? fill.anchorMin.X : fill.anchorMax.X, 3);
        Assert.Equal(end, handle.anchorMin.X, 3);
    }

    [Fact]
    public void ASliderFillImageShowsTheValueAsItsFillAmount()
    {
        var slider = BuildSlider(out var fill, out _);
        var image = fill.GetComponent<Image>()!;
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Horizontal;

        slider.value = 0.3f;

        Assert.Equal(0.3f, image.fillAmount, 4);
        // A Filled image shows the value through fillAmount, so its anchors must stay fully
        // stretched, or the value would shorten it twice.
        Assert.Equal(Vector2.One, fill.anchorMax);
    }

    [Fact]
    public void AFocusedInputFieldTakesTypingAndBackspace()
    {
        var field = BuildInputField(out var shown, out var placeholder);
        var changes = new List<string>();
        var ends = new List<string>();
        field.onValueChanged.AddListener(changes.Add);
        field.onEndEdit.AddListener(ends.Add);

        // Nothing has focus yet, so these characters must be dropped and not kept for when the
        // field gains it.
        Type("ignored");
        Assert.Equal(string.Empty, field.text);
        Assert.True(placeholder.enabled);

        _world.Click(new Vector2(50f, 50f));
        Assert.True(field.isFocused);
        Type("Hi!");
        InputFeed.KeyDown(KeyCode.Backspace);
        _world.Step();
        InputFeed.KeyUp(KeyCode.Backspace);
        Type("?");

        Assert.Equal("Hi?", field.text);
        Assert.Equal("Hi?", shown.text);
        Assert.False(placeholder.enabled);
        // Type sends its characters within one frame, so "Hi!" arrives as one change, not three.
        Assert.Equal(["Hi!", "Hi", "Hi?"], changes);

        InputFeed.KeyDown(KeyCode.Return);
        _world.Step();
        Assert.False(field.isFocused);
        // Return ends the edit, which reports the final text exactly once.
        Assert.Equal(["Hi?"], ends);
    }

    /// <summary>
    /// In "-12-3.4x" the integer field keeps only the leading minus and the digits; in "1.2.3" the
    /// decimal field drops the second point. A limit of 0 means no limit.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.Standard, 0, "a-1.2b", "a-1.2b")]
    [InlineData(InputContentType.IntegerNumber, 0, "-12-3.4x", "-1234")]
    [InlineData(InputContentType.DecimalNumber, 0, "1.2.3", "1.23")]
    [InlineData(InputContentType.Standard, 3, "abcdef", "abc")]
    public void TypingKeepsWhatTheFieldAccepts(InputContentType type, int limit, string typed, string expected)
    {
        var field = BuildInputField(out _, out _);
        field.contentType = type;
        field.characterLimit = limit;
        _world.Click(new Vector2(50f, 50f));

        Type(typed);

        Assert.Equal(expected, field.text);
        // Assigning text from code must pass through the same filter and limit as typing.
        field.text = typed;
        Assert.Equal(expected, field.text);
    }

    [Fact]
    public void PressingElsewhereEndsTheEdit()
    {
        var field = BuildInputField(out _, out _);
        var ends = new List<string>();
        field.onEndEdit.AddListener(ends.Add);
        _world.Click(new Vector2(50f, 50f));
        Type("7");

        _world.Click(new Vector2(900f, 900f));
        // The field lost focus with the click outside it, so the "8" must neither change the text
        // nor cause a second end event.
        Type("8");

        Assert.False(field.isFocused);
        Assert.Equal(["7"], ends);
        Assert.Equal("7", field.text);
    }

    [Fact]
    public void ADropdownOpensChoosesARowAndCloses()
    {
        var dropdown = BuildDropdown(out var caption);
        var chosen = new List<int>();
        dropdown.onValueChanged.AddListener(chosen.Add);
        Assert.Equal("Easy", caption.text);

        _world.Click(new Vector2(200f, 1025f));
        Assert.True(dropdown.isExpanded);
        Assert.Equal(3, dropdown.itemCount);

        // The row's position is read from the open list, so this works only while the dropdown is
        // expanded.
        _world.Click(RowCentre(dropdown, 2));

        Assert.False(dropdown.isExpanded);
        Assert.Equal(2, dropdown.value);
        Assert.Equal("Hard", caption.text);
        Assert.Equal([2], chosen);
        Assert.Null(GameObject.Find("Dropdown List"));
    }

    [Fact]
    public void ClickingOutsideAnOpenDropdownOnlyClosesIt()
    {
        var dropdown = BuildDropdown(out _);
        var behind = Ui.Image(_canvas, "Behind", 0f, 0f, 100f, 100f).With<Button>();
        int behindClicks = 0;
        behind.onClick.AddListener(() => behindClicks++);
        _world.Click(new Vector2(200f, 1025f));

        // The point lies on the button behind, yet that button must not hear the click: closing
        // the list uses it up.
        _world.Click(new Vector2(50f, 50f));

        Assert.False(dropdown.isExpanded);
        Assert.Equal(0, dropdown.value);
        Assert.Equal(0, behindClicks);
    }

    private Slider BuildSlider(out RectTransform fill, out RectTransform handle)
    {
        // The track runs from x 100 to 200 on the canvas; fill and handle live in areas stretched over it.
        var track = Ui.Image(_canvas, "Slider", 100f, 50f, 100f, 20f);
        var fillArea = (RectTransform)Ui.Node(track, "Fill Area", 0f, 0f, 0f, 0f).transform;
        fillArea.FillParent();
        fill = (RectTransform)Ui.Image(fillArea, "Fill", 0f, 0f, 0f, 0f).transform;
        // With stretched anchors the size is added to the anchored area, so zero makes the fill
        // match its anchors exactly.
        fill.sizeDelta = Vector2.Zero;
        var handleArea = (RectTransform)Ui.Node(track, "Handle Area", 0f, 0f, 0f, 0f).transform;
        handleArea.FillParent();
        handle = (RectTransform)Ui.Image(handleArea, "Handle", 0f, 0f, 20f, 0f).transform;
        // Node leaves the pivot in the corner; moving it to the middle centres the handle on the
        // anchor that the slider sets.
        handle.pivot = new Vector2(0.5f, 0.5f);

        var slider = track.With<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        return slider;
    }

    private InputField BuildInputField(out Text shown, out Text placeholder)
    {
        var box = Ui.Image(_canvas, "Field", 0f, 0f, 300f, 100f);
        shown = Ui.Node(box, "Text", 0f, 0f, 300f, 100f).AddComponent<Text>();
        placeholder = Ui.Node(box, "Placeholder", 0f, 0f, 300f, 100f).AddComponent<Text>();
        placeholder.text = "Enter a number";
        var field = box.With<InputField>();
        field.textComponent = shown;
        field.placeholder = placeholder;
        return field;
    }

    private Dropdown BuildDropdown(out Text caption)
    {
        var box = Ui.Image(_canvas, "Difficulty", 100f, 1000f, 300f, 50f);
        caption = Ui.Node(box, "Label", 0f, 0f, 300f, 50f).AddComponent<Text>();
        var dropdown = box.With<Dropdown>();
        dropdown.captionText = caption;
        dropdown.AddOptions(["Easy", "Normal", "Hard"]);
        return dropdown;
    }

    private static Vector2 RowCentre(Dropdown dropdown, int index)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        dropdown.GetItem(index).GetWorldCorners(corners);
        // Corners 0 and 2 are diagonally opposite, so their average is the centre of the row.
        var centre = (corners[0] + corners[2]) * 0.5f;
        return new Vector2(centre.X, centre.Y);
    }

    /// <summary>
    /// Queues the whole string before a single step, so the focused field receives it in one frame.
    /// </summary>
    private void Type(string chars)
    {
        foreach (char c in chars)
        {
            InputFeed.TypeChar(c);
        }

        _world.Step();
    }
}
