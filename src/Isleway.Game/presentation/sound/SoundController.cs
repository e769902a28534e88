using KxFramework.Core;
using static System.FormattableString;

namespace Kx.Game;

/// <summary>
/// Plays the clips of its list by index (a <see cref="SoundPack"/> value) through the audio manager.
/// An index the list does not cover is a fault of the scene's set-up: it is reported and plays
/// nothing, since these calls run inside bus listeners where an exception would end the poster's work.
/// </summary>
public class SoundController : Behaviour
{
    /// <summary>One clip per <see cref="SoundPack"/> value, in that order.</summary>
    public AudioClip?[] audioClips = Array.Empty<AudioClip?>();

    /// <summary>Plays once at pitch 1; the handle, or -1 when nothing played.</summary>
    public int PlayIndex(int _id) => PlayClip(_id, false, 1f);

    /// <summary>Plays once at pitch 1 after <paramref name="_delay"/> seconds of real time, also while the game is paused.</summary>
    public void PlayIndex(int _id, float _delay)
    {
        if (!float.IsFinite(_delay))
        {
            Debug.LogError(Invariant($"SoundController '{name}': the delay of sound {Describe(_id)} must be a finite number of seconds, got {_delay}; nothing plays."));
            return;
        }

        this.DelayToDo(_delay, () => PlayIndex(_id));
    }

    public int PlayIndex(int _id, bool isLoop) => PlayClip(_id, isLoop, 1f);

    public int PlayIndexByPitch(int _id, float _pitch) => PlayClip(_id, false, _pitch);

    private int PlayClip(int id, bool isLoop, float pitch)
    {
        var clips = audioClips;
        int count = clips is null ? 0 : clips.Length;
        if ((uint)id >= (uint)count)
        {
            Debug.LogError(Invariant($"SoundController '{name}': sound {Describe(id)} is outside the clip list ({count} clips); nothing plays."));
            return -1;
        }

        var clip = clips![id];
        if (clip == null)
        {
            Debug.LogError(Invariant($"SoundController '{name}': the clip list has no clip for sound {Describe(id)}; nothing plays."));
            return -1;
        }

        return SoundOutput.Play2D(this, clip, isLoop, pitch);
    }

    private static string Describe(int id) =>
        Enum.IsDefined((SoundPack)id) ? Invariant($"{id} ({(SoundPack)id})") : Invariant($"{id}");
}
