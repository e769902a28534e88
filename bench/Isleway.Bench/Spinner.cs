using Isleway.Engine;

namespace Isleway.Bench;

/// <summary>A typical per-frame behaviour: reads the frame time and turns its object.</summary>
public sealed class Spinner : Behaviour
{
    private float _angle;

    /// <summary>The same work, callable directly for the baseline.</summary>
    public void Tick()
    {
        _angle += 90f * Time.deltaTime;
        transform.localRotation = Rotation.Euler(0f, _angle, 0f);
    }

    protected override void Update() => Tick();
}
