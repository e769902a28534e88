namespace Isleway.Content.Tiles;

/// <summary>
/// The shapes tiles are made of. A tile's origin is the top of its block, where the avatar stands;
/// the block fills the 0.15 below it (the height units stack at), and the ground's grass lies under
/// that, so a collected block leaves the grass showing.
/// </summary>
internal static class TileParts
{
    /// <summary>The ground's top, under every block.</summary>
    public const float GroundTop = -0.15f;

    /// <summary>A primitive under <paramref name="parent"/>, placed, sized and turned about the vertical.</summary>
    public static MeshRenderer Part(Transform parent, string name, PrimitiveType shape, Color color, Vector3 at, Vector3 size, float yaw = 0f)
    {
        var node = Node.Primitive(shape, name, color, parent).Placed(at).Scaled(size);
        if (yaw != 0f)
        {
            node.Turned(Rotation.Euler(0f, yaw, 0f));
        }

        return node.gameObject.GetComponent<MeshRenderer>()!;
    }

    /// <summary>
    /// A shape of several primitives drawn by one renderer, so that the level's material set recolours
    /// all of it at once; sub-mesh k takes colour k.
    /// </summary>
    public static MeshRenderer Shape(Transform parent, string name, Mesh mesh, Color first, Color? second = null)
    {
        var renderer = Node.Empty(name, parent).Add<MeshRenderer>();
        renderer.sharedMesh = mesh;
        renderer.sharedMaterial = new Material(name, first);
        if (second is { } color)
        {
            renderer.SetSharedMaterial(1, new Material(name + " 2", color));
        }

        return renderer;
    }

    /// <summary>
    /// A block to collect: a slab with a smaller, lighter slab on top, like a bevelled toy brick. Both
    /// are money parts: a spent unit turns gold all over.
    /// </summary>
    public static MeshRenderer[] Block(Transform tile, Color body, Color top)
    {
        var slab = Part(tile, "Block", PrimitiveType.Cube, body, new Vector3(0f, -0.09f, 0f), new Vector3(0.9f, 0.12f, 0.9f));
        var cap = Part(tile, "Block Top", PrimitiveType.Cube, top, new Vector3(0f, -0.02f, 0f), new Vector3(0.74f, 0.04f, 0.74f));
        return [slab, cap];
    }

    /// <summary>The water at the bottom of a hole or a gap, where the ground is missing.</summary>
    public static void Pit(Transform tile) =>
        Part(tile, "Pit", PrimitiveType.Cube, TilePalette.Pit, new Vector3(0f, -0.62f, 0f), new Vector3(1f, 0.06f, 1f));

    public static Quaternion Yaw(float degrees) => Rotation.Euler(0f, degrees, 0f);
}
