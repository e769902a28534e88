namespace Isleway.Content.Demo;

/// <summary>Turns its object steadily around an axis of its own.</summary>
public sealed class Spin : Behaviour
{
    public Vector3 axis { get; set; } = Vector3.UnitY;

    public float degreesPerSecond { get; set; } = 45f;

    protected override void Update() => transform.Rotate(axis, degreesPerSecond * Time.deltaTime);
}
