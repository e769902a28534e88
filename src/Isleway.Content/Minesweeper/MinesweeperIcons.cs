/*
 * Each icon is layered on its own square canvas, later shapes painted over earlier ones, and
 * returned as a named sprite.
 */
namespace Isleway.Content.Minesweeper;

/// <summary>The mini-game's icons, painted once as the scene is built: a round mine with spikes and a shine, and a red flag.</summary>
internal static class MinesweeperIcons
{
    /// <summary>
    /// Only the mine's centre follows this size; the other lengths and the flag's points are set
    /// for 96.
    /// </summary>
    private const int Size = 96;

    public static Sprite Mine()
    {
        var canvas = new SpriteCanvas(Size);
        var centre = new Vector2(Size * 0.5f);
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.PI / 4f;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            canvas.Stroke(centre, centre + (direction * 40f), 8f, MinesweeperPalette.Mine);
        }

        // Painted after the spokes to cover their inner ends, leaving 11 of their 40 units
        // showing.
        canvas.Disc(centre, 29f, MinesweeperPalette.Mine);
        canvas.Disc(centre + new Vector2(-10f, -10f), 8f, new Color(1f, 1f, 1f, 0.85f));
        return canvas.ToSprite("Mine");
    }

    public static Sprite Flag()
    {
        var canvas = new SpriteCanvas(Size);
        canvas.Stroke(new Vector2(24f, 84f), new Vector2(62f, 84f), 10f, MinesweeperPalette.FlagPole);
        canvas.Stroke(new Vector2(36f, 14f), new Vector2(36f, 82f), 7f, MinesweeperPalette.FlagPole);
        // The cloth starts at x = 38, close enough to the pole's centre line at 36 to overlap it.
        canvas.Triangle(new Vector2(38f, 12f), new Vector2(82f, 31f), new Vector2(38f, 50f), MinesweeperPalette.FlagCloth);
        return canvas.ToSprite("Flag");
    }
}
