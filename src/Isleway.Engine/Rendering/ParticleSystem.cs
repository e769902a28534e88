namespace Isleway.Engine;

/// <summary>
/// A particle effect's settings and play state. Nothing is simulated or drawn yet; game code sets the
/// start colour and plays and stops effects, and tests see the same lifecycle the window will.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    public MinMaxGradient startColor { get; set; } = new(Color.white);

    /// <summary>Whether the effect starts by itself each time its object becomes active.</summary>
    public bool playOnAwake { get; set; } = true;

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/> or until the object stops being active.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>Starts the effect; an effect on an inactive or destroyed object cannot play.</summary>
    public void Play()
    {
        if (IsAlive && gameObject.activeInHierarchy)
        {
            isPlaying = true;
        }
    }

    public void Stop() => isPlaying = false;

    protected override void OnEnable()
    {
        if (playOnAwake)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
