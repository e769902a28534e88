namespace Isleway.Content.Demo;

/// <summary>Turns its object round its own up axis, one whole turn every <see cref="turnSeconds"/>, with an endless tween.</summary>
public sealed class DemoTurntable : Behaviour
{
    private Tween _turn;
    private float _angle;

    public float turnSeconds { get; set; } = 8f;

    protected override void Start()
    {
        // A rotation tween takes the shortest way round, which a whole turn does not have: tween the angle.
        _turn = TweenEngine.To(GetAngle, SetAngle, 360f, turnSeconds)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart);
    }

    protected override void OnDestroy() => _turn.Kill();

    private float GetAngle() => _angle;

    private void SetAngle(float degrees)
    {
        _angle = degrees;
        transform.localRotation = Rotation.Euler(0f, degrees, 0f);
    }
}
