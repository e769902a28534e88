namespace Isleway.Content.Levels;

/// <summary>
/// One node of a bridge, under the bridge's root (which stands on its exit tile): the node's own
/// position, half a unit short of where the avatar stands on it, and the way it faces.
/// </summary>
public readonly record struct BridgeNode(Vector3 Position, Vector3 Forward)
{
    /// <summary>Where the avatar stands and lays its unit: half a unit along the node's facing, as the game places it.</summary>
    public Vector3 Target => Position + (Forward * 0.5f);
}
