namespace Isleway.Content.Effects;

/// <summary>
/// A pooled effect that throws its pieces out each time it is shown: each flies from its start along
/// its velocity, slowed by drag and pulled by lift (up for hearts, down for confetti), pops in, turns,
/// and fades out by the end. It runs on scaled game time from the moment its object is shown.
/// </summary>
public sealed class BurstEffect : Behaviour
{
    private float _elapsed;

    public BurstPiece[] pieces = [];

    /// <summary>Seconds from the burst to the last piece gone.</summary>
    public float duration = 1f;

    /// <summary>Units a second squared added upward (negative: falling).</summary>
    public float lift;

    /// <summary>How much of its speed a piece keeps each second.</summary>
    public float drag = 0.2f;

    protected override void OnEnable()
    {
        _elapsed = 0f;
        Pose();
    }

    protected override void Update()
    {
        _elapsed += Time.deltaTime;
        Pose();
    }

    private void Pose()
    {
        for (int i = 0; i < pieces.Length; i++)
        {
            ref var piece = ref pieces[i];
            float t = _elapsed - piece.delay;
            float life = duration - piece.delay;
            if (t < 0f || t >= life)
            {
                piece.transform.localScale = Vector3.Zero;
                continue;
            }

            // Distance under drag: the integral of v * drag^t.
            float travelled = MathF.Abs(drag - 1f) < 1e-4f ? t : (MathF.Pow(drag, t) - 1f) / MathF.Log(drag);
            piece.transform.localPosition = piece.start + (piece.velocity * travelled) + new Vector3(0f, 0.5f * lift * t * t, 0f);
            piece.transform.localRotation = Rotation.Euler(0f, 0f, piece.spin * t);

            float age = t / life;
            float grow = Mathf.Clamp01(age * 6f);
            float pop = grow < 1f ? grow * (1.3f - (0.3f * grow)) : 1f;
            piece.transform.localScale = new Vector3(piece.size * pop);
            var color = piece.color;
            color.a = age < 0.75f ? 1f : 1f - ((age - 0.75f) / 0.25f);
            piece.material.color = color;
        }
    }
}
