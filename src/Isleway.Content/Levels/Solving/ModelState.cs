namespace Isleway.Content.Levels.Solving;

/// <summary>
/// Where a level stands between swipes: the land, the avatar's tile on it, the units it carries, and the
/// set of the land's changeable tiles already taken (collected or filled), by <see cref="ModelTile.Bit"/>.
/// Lands behind the avatar no longer matter, so only the current land's set is kept.
/// </summary>
public readonly record struct ModelState(int Land, int Tile, int Units, UInt128 Taken)
{
    public bool Has(int bit) => bit >= 0 && (Taken & (UInt128.One << bit)) != UInt128.Zero;
}
