using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>What the player hears as a whole: a global volume over every source, and a global pause.</summary>
public static class AudioListener
{
    private static float _volume = 1f;
    private static bool _pause;

    /// <summary>Scales every source, 0..1; values outside are clamped.</summary>
    public static float volume
    {
        get => _volume;
        set
        {
            if (float.IsNaN(value))
            {
                Debug.LogError(Invariant($"AudioListener.volume must be a number, got NaN; it stays {_volume}."));
                return;
            }

            _volume = Math.Clamp(value, 0f, 1f);
            AudioSystem.ApplyListener();
        }
    }

    /// <summary>While set, no source advances or is heard; sources keep their playing state.</summary>
    public static bool pause
    {
        get => _pause;
        set
        {
            _pause = value;
            AudioSystem.ApplyListener();
        }
    }

    internal static void ResetState()
    {
        _volume = 1f;
        _pause = false;
    }
}
