namespace Isleway.Engine;

/// <summary>
/// The pointer and keyboard as seen by this frame. Positions are in design pixels (1080 x 1920), with
/// the origin at the bottom left.
/// </summary>
public static class Input
{
    private const int Buttons = 3;
    private const int Keys = 512;

    // More than a frame's worth of typing; anything past it is dropped rather than growing per frame.
    private const int TypedCapacity = 256;

    private static readonly State Current = new();

    internal static State Pending { get; } = new();

    public static Vector2 mousePosition => Current.Position;

    /// <summary>
    /// Whether a pointer is on the screen: from the first pointer event until the pointer leaves (a mouse
    /// out of the window; on a phone, no finger down). <see cref="mousePosition"/> keeps the last place.
    /// </summary>
    public static bool pointerOnScreen => Current.OnScreen;

    public static Vector2 mouseScrollDelta => Current.Scroll;

    public static bool anyKeyDown { get; private set; }

    /// <summary>The characters typed since the last frame, in order; empty on most frames.</summary>
    public static string inputString { get; private set; } = string.Empty;

    public static bool GetMouseButton(int button) => (uint)button < Buttons && Current.Held[button];

    public static bool GetMouseButtonDown(int button) => (uint)button < Buttons && Current.Down[button];

    public static bool GetMouseButtonUp(int button) => (uint)button < Buttons && Current.Up[button];

    public static bool GetKey(KeyCode key) => (uint)key < Keys && Current.KeyHeld[(int)key];

    public static bool GetKeyDown(KeyCode key) => (uint)key < Keys && Current.KeyDown[(int)key];

    public static bool GetKeyUp(KeyCode key) => (uint)key < Keys && Current.KeyUp[(int)key];

    internal static void ResetState()
    {
        Current.Clear();
        Pending.Clear();
        anyKeyDown = false;
        inputString = string.Empty;
    }

    /// <summary>Frame step: what arrived since the last frame becomes this frame's input.</summary>
    internal static void TakeSnapshot()
    {
        Current.Position = Pending.Position;
        Current.OnScreen = Pending.OnScreen;
        Current.Scroll = Pending.Scroll;
        Pending.Scroll = Vector2.Zero;
        Array.Copy(Pending.Held, Current.Held, Buttons);
        Array.Copy(Pending.Down, Current.Down, Buttons);
        Array.Copy(Pending.Up, Current.Up, Buttons);
        Array.Clear(Pending.Down);
        Array.Clear(Pending.Up);
        Array.Copy(Pending.KeyHeld, Current.KeyHeld, Keys);
        Array.Copy(Pending.KeyDown, Current.KeyDown, Keys);
        Array.Copy(Pending.KeyUp, Current.KeyUp, Keys);
        anyKeyDown = Pending.AnyKeyDown || Current.Down[0] || Current.Down[1] || Current.Down[2];
        Array.Clear(Pending.KeyDown);
        Array.Clear(Pending.KeyUp);
        Pending.AnyKeyDown = false;
        inputString = Pending.TypedCount == 0 ? string.Empty : new string(Pending.Typed, 0, Pending.TypedCount);
        Pending.TypedCount = 0;
    }

    internal sealed class State
    {
        public Vector2 Position;
        public Vector2 Scroll;
        public bool OnScreen;
        public bool AnyKeyDown;
        public readonly bool[] Held = new bool[Buttons];
        public readonly bool[] Down = new bool[Buttons];
        public readonly bool[] Up = new bool[Buttons];
        public readonly bool[] KeyHeld = new bool[Keys];
        public readonly bool[] KeyDown = new bool[Keys];
        public readonly bool[] KeyUp = new bool[Keys];
        public readonly char[] Typed = new char[TypedCapacity];
        public int TypedCount;

        public void Press(int button)
        {
            if ((uint)button >= Buttons)
            {
                return;
            }

            if (!Held[button])
            {
                Down[button] = true;
            }

            Held[button] = true;
        }

        public void Release(int button)
        {
            if ((uint)button >= Buttons)
            {
                return;
            }

            if (Held[button])
            {
                Up[button] = true;
            }

            Held[button] = false;
        }

        public void PressKey(KeyCode key)
        {
            if ((uint)key >= Keys)
            {
                return;
            }

            if (!KeyHeld[(int)key])
            {
                KeyDown[(int)key] = true;
                AnyKeyDown = true;
            }

            KeyHeld[(int)key] = true;
        }

        public void ReleaseKey(KeyCode key)
        {
            if ((uint)key >= Keys)
            {
                return;
            }

            if (KeyHeld[(int)key])
            {
                KeyUp[(int)key] = true;
            }

            KeyHeld[(int)key] = false;
        }

        public void Type(char c)
        {
            if (TypedCount < Typed.Length)
            {
                Typed[TypedCount++] = c;
            }
        }

        public void Clear()
        {
            TypedCount = 0;
            Position = Vector2.Zero;
            OnScreen = false;
            Scroll = Vector2.Zero;
            AnyKeyDown = false;
            Array.Clear(Held);
            Array.Clear(Down);
            Array.Clear(Up);
            Array.Clear(KeyHeld);
            Array.Clear(KeyDown);
            Array.Clear(KeyUp);
        }
    }
}
