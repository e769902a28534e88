namespace Isleway.Content.Demo;

/// <summary>Bobs its object up and down around where it started; neighbours with nearby phases make a wave.</summary>
public sealed class WaveBob : Behaviour
{
    private Vector3 _rest;

    public float amplitude { get; set; } = 0.25f;

    /// <summary>Radians a second.</summary>
    public float speed { get; set; } = 2.5f;

    /// <summary>Where in the wave this object starts, in radians.</summary>
    public float phase { get; set; }

    protected override void Awake() => _rest = transform.localPosition;

    protected override void Update()
    {
        float rise = amplitude * (0.5f + (0.5f * MathF.Sin((Time.time * speed) + phase)));
        transform.localPosition = _rest + new Vector3(0f, rise, 0f);
    }
}
