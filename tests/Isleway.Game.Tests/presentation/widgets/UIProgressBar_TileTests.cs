/*
 * Checks the tile bar, which fades in a row of images one after another as the percent rises.
 * TileBar builds the row, SetPercent starts the fades, and Fading reports which tiles were started
 * while bringing them to their end, so each call is judged alone. The bar's index marks the next
 * tile to fade in.
 */
using Kx;

namespace Isleway.Game.Tests.Presentation.Widgets;

public sealed class UIProgressBar_TileTests : IDisposable
{
    /// <summary>
    /// Ten tiles make each worth 0.1, so 0.35 covers three of them.
    /// </summary>
    private const int Tiles = 10;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Fades are listed per call, split by a bar sign. From the top, 0.35 fades 0 to 2 and 0.5 adds
    /// 3 and 4; 0.2 fades nothing but moves the index back to 2, so the next 0.5 fades 2 to 4
    /// again. The bottom counts down from 9 and ends at -1 when full. After a full bar, a lower
    /// percent no longer moves the index. Left and Right fade nothing.
    /// </summary>
    [Theory]
    [InlineData(UIDirPos.Top, new[] { 0.35f, 0.5f, 0.2f, 0.5f }, "0 1 2|3 4||2 3 4", 5)]
    [InlineData(UIDirPos.Top, new[] { 1f, 0.5f }, "0 1 2 3 4 5 6 7 8 9|", 10)]
    [InlineData(UIDirPos.Bottom, new[] { 0.35f }, "7 8 9", 6)]
    [InlineData(UIDirPos.Bottom, new[] { 0.35f, 1f, 0.5f }, "7 8 9|0 1 2 3 4 5 6|", -1)]
    [InlineData(UIDirPos.Left, new[] { 0.5f }, "", 0)]
    [InlineData(UIDirPos.Right, new[] { 0.5f }, "", 0)]

    // Outside 0..1 a bar shows what it would at the nearest end, instead of reaching past its tiles.
    [InlineData(UIDirPos.Top, new[] { 1.5f }, "0 1 2 3 4 5 6 7 8 9", 10)]
    [InlineData(UIDirPos.Top, new[] { -0.5f, 0.3f }, "|0 1 2", 3)]
    [InlineData(UIDirPos.Bottom, new[] { 2f }, "0 1 2 3 4 5 6 7 8 9", -1)]
    [InlineData(UIDirPos.Bottom, new[] { -1f, 0.2f }, "|8 9", 7)]
    public void EachPercentFadesInTheTilesFromTheIndexToItsShare(UIDirPos dir, float[] percents, string fades, int index)
    {
        var (bar, tiles) = TileBar(dir);
        Assert.All(tiles, tile => Assert.Equal(0f, tile.color.a));

        var fadedPerCall = new List<string>();
        foreach (float percent in percents)
        {
            bar.SetPercent(percent);
            fadedPerCall.Add(Fading(tiles));
        }

        Assert.Equal(fades, string.Join("|", fadedPerCall));
        Assert.Equal(index, bar.index);
    }

    [Theory]
    [InlineData(UIDirPos.Top, 0)]
    [InlineData(UIDirPos.Bottom, Tiles - 1)]
    public void ClearHidesEveryTileAtOnceEvenMidFadeAndStartsTheRowAgain(UIDirPos dir, int index)
    {
        var (bar, tiles) = TileBar(dir);
        bar.SetPercent(1f);
        _world.RunFor(0.25f);

        bar.Clear();
        // Time runs on after Clear so that a fade left alive would show by raising a tile's alpha
        // again.
        _world.RunFor(0.5f);

        Assert.All(tiles, tile => Assert.Equal(0f, tile.color.a));
        Assert.Equal(index, bar.index);
        bar.SetPercent(0.2f);
        Assert.Equal(dir == UIDirPos.Top ? "0 1" : "8 9", Fading(tiles));
    }

    /// <summary>The tiles a fade is running on, each brought to its end so the next call starts clean.</summary>
    private static string Fading(Image[] tiles)
    {
        var fading = new List<int>();
        for (int i = 0; i < tiles.Length; i++)
        {
            // Kill returns how many tweens it ended on the tile, so a count above zero means this
            // tile was fading.
            if (TweenEngine.Kill(tiles[i], complete: true) > 0)
            {
                fading.Add(i);
                Assert.Equal(1f, tiles[i].color.a);
            }
        }

        return string.Join(" ", fading);
    }

    private static (UIProgressBar_Tile Bar, Image[] Tiles) TileBar(UIDirPos dir)
    {
        var tiles = new Image[Tiles];
        UIProgressBar_Tile bar;
        using (BuildScope.Begin())
        {
            var row = WidgetRig.Node(WidgetRig.Canvas(), "Row", Vector2.Zero, new Vector2(1000f, 100f));
            bar = row.gameObject.AddComponent<UIProgressBar_Tile>();
            bar.dirStartPos = dir;
            for (int i = 0; i < Tiles; i++)
            {
                tiles[i] = WidgetRig.Node(row, "Tile" + i, new Vector2(i * 100f, 0f), new Vector2(90f, 90f)).gameObject.AddComponent<Image>();
            }

            // An inactive tile is not part of the bar.
            WidgetRig.Node(row, "Spare", Vector2.Zero, Vector2.One).gameObject.AddComponent<Image>().gameObject.SetActive(false);
        }

        // The bar collected the tiles itself: it must hold exactly the ten active images, in child
        // order, for the indices in the tests to fit.
        Assert.Equal(tiles, bar.skillArr);
        return (bar, tiles);
    }
}
