/*
 * Pairs the engine's key codes with raylib's in two parallel arrays, filled once by the static
 * constructor, so one index names the same key on both sides. InputPump sizes its held-key table
 * by Count and on each poll walks the indices, asking raylib about RaylibKey(k) and reporting a
 * change under EngineKey(k). A key without a pair here raises no key-down or key-up event.
 */
using Isleway.Engine;
using KeyboardKey = Raylib_cs.KeyboardKey;

namespace Isleway.Raylib;

/// <summary>The keyboard keys the engine knows, paired with raylib's names for them.</summary>
internal static class KeyMap
{
    private static readonly KeyCode[] EngineKeys;
    private static readonly KeyboardKey[] RaylibKeys;

    static KeyMap()
    {
        var pairs = new List<(KeyCode, KeyboardKey)>
        {
            (KeyCode.Backspace, KeyboardKey.Backspace),
            (KeyCode.Tab, KeyboardKey.Tab),
            (KeyCode.Return, KeyboardKey.Enter),
            (KeyCode.Escape, KeyboardKey.Escape),
            (KeyCode.Space, KeyboardKey.Space),
            (KeyCode.Delete, KeyboardKey.Delete),
            (KeyCode.UpArrow, KeyboardKey.Up),
            (KeyCode.DownArrow, KeyboardKey.Down),
            (KeyCode.RightArrow, KeyboardKey.Right),
            (KeyCode.LeftArrow, KeyboardKey.Left),
            (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftShift, KeyboardKey.LeftShift),
            (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.LeftControl, KeyboardKey.LeftControl),
            (KeyCode.RightAlt, KeyboardKey.RightAlt),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt),
        };

        // Runs of consecutive codes on both sides: digits, letters, function keys.
        for (int i = 0; i < 10; i++)
        {
            // Adding i steps both enums together, so i = 3 pairs Alpha3 with Three; a gap in
            // either run would mispair the keys after it.
            pairs.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        }

        for (int i = 0; i < 26; i++)
        {
            pairs.Add((KeyCode.A + i, KeyboardKey.A + i));
        }

        for (int i = 0; i < 12; i++)
        {
            pairs.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        }

        // Sized from the list, here 16 + 10 + 26 + 12 = 64, so a new pair needs no other change.
        EngineKeys = new KeyCode[pairs.Count];
        RaylibKeys = new KeyboardKey[pairs.Count];
        for (int i = 0; i < pairs.Count; i++)
        {
            (EngineKeys[i], RaylibKeys[i]) = pairs[i];
        }
    }

    public static int Count => EngineKeys.Length;

    public static KeyCode EngineKey(int index) => EngineKeys[index];

    public static KeyboardKey RaylibKey(int index) => RaylibKeys[index];
}
