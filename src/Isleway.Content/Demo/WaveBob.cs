namespace Isleway.Content.Demo;

/// <summary>
/// Bobs its object up and down with an endless yoyo tween; neighbours that start a little later make a
/// wave across the grid.
/// </summary>
public sealed class WaveBob : Behaviour
{
    private Tween _bob;

    public float amplitude { get; set; } = 0.25f;

    /// <summary>Radians of the wave a second: one rise takes pi / speed seconds.</summary>
    public float speed { get; set; } = 2.5f;

    /// <summary>Where in the wave this object is, in radians; a lower phase starts later.</summary>
    public float phase { get; set; }

    protected override void Start()
    {
        float rise = MathF.PI / speed;
        float delay = Mathf.Repeat(-phase, MathF.PI * 2f) / speed;
        _bob = transform.DOLocalMoveY(transform.localPosition.Y + amplitude, rise)
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo)
            .SetDelay(delay);
    }

    protected override void OnDestroy() => _bob.Kill();
}
