/*
 * Exercises AtlasPacker only through TryPack, which says whether a rectangle found room and where
 * its corner lies, and Grow, which enlarges the square. Each test builds its own packer, so no
 * state passes between them, and layouts are judged by the returned corners alone.
 */
namespace Isleway.Raylib.Tests;

public sealed class AtlasPackerTests
{
    [Fact]
    public void PlacesRectanglesInsideTheSquareWithoutOverlapUntilItIsFull()
    {
        var packer = new AtlasPacker(256);
        // The fixed seed gives the same sizes on each run, so a failure can be repeated.
        var random = new System.Random(7);
        var placed = new List<(int X, int Y, int W, int H)>();
        while (true)
        {
            int w = random.Next(4, 40);
            int h = random.Next(8, 50);
            if (!packer.TryPack(w, h, out int x, out int y))
            {
                break;
            }

            placed.Add((x, y, w, h));
        }

        // Without this a packer that refused the first rectangle would pass, as the loops below
        // would have nothing to check.
        Assert.True(placed.Count > 30);
        foreach (var r in placed)
        {
            Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.W <= 256 && r.Y + r.H <= 256, "Outside: " + r);
        }

        for (int i = 0; i < placed.Count; i++)
        {
            for (int j = i + 1; j < placed.Count; j++)
            {
                var a = placed[i];
                var b = placed[j];
                // Touching edges count as apart: a rectangle at x 0, 10 wide, may have a neighbour
                // at x 10.
                bool apart = a.X + a.W <= b.X || b.X + b.W <= a.X || a.Y + a.H <= b.Y || b.Y + b.H <= a.Y;
                Assert.True(apart, "Overlap: " + a + " and " + b);
            }
        }
    }

    [Fact]
    public void GrowingKeepsWhatIsPlacedAndMakesRoom()
    {
        var packer = new AtlasPacker(64);
        Assert.True(packer.TryPack(60, 60, out int x, out int y));
        Assert.False(packer.TryPack(30, 30, out _, out _));

        packer.Grow(128);

        Assert.True(packer.TryPack(30, 30, out int x2, out int y2));
        // The first rectangle must still own its 60 x 60, so the new one has to start beyond it on
        // at least one axis.
        Assert.True(x2 >= x + 60 || y2 >= y + 60);
        Assert.Throws<ArgumentOutOfRangeException>(() => packer.Grow(32));
    }

    [Theory]
    [InlineData(10, 10, true)]
    [InlineData(10, 12, true)]
    [InlineData(10, 40, false)]
    public void ASmallRectangleSharesAShelfOnlyWhenItWouldNotWasteMuchOfIt(int firstHeight, int secondHeight, bool sameShelf)
    {
        var packer = new AtlasPacker(256);
        // The second height is packed first and so opens the shelf that the first height may then
        // join: 10 joins 12 but not 40.
        Assert.True(packer.TryPack(20, secondHeight, out _, out int firstY));

        Assert.True(packer.TryPack(20, firstHeight, out _, out int secondY));

        Assert.Equal(sameShelf, firstY == secondY);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, -1)]
    [InlineData(300, 10)]
    public void RefusesRectanglesThatCannotFit(int width, int height)
    {
        Assert.False(new AtlasPacker(256).TryPack(width, height, out _, out _));
    }
}
