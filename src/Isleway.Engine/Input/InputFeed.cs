namespace Isleway.Engine;

/// <summary>
/// Where pointer and key events arrive between frames: the window host fills it from the device, tests
/// script it. Each frame step turns what arrived into the <see cref="Input"/> snapshot, so a press and a
/// release between two frames still count as a press and a release.
/// </summary>
public static class InputFeed
{
    public static void PointerMove(Vector2 designPosition)
    {
        Input.Pending.Position = designPosition;
        Input.Pending.OnScreen = true;
    }

    /// <summary>The pointer left the screen; the next move, press or release brings it back.</summary>
    public static void PointerLeave() => Input.Pending.OnScreen = false;

    public static void PointerDown(Vector2 designPosition, int button = 0)
    {
        PointerMove(designPosition);
        Input.Pending.Press(button);
    }

    public static void PointerUp(Vector2 designPosition, int button = 0)
    {
        PointerMove(designPosition);
        Input.Pending.Release(button);
    }

    public static void Scroll(Vector2 delta) => Input.Pending.Scroll += delta;

    public static void KeyDown(KeyCode key) => Input.Pending.PressKey(key);

    public static void KeyUp(KeyCode key) => Input.Pending.ReleaseKey(key);

    /// <summary>A character typed on the keyboard, after layout and shift; it shows in <see cref="Input.inputString"/>.</summary>
    public static void TypeChar(char c) => Input.Pending.Type(c);
}
