/*
 * Registers a builder for each effect path, and each builder lays its pieces out by arithmetic on
 * the loop index, with no randomness. Root makes the object that holds the pool node and the
 * BurstEffect, Piece adds one child and returns its flight data, and the finished array goes to
 * the burst last. From then on BurstEffect moves, scales and fades the children from those
 * numbers.
 */
using KxFramework.Core;

namespace Isleway.Content.Effects;

/// <summary>
/// The two pooled effects of the event tiles: "Effect/FX_ChangeCloth", a burst of confetti and
/// twinkles round a character changing clothes, and "Effect/FX_ChangeGirl", hearts rising round a
/// character meeting its partner. Each returns to its pool by its own lifetime.
/// </summary>
public static class EffectPrefabs
{
    public const string ChangeClothPath = "Effect/FX_ChangeCloth";
    public const string ChangeGirlPath = "Effect/FX_ChangeGirl";

    /// <summary>
    /// Seconds, used both for the pool node and for the burst. A piece's delay comes out of it, so
    /// a delay of 1.4 or more would never show.
    /// </summary>
    private const float Lifetime = 1.4f;

    private static readonly Color[] Confetti =
    [
        Color.FromBytes(255, 96, 110), Color.FromBytes(255, 206, 60), Color.FromBytes(90, 210, 140),
        Color.FromBytes(86, 164, 255), Color.FromBytes(190, 120, 255), Color.FromBytes(255, 150, 60),
    ];

    private static readonly Color[] Hearts =
    [
        Color.FromBytes(255, 84, 130), Color.FromBytes(255, 140, 180), Color.FromBytes(240, 50, 90),
    ];

    public static void Register()
    {
        Resources.Register(ChangeClothPath, new Prefab("FX_ChangeCloth", BuildChangeCloth));
        Resources.Register(ChangeGirlPath, new Prefab("FX_ChangeGirl", BuildChangeGirl));
    }

    private static GameObject BuildChangeCloth()
    {
        var root = Root("FX_ChangeCloth", out var burst);
        // The pull ignores drag, while a piece keeps only 8% of its launch speed after a second,
        // so confetti shoots out, stalls and sinks.
        burst.lift = -2.2f;
        burst.drag = 0.08f;
        var sparkle = EffectShapes.Sparkle();
        var pieces = new List<BurstPiece>();
        for (int i = 0; i < 18; i++)
        {
            float angle = i * MathF.Tau / 18f;
            var outward = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            var color = Confetti[i % Confetti.Length];
            // Every third piece is a cube; as 3 divides the six colours, cubes only take the first
            // and fourth.
            var mesh = i % 3 == 0 ? PrimitiveType.Cube : PrimitiveType.Sphere;
            pieces.Add(Piece(root, "Confetti " + i, mesh, null, color, new Vector3(0f, 0.5f, 0f) + (outward * 0.2f), (outward * 3.2f) + new Vector3(0f, 3.2f + (i % 4 * 0.5f), 0f), i % 3 == 0 ? 0.09f : 0.1f, i % 5 * 0.03f, 360f + (i * 40f)));
        }

        for (int i = 0; i < 6; i++)
        {
            // The half step puts twinkles at 30, 90, 150 degrees and so on, midway between
            // confetti directions, which are 20 degrees apart.
            float angle = (i + 0.5f) * MathF.Tau / 6f;
            var at = new Vector3(MathF.Cos(angle) * 0.5f, 0.35f + (i % 3 * 0.35f), MathF.Sin(angle) * 0.5f);
            pieces.Add(Piece(root, "Twinkle " + i, PrimitiveType.Sphere, sparkle, Color.FromBytes(255, 246, 180), at, new Vector3(0f, 0.6f, 0f), 0.3f, 0.1f + (i * 0.07f), 90f));
        }

        burst.pieces = pieces.ToArray();
        return root.gameObject;
    }

    private static GameObject BuildChangeGirl()
    {
        var root = Root("FX_ChangeGirl", out var burst);
        burst.lift = 0.6f;
        burst.drag = 0.3f;
        var heart = EffectShapes.Heart();
        var pieces = new List<BurstPiece>();
        for (int i = 0; i < 10; i++)
        {
            float angle = i * MathF.Tau / 10f;
            var outward = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            var at = new Vector3(0f, 0.4f + (i % 3 * 0.25f), 0f) + (outward * 0.35f);
            // Hearts start 0.06 seconds apart, so the last waits 0.54 and has 0.86 seconds to pop
            // in, rise and fade.
            pieces.Add(Piece(root, "Heart " + i, PrimitiveType.Sphere, heart, Hearts[i % Hearts.Length], at, (outward * 0.9f) + new Vector3(0f, 1.1f, 0f), 0.3f + (i % 3 * 0.06f), i * 0.06f, i % 2 == 0 ? 40f : -40f));
        }

        burst.pieces = pieces.ToArray();
        return root.gameObject;
    }

    private static Transform Root(string name, out BurstEffect burst)
    {
        var root = Node.Empty(name).With(out PoolNode pool).With(out burst);
        pool.live = Lifetime;
        burst.duration = Lifetime;
        return root.transform;
    }

    /// <summary>
    /// The start is local to the root. Scale begins at zero so nothing shows before the burst first
    /// poses the piece, and the burst writes the fading colour into the material returned here.
    /// </summary>
    private static BurstPiece Piece(Transform root, string name, PrimitiveType mesh, Mesh? shape, Color color, Vector3 start, Vector3 velocity, float size, float delay, float spin)
    {
        var renderer = Node.Primitive(mesh, name, color, root).Placed(start).Scaled(Vector3.Zero).gameObject.GetComponent<MeshRenderer>()!;
        renderer.sharedMesh = shape;
        return new BurstPiece
        {
            transform = renderer.transform,
            material = renderer.sharedMaterial!,
            color = color,
            start = start,
            velocity = velocity,
            size = size,
            delay = delay,
            spin = spin,
        };
    }
}
