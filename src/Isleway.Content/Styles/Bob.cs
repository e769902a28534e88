namespace Isleway.Content.Styles;

/// <summary>
/// Floats its object gently up and down and rocks it a little, as things float on water or drift in
/// the sky. It follows the scaled game time, so it holds still while the game is paused, and it starts
/// no tween, so a level waiting for its tweens to finish never waits on the scenery.
/// </summary>
public sealed class Bob : Behaviour
{
    private Vector3 _rest;
    private Quaternion _restTurn;

    /// <summary>How far it rises above and sinks below its resting place.</summary>
    public float amplitude { get; set; } = 0.12f;

    /// <summary>Seconds for one rise and fall.</summary>
    public float period { get; set; } = 3f;

    /// <summary>Where in the swing it starts, 0 to 1, so neighbours do not move in step.</summary>
    public float phase { get; set; }

    /// <summary>Degrees it rocks to either side about the forward axis.</summary>
    public float rock { get; set; }

    protected override void Awake()
    {
        _rest = transform.localPosition;
        _restTurn = transform.localRotation;
    }

    protected override void Update()
    {
        float angle = ((Time.time / period) + phase) * MathF.PI * 2f;
        float swing = MathF.Sin(angle);
        transform.localPosition = _rest + new Vector3(0f, swing * amplitude, 0f);
        if (rock != 0f)
        {
            transform.localRotation = _restTurn * Rotation.Euler(0f, 0f, MathF.Cos(angle) * rock);
        }
    }
}
