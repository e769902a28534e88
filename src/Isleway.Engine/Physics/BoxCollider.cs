namespace Isleway.Engine;

/// <summary>
/// A box collider. It is tested by the world-aligned box around it, which is exact while the object is
/// not rotated (the tiles and the avatar are not) and a little generous when it is.
/// </summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Edge lengths in the object's own space; negative lengths count as positive.</summary>
    public Vector3 size
    {
        get => _size;
        set => _size = Vector3.Abs(value);
    }

    internal override ColliderShape ComputeShape(Matrix4x4 m)
    {
        var world = Vector3.Transform(center, m);
        var h = _size * 0.5f;

        // Each world axis gathers the reach of the three scaled and turned local half-edges.
        var reach = new Vector3(
            (MathF.Abs(m.M11) * h.X) + (MathF.Abs(m.M21) * h.Y) + (MathF.Abs(m.M31) * h.Z),
            (MathF.Abs(m.M12) * h.X) + (MathF.Abs(m.M22) * h.Y) + (MathF.Abs(m.M32) * h.Z),
            (MathF.Abs(m.M13) * h.X) + (MathF.Abs(m.M23) * h.Y) + (MathF.Abs(m.M33) * h.Z));
        return ColliderShape.OfBox(world, reach);
    }
}
