namespace Isleway.Content.Effects;

/// <summary>One piece of a burst: where it starts, how it flies, how big it grows and when it shows.</summary>
public struct BurstPiece
{
    public Transform transform;

    public Material material;

    public Color color;

    public Vector3 start;

    /// <summary>Units a second, at the start of its flight.</summary>
    public Vector3 velocity;

    public float size;

    /// <summary>Seconds after the burst begins that the piece appears.</summary>
    public float delay;

    /// <summary>Degrees a second it turns about its facing.</summary>
    public float spin;
}
