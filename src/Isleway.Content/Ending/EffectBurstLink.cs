using Isleway.Content.Effects;

namespace Isleway.Content.Ending;

/// <summary>
/// Shows a burst each time a particle effect starts playing: the game plays the effect, and this
/// throws the burst's pieces out again from the start.
/// </summary>
public sealed class EffectBurstLink : Behaviour
{
    public ParticleSystem? effect;

    public BurstEffect? burst;

    private bool _wasPlaying;

    protected override void Start() => burst?.gameObject.SetActive(false);

    protected override void Update()
    {
        bool playing = effect is not null && effect.isPlaying;
        if (playing && !_wasPlaying && burst is not null)
        {
            burst.gameObject.SetActive(false);
            burst.gameObject.SetActive(true);
        }

        _wasPlaying = playing;
    }
}
