namespace Isleway.Content.Effects;

/// <summary>The little shapes the effects throw about, each one mesh of a few primitives.</summary>
public static class EffectShapes
{
    /// <summary>A heart facing +Z: two round lobes over a point, about 1 across.</summary>
    public static Mesh Heart() => new Mesh("Heart")
        .AddPart(PrimitiveType.Sphere, new Vector3(-0.22f, 0.12f, 0f), new Vector3(0.56f, 0.56f, 0.4f))
        .AddPart(PrimitiveType.Sphere, new Vector3(0.22f, 0.12f, 0f), new Vector3(0.56f, 0.56f, 0.4f))
        .AddPart(PrimitiveType.Cube, new Vector3(0f, -0.12f, 0f), Rotation.Euler(0f, 0f, 45f), new Vector3(0.56f, 0.56f, 0.36f));

    /// <summary>A four-pointed twinkle: two long thin diamonds crossed.</summary>
    public static Mesh Sparkle() => new Mesh("Sparkle")
        .AddPart(PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.22f, 1f, 0.22f))
        .AddPart(PrimitiveType.Sphere, Vector3.Zero, new Vector3(1f, 0.22f, 0.22f))
        .AddPart(PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.36f, 0.36f, 0.36f));
}
