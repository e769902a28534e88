using Isleway.Engine;
using static Raylib_cs.Raylib;
using MouseButton = Raylib_cs.MouseButton;

namespace Isleway.Raylib;

/// <summary>
/// Turns the device state raylib polled into engine input events before each frame: the mouse in
/// design pixels through the letterbox, button and key changes, typed characters, and the wheel.
/// </summary>
internal sealed class InputPump
{
    private const int Buttons = 3;

    private readonly bool[] _buttonHeld = new bool[Buttons];
    private readonly bool[] _keyHeld = new bool[KeyMap.Count];
    private readonly bool _readsPointer;
    private bool _pointerFed;
    private bool _pointerOnScreen;
    private Vector2 _pointer;

    /// <param name="readsPointer">
    /// False while the game plays by itself: its own pointer events are the only ones, so a mouse that
    /// wanders over the window cannot bend a swipe in the middle.
    /// </param>
    public InputPump(bool readsPointer = true)
    {
        _readsPointer = readsPointer;
    }

    public void Poll(Letterbox box)
    {
        if (_readsPointer)
        {
            PollPointer(box);
        }

        // Typed text comes as characters, apart from the key presses, so a text field gets what the
        // keyboard layout makes of them.
        for (int c = GetCharPressed(); c != 0; c = GetCharPressed())
        {
            if (c <= char.MaxValue)
            {
                InputFeed.TypeChar((char)c);
            }
        }

        var wheel = GetMouseWheelMoveV();
        if (wheel != Vector2.Zero)
        {
            InputFeed.Scroll(wheel);
        }

        for (int k = 0; k < _keyHeld.Length; k++)
        {
            bool held = IsKeyDown(KeyMap.RaylibKey(k));
            if (held == _keyHeld[k])
            {
                continue;
            }

            _keyHeld[k] = held;
            if (held)
            {
                InputFeed.KeyDown(KeyMap.EngineKey(k));
            }
            else
            {
                InputFeed.KeyUp(KeyMap.EngineKey(k));
            }
        }
    }

    /// <summary>
    /// The mouse as pointer events, sent only when something changed, as a device reports them: a
    /// pointer the device left alone keeps the place the game's own events (a scripted tap) gave it.
    /// </summary>
    private void PollPointer(Letterbox box)
    {
        var mouse = GetMousePosition();
        var pointer = box.ScreenToDesign(mouse);
        // A mouse outside the window is no pointer on the screen, but a drag that leaves the window keeps
        // its pointer until the button comes up.
        bool onScreen = IsInWindow(mouse, box) || AnyButtonHeld();
        if (!_pointerFed || onScreen != _pointerOnScreen || (onScreen && pointer != _pointer))
        {
            if (onScreen)
            {
                InputFeed.PointerMove(pointer);
            }
            else
            {
                InputFeed.PointerLeave();
            }
        }

        _pointerFed = true;
        _pointerOnScreen = onScreen;
        _pointer = pointer;

        // Engine buttons 0, 1 and 2 are left, right and middle, as raylib numbers them.
        for (int b = 0; b < Buttons; b++)
        {
            bool held = IsMouseButtonDown((MouseButton)b);
            if (held == _buttonHeld[b])
            {
                continue;
            }

            _buttonHeld[b] = held;
            if (held)
            {
                InputFeed.PointerDown(pointer, b);
            }
            else
            {
                InputFeed.PointerUp(pointer, b);
            }
        }
    }

    private static bool IsInWindow(Vector2 mouse, in Letterbox box) =>
        mouse.X >= 0f && mouse.Y >= 0f && mouse.X < box.WindowWidth && mouse.Y < box.WindowHeight;

    private bool AnyButtonHeld()
    {
        for (int b = 0; b < Buttons; b++)
        {
            if (_buttonHeld[b])
            {
                return true;
            }
        }

        return false;
    }
}
