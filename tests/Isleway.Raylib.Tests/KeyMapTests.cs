/*
 * Checks that KeyMap, read by index from 0 to Count - 1, gives each KeyCode except None a raylib
 * key of its own.
 */
using KeyboardKey = Raylib_cs.KeyboardKey;

namespace Isleway.Raylib.Tests;

public sealed class KeyMapTests
{
    [Fact]
    public void EveryEngineKeyHasItsOwnRaylibKey()
    {
        var byEngine = new Dictionary<KeyCode, KeyboardKey>();
        for (int i = 0; i < KeyMap.Count; i++)
        {
            // Add throws on a key it already holds, so an engine key listed twice fails here.
            byEngine.Add(KeyMap.EngineKey(i), KeyMap.RaylibKey(i));
        }

        foreach (var key in Enum.GetValues<KeyCode>())
        {
            Assert.True(key == KeyCode.None || byEngine.ContainsKey(key), key + " is not mapped");
        }

        // The set drops repeats, so equal counts mean that no two engine keys share a raylib key.
        Assert.Equal(byEngine.Count, new HashSet<KeyboardKey>(byEngine.Values).Count);
        Assert.Equal(KeyboardKey.Q, byEngine[KeyCode.Q]);
        Assert.Equal(KeyboardKey.Seven, byEngine[KeyCode.Alpha7]);
        Assert.Equal(KeyboardKey.F11, byEngine[KeyCode.F11]);
        Assert.Equal(KeyboardKey.Enter, byEngine[KeyCode.Return]);
    }
}
