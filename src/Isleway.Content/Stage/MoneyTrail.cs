namespace Isleway.Content.Stage;

/// <summary>
/// Draws the avatar's money trail: while its particle effect plays, a ribbon of small gold sparks
/// follows the character's recent positions and shrinks away behind it. It reuses its sparks, so a
/// frame allocates nothing.
/// </summary>
public sealed class MoneyTrail : Behaviour
{
    /// <summary>Seconds between two samples of the ribbon.</summary>
    private const float SampleTime = 0.03f;

    private const float SparkSize = 0.16f;

    public ParticleSystem? effect;

    /// <summary>The sparks, newest first.</summary>
    public Transform[] sparks = [];

    private float _sinceSample;
    private int _shown;

    protected override void LateUpdate()
    {
        bool playing = effect is not null && effect.isPlaying;
        if (!playing)
        {
            Hide();
            return;
        }

        _sinceSample += Time.deltaTime;
        if (_sinceSample >= SampleTime)
        {
            _sinceSample = 0f;
            for (int i = sparks.Length - 1; i > 0; i--)
            {
                sparks[i].position = sparks[i - 1].position;
            }

            if (sparks.Length > 0)
            {
                sparks[0].position = transform.position;
            }

            _shown = Math.Min(_shown + 1, sparks.Length);
        }

        for (int i = 0; i < sparks.Length; i++)
        {
            bool on = i < _shown;
            if (sparks[i].gameObject.activeSelf != on)
            {
                sparks[i].gameObject.SetActive(on);
            }

            float size = SparkSize * (1f - (i / (float)sparks.Length));
            sparks[i].localScale = new Vector3(size, size, size);
        }
    }

    private void Hide()
    {
        if (_shown == 0)
        {
            return;
        }

        _shown = 0;
        for (int i = 0; i < sparks.Length; i++)
        {
            sparks[i].gameObject.SetActive(false);
        }
    }
}
