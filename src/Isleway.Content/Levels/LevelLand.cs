namespace Isleway.Content.Levels;

/// <summary>
/// One land: a full rectangle of tiles one world unit apart. Its root stands at the middle of its near
/// row, which is where the game expects it (its centre is the root plus half its depth along z).
/// </summary>
public sealed record LevelLand
{
    /// <summary>Position in the chain, from 0.</summary>
    public required int Index { get; init; }

    /// <summary>The land object's name; the game names its tiles after it.</summary>
    public required string Name { get; init; }

    /// <summary>Tiles along x: the game's row number (columns per row).</summary>
    public required int Width { get; init; }

    /// <summary>Tiles along z: the game's column number (rows).</summary>
    public required int Depth { get; init; }

    /// <summary>Every tile in the game's order: id = x + z × <see cref="Width"/>, the near row first.</summary>
    public required IReadOnlyList<LevelCell> Cells { get; init; }

    public LevelCell this[int x, int z] => Cells[x + (z * Width)];

    public LevelCell this[GridPoint at] => this[at.X, at.Z];

    public bool Contains(GridPoint at) => at.X >= 0 && at.X < Width && at.Z >= 0 && at.Z < Depth;

    /// <summary>The entry tile, where the avatar arrives; null only in a layout refused for having none.</summary>
    public LevelCell? Entry
    {
        get
        {
            for (int i = 0; i < Cells.Count; i++)
            {
                if (Cells[i].IsEntry)
                {
                    return Cells[i];
                }
            }

            return null;
        }
    }

    /// <summary>Where a tile stands under the land's root: x centred on the root, z from the near row.</summary>
    public Vector3 LocalPosition(GridPoint at) => new(at.X - ((Width - 1) * 0.5f), 0f, at.Z);
}
