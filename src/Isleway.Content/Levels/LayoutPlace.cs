using System.Globalization;

namespace Isleway.Content.Levels;

/// <summary>Where in a layout a problem lies: the whole file (no land), a land, or a cell of a land.</summary>
public readonly record struct LayoutPlace(int? Land, string? LandName, GridPoint? Cell)
{
    public static LayoutPlace File => default;

    public static LayoutPlace OfLand(int land, string name) => new(land, name, null);

    public LayoutPlace At(GridPoint cell) => this with { Cell = cell };

    public override string ToString()
    {
        if (Land is not { } land)
        {
            return string.Empty;
        }

        string text = "land " + land.ToString(CultureInfo.InvariantCulture) + " \"" + LandName + "\"";
        return Cell is { } cell ? text + ", cell " + cell : text;
    }
}
