using System.Globalization;

namespace Isleway.Content.Levels;

/// <summary>
/// A tile's place on its land: column <see cref="X"/> from the left and row <see cref="Z"/> from the
/// near edge, as the game numbers its tiles (id = x + z × width). Written "x,z", as layouts key their cells.
/// </summary>
public readonly record struct GridPoint(int X, int Z)
{
    public static bool TryParse(string? text, out GridPoint point)
    {
        point = default;
        if (text is null)
        {
            return false;
        }

        int comma = text.IndexOf(',', StringComparison.Ordinal);
        if (comma < 0
            || !int.TryParse(text.AsSpan(0, comma), NumberStyles.None, CultureInfo.InvariantCulture, out int x)
            || !int.TryParse(text.AsSpan(comma + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int z))
        {
            return false;
        }

        point = new GridPoint(x, z);
        return true;
    }

    public override string ToString() => X.ToString(CultureInfo.InvariantCulture) + "," + Z.ToString(CultureInfo.InvariantCulture);
}
