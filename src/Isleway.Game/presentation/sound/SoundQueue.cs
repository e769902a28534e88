namespace Kx.Game;

/// <summary>Clips played one after another, each starting when the one before it ends (the ending house's pour).</summary>
public class SoundQueue : Behaviour
{
    public List<AudioClip?> sounds = new();

    public void Play()
    {
        if (sounds.Count == 0)
        {
            return;
        }

        if (sounds.Count == 1)
        {
            PlayOnce(sounds[0]);
            return;
        }

        // On game time, like the ending it accompanies.
        var sequence = TweenEngine.Sequence();
        int last = sounds.Count - 1;
        for (int i = 0; i <= last; i++)
        {
            var clip = sounds[i];
            sequence.AppendCallback(() => PlayOnce(clip));
            if (i < last)
            {
                sequence.AppendInterval(clip == null ? 0f : clip.length);
            }
        }
    }

    private void PlayOnce(AudioClip? clip) => SoundOutput.Play2D(this, clip, false, 1f);
}
