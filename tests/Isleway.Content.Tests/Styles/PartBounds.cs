namespace Isleway.Content.Tests.Styles;

/// <summary>Where the parts of renderers reach in the world, from each primitive's unit shape (at most a unit wide and two high).</summary>
internal static class PartBounds
{
    /// <summary>The highest and lowest world y any part of <paramref name="renderer"/> reaches, and whether any of it lies within <paramref name="halfWidth"/> of x = 0.</summary>
    public static (float Top, float Bottom, bool Central) Of(Renderer renderer, float halfWidth)
    {
        float top = float.MinValue;
        float bottom = float.MaxValue;
        bool central = false;
        for (int i = 0; i < renderer.partCount; i++)
        {
            var part = renderer.GetPart(i);
            var half = part.mesh == PrimitiveType.Plane ? new Vector3(5f, 0f, 5f) : new Vector3(0.5f, part.mesh is PrimitiveType.Cube or PrimitiveType.Sphere or PrimitiveType.Hemisphere ? 0.5f : 1f, 0.5f);
            for (int corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y, (corner & 4) == 0 ? -half.Z : half.Z);
                var world = Vector3.Transform(local, part.localToWorld);
                top = MathF.Max(top, world.Y);
                bottom = MathF.Min(bottom, world.Y);
                central |= MathF.Abs(world.X) < halfWidth;
            }
        }

        return (top, bottom, central);
    }
}
