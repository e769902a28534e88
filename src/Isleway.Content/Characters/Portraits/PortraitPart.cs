namespace Isleway.Content.Characters.Portraits;

/// <summary>One part of a model as the portrait sees it: where to cast rays into it, its colour, and the patch of picture it can cover.</summary>
internal readonly struct PortraitPart
{
    public PortraitPart(PrimitiveType mesh, Matrix4x4 worldToPart, Matrix4x4 normalToWorld, Color color, float minX, float minY, float maxX, float maxY)
    {
        Mesh = mesh;
        WorldToPart = worldToPart;
        NormalToWorld = normalToWorld;
        Color = color;
        MinX = minX;
        MinY = minY;
        MaxX = maxX;
        MaxY = maxY;
    }

    public PrimitiveType Mesh { get; }

    public Matrix4x4 WorldToPart { get; }

    public Matrix4x4 NormalToWorld { get; }

    public Color Color { get; }

    public float MinX { get; }

    public float MinY { get; }

    public float MaxX { get; }

    public float MaxY { get; }
}
