namespace Isleway.Engine;

/// <summary>A sphere collider. Under uneven scale it stays a sphere, sized by the largest scale.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    /// <summary>The radius in the object's own space; negative or non-finite values count as 0.</summary>
    public float radius
    {
        get => _radius;
        set => _radius = float.IsFinite(value) ? MathF.Abs(value) : 0f;
    }

    internal override ColliderShape ComputeShape(Matrix4x4 m)
    {
        float scale = MathF.Max(
            new Vector3(m.M11, m.M12, m.M13).Length(),
            MathF.Max(new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length()));
        return ColliderShape.OfSphere(Vector3.Transform(center, m), _radius * scale);
    }
}
