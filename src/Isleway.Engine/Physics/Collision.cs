namespace Isleway.Engine;

/// <summary>
/// What a solid contact tells one of its two objects about the other. One record serves each side of a
/// contact from its enter to its exit and is updated every frame, so read it during the call; it is
/// reused for another contact afterwards.
/// </summary>
public sealed class Collision
{
    internal Collision()
    {
    }

    /// <summary>The other object's collider.</summary>
    public Collider collider { get; private set; } = null!;

    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;

    /// <summary>A world point where the two volumes meet, as of the last contact pass that found them touching.</summary>
    public Vector3 contactPoint { get; internal set; }

    internal void Describe(Collider other) => collider = other;
}
