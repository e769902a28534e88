using KxFramework.Core;

namespace Kx.Game;

/// <summary>Every sound trigger plays through the pooled audio manager; this is the one place that reaches it.</summary>
internal static class SoundOutput
{
    /// <summary>The audio manager's handle, or -1 when nothing played (no clip, sound off, no manager).</summary>
    public static int Play2D(Component owner, AudioClip? clip, bool isLoop, float pitch)
    {
        var audio = AudioManager.instance;
        if (audio == null)
        {
            Debug.LogError(owner.GetType().Name + " '" + owner.name + "': there is no AudioManager to play through (the framework root makes it); nothing plays.");
            return -1;
        }

        return audio.PlaySound2D(clip, isLoop, pitch);
    }
}
