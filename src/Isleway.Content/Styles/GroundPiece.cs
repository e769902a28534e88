using Isleway.Content.Tiles;

namespace Isleway.Content.Styles;

/// <summary>
/// Builds one ground piece: a low shore along each side of the land that takes it, in the style's
/// ground colour over the land's own earth, and decorations on the shores or beside the land's
/// corners. Everything waits hidden until <see cref="GroundPieceFit"/> has fitted it to its land.
/// </summary>
internal sealed class GroundPiece
{
    /// <summary>The top of the shores: a step below the land's grass.</summary>
    public const float ShoreTop = -0.4f;

    /// <summary>How far out the middle of a shore stands from the land's edge.</summary>
    public const float OnShore = 0.75f;

    private const float ShoreWidth = 1.5f;

    private readonly GroundPieceFit _fit;

    public GroundPiece(string name)
    {
        root = Node.Empty(name).With(out _fit).transform;
    }

    public Transform root { get; }

    /// <summary>Both shores, in <paramref name="top"/> over the land's earth and rock, running the land's depth and a little past it.</summary>
    public GroundPiece Shores(Color top)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            var shore = new Decor("Shore")
                .Add(PrimitiveType.Cube, top, new Vector3(0f, ShoreTop - 0.06f, 0f), new Vector3(ShoreWidth, 0.12f, 1f))
                .Add(PrimitiveType.Cube, TilePalette.Earth, new Vector3(0f, ShoreTop - 0.37f, 0f), new Vector3(ShoreWidth - 0.02f, 0.5f, 0.98f))
                .Add(PrimitiveType.Cube, TilePalette.Rock, new Vector3(0f, ShoreTop - 0.85f, 0f), new Vector3(ShoreWidth - 0.5f, 0.5f, 0.8f))
                .Build(root, Vector3.Zero);
            Place(shore.transform, side, OnShore, 0f, stretch: true);
        }

        return this;
    }

    /// <summary>
    /// A decoration beside the land: <paramref name="outward"/> beyond its edge on <paramref name="side"/>
    /// (-1 left, +1 right), <paramref name="along"/> of the way from its near row (0) to its far row (1),
    /// below 0 in front and above 1 behind. It stands on the shore's top.
    /// </summary>
    public GroundPiece Put(MeshRenderer decoration, int side, float along, float outward = OnShore)
    {
        var item = decoration.transform;
        item.SetParent(root, false);
        item.localPosition = new Vector3(0f, item.localPosition.Y + ShoreTop, 0f);
        Place(item, side, outward, along, stretch: false);
        return this;
    }

    public GameObject Done() => root.gameObject;

    private void Place(Transform item, int side, float outward, float along, bool stretch)
    {
        item.gameObject.SetActive(false);
        _fit.slots.Add(new GroundPieceSlot(item, side, outward, along) { stretch = stretch, extra = stretch ? 1.2f : 0f });
    }
}
