namespace Kx.Game;

/// <summary>Spins its object about its own axes at a constant rate of game time.</summary>
public class RotateForever : Behaviour
{
    /// <summary>Degrees per second about the object's own X, Y and Z axes.</summary>
    public Vector3 speed;

    protected override void Update() => transform.Rotate(speed * Time.deltaTime);
}
