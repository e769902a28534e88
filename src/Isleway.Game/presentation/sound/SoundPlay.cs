namespace Kx.Game;

/// <summary>One clip, played on demand (bound to a scene event).</summary>
public class SoundPlay : Behaviour
{
    public AudioClip? clip;

    public void Play() => SoundOutput.Play2D(this, clip, false, 1f);
}
