/*
 * Builds the flat approach to the staircase and the arch over it, then returns the
 * Map_Ending_DestLine that EndingScene stores on the ending. Build lays the walkway under the
 * ending's root, gathers posts, bands and chequers into one PaintedMesh below a node at LineZ, and
 * wires the confetti last. The walkway's length comes from EndingSteps.FirstStart, so moving the
 * first step stretches the tiles to meet it.
 */
using Isleway.Content.Effects;

namespace Isleway.Content.Ending;

/// <summary>
/// The walkway from the last land's exit to the first step, chequered cream and pink, and the finish
/// line across it: two striped posts with a chequered banner, and a burst of confetti when the avatar
/// crosses.
/// </summary>
internal static class FinishLine
{
    /// <summary>Where the line crosses the walkway, from the exit tile.</summary>
    public const float LineZ = 2.2f;

    private const float WalkStart = 0.5f;
    private const int Rows = 4;
    /// <summary>
    /// Half the chequers' span; the posts stand 0.25 further out, at x = -1.85 and 1.85.
    /// </summary>
    private const float Half = 1.6f;
    private const float PostHeight = 3.4f;

    private static readonly Color[] Confetti =
    [
        Color.FromBytes(255, 96, 110), Color.FromBytes(255, 206, 60), Color.FromBytes(90, 210, 140),
        Color.FromBytes(86, 164, 255), Color.FromBytes(190, 120, 255), Color.FromBytes(255, 150, 60),
    ];

    public static Map_Ending_DestLine Build(Transform ending)
    {
        Walkway(ending);
        var line = Node.Empty("Finish Line", ending).Placed(new Vector3(0f, 0f, LineZ)).With(out Map_Ending_DestLine destLine).transform;
        var arch = new PaintedMesh("Arch");
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * (Half + 0.25f);
            // Half the height serves as the Y scale, as for a cylinder two units tall; lowered by
            // 0.15, the post's foot is then level with the walkway's top at -0.15.
            arch.Add(PrimitiveType.Cylinder, new Vector3(x, (PostHeight * 0.5f) - 0.15f, 0f), new Vector3(0.22f, PostHeight * 0.5f, 0.22f), EndingPalette.Post);
            for (int band = 0; band < 4; band++)
            {
                // Slightly wider than the post, so the band covers its surface; the four sit at
                // 0.35, 1.15, 1.95 and 2.75.
                arch.Add(PrimitiveType.Cylinder, new Vector3(x, 0.35f + (band * 0.8f), 0f), new Vector3(0.24f, 0.14f, 0.24f), EndingPalette.PostBand);
            }

            arch.Add(PrimitiveType.Sphere, new Vector3(x, PostHeight - 0.05f, 0f), new Vector3(0.36f, 0.36f, 0.36f), EndingPalette.Gold);
        }

        // The banner: two rows of chequers between the posts, and the same across the ground.
        const int squares = 12;
        float size = (Half * 2f) / squares;
        for (int i = 0; i < squares; i++)
        {
            // Centres each square in its slot: with size 3.2 / 12, about 0.267, the first lies at
            // -1.467 and the last at 1.467.
            float x = -Half + (size * (i + 0.5f));
            for (int row = 0; row < 2; row++)
            {
                var color = (i + row) % 2 == 0 ? EndingPalette.Chequer : EndingPalette.Banner;
                arch.Box(new Vector3(x, PostHeight - 0.5f - (row * size), 0f), new Vector3(size, size, 0.08f), color);
                // Its underside is at -0.14, just 0.01 above the tiles, so the two surfaces don't
                // coincide and flicker.
                arch.Box(new Vector3(x, -0.13f, (row - 0.5f) * size), new Vector3(size, 0.02f, size), color);
            }
        }

        // Comes after every Add, since PaintedMesh.Build makes materials only for the colours
        // gathered so far.
        arch.Build(line);
        var effect = Node.Empty("Effect", line).Placed(new Vector3(0f, PostHeight - 0.6f, 0f)).With(out ParticleSystem particles).With(out EffectBurstLink link).transform;
        // Keeps the effect from starting with the scene; destLine and link share this one particle
        // system, and link also holds the burst.
        particles.playOnAwake = false;
        link.effect = particles;
        link.burst = Burst(effect);
        destLine.effect = particles;
        return destLine;
    }

    private static void Walkway(Transform ending)
    {
        float length = EndingSteps.FirstStart - WalkStart;
        // (4 - 0.5) / 4 gives rows 0.875 deep, ending exactly where the first step's climb begins.
        float row = length / Rows;
        var walk = new PaintedMesh("Walkway");
        for (int z = 0; z < Rows; z++)
        {
            for (int x = 0; x < 3; x++)
            {
                var color = (x + z) % 2 == 0 ? EndingPalette.Walk : EndingPalette.WalkAlt;
                walk.Box(new Vector3(x - 1f, -0.35f, WalkStart + (row * (z + 0.5f))), new Vector3(1f, 0.4f, row), color);
            }
        }

        // At 3.4 wide under 3 units of tiles, it shows as a 0.2 border on either side.
        walk.Box(new Vector3(0f, -0.62f, WalkStart + (length * 0.5f)), new Vector3((Half * 2f) + 0.2f, 0.2f, length), EndingPalette.WalkEdge);
        walk.Build(ending);
    }

    /// <summary>Confetti raining down over the line from the banner.</summary>
    private static BurstEffect Burst(Transform parent)
    {
        var node = Node.Empty("Confetti", parent).With(out BurstEffect burst);
        burst.duration = 1.8f;
        burst.lift = -3f;
        burst.drag = 0.15f;
        var pieces = new BurstPiece[28];
        for (int i = 0; i < pieces.Length; i++)
        {
            float angle = i * MathF.Tau / pieces.Length;
            // Flattening Z makes the ring an ellipse, wider across the walkway than along it.
            var outward = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle) * 0.6f);
            var color = Confetti[i % Confetti.Length];
            var shape = i % 3 == 0 ? PrimitiveType.Cube : PrimitiveType.Sphere;
            // Zero scale hides each piece at first; its intended size travels in BurstPiece.
            var renderer = Node.Primitive(shape, "Piece", color, node.transform).Scaled(Vector3.Zero).gameObject.GetComponent<MeshRenderer>()!;
            pieces[i] = new BurstPiece
            {
                transform = renderer.transform,
                material = renderer.sharedMaterial!,
                color = color,
                start = outward * 0.3f,
                velocity = (outward * (2.2f + (i % 4 * 0.5f))) + new Vector3(0f, 3f + (i % 3), 0f),
                size = shape == PrimitiveType.Cube ? 0.14f : 0.16f,
                delay = i % 5 * 0.04f,
                spin = 300f + (i * 37f),
            };
        }

        burst.pieces = pieces;
        return burst;
    }
}
