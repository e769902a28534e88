/*
 * Checks how a window of a given size gets the largest centred box with the design space's
 * proportions, and how points convert between the two. Each test builds a Letterbox from a window
 * size and compares its pixel rectangle, its bars or its conversions. Window y grows downwards and
 * design y upwards, so the conversions flip y.
 */
namespace Isleway.Raylib.Tests;

public sealed class LetterboxTests
{
    /// <summary>
    /// The design space is 1080 x 1920, so 900 x 600 is limited by its height: 600 / 1920 = 0.3125,
    /// 1080 * 0.3125 = 337.5 gives 338, and (900 - 338) / 2 = 281.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(900, 600, 281, 0, 338, 600)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(1000, 1000, 219, 0, 562, 1000)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void FitsTheDesignSpaceUniformlyAndCentred(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var box = new Letterbox(windowWidth, windowHeight);

        Assert.Equal((x, y, width, height), (box.X, box.Y, box.Width, box.Height));
        // The 1 x 1 box of an empty window cannot keep the design proportions, so its scales are
        // not compared.
        if (windowWidth > 0)
        {
            Assert.Equal(box.ScaleX, box.ScaleY, 0.01f);
        }
    }

    /// <summary>
    /// An odd remainder splits unevenly: 1201 - 960 = 241 leaves 120 pixels above the box and 121
    /// below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, false, 0)]
    [InlineData(1080, 1920, false, 0)]
    [InlineData(900, 600, true, 0)]
    [InlineData(540, 1200, true, 120)]
    [InlineData(540, 1201, true, 121)]
    public void SaysWhenTheWindowLeavesBarsAndWhereTheBoxSitsFromTheBottom(int windowWidth, int windowHeight, bool bars, int bottomUp)
    {
        var box = new Letterbox(windowWidth, windowHeight);

        Assert.Equal(bars, box.LeavesBars);
        Assert.Equal(bottomUp, box.BottomUp);
        Assert.Equal(windowHeight, box.BottomUp + box.Height + box.Y);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 600)]
    [InlineData(333, 1777)]
    public void DesignCornersLandOnTheBoxCornersWithYFlipped(int windowWidth, int windowHeight)
    {
        var box = new Letterbox(windowWidth, windowHeight);

        AssertClose(new Vector2(box.X, box.Y + box.Height), box.DesignToScreen(Vector2.Zero));
        AssertClose(new Vector2(box.X + box.Width, box.Y), box.DesignToScreen(Canvas.DesignSize));
        AssertClose(new Vector2(540f, 1920f), box.ScreenToDesign(new Vector2(box.X + (box.Width * 0.5f), box.Y)));

        var point = new Vector2(123.5f, 1500.25f);
        AssertClose(point, box.ScreenToDesign(box.DesignToScreen(point)));
    }

    [Fact]
    public void APointerInTheBarsMapsOutsideTheDesignSpace()
    {
        // This box spans x = 281 to 619, so 10 and 890 fall in the side bars.
        var box = new Letterbox(900, 600);

        var left = box.ScreenToDesign(new Vector2(10f, 300f));
        var right = box.ScreenToDesign(new Vector2(890f, 300f));

        Assert.True(left.X < 0f);
        Assert.True(right.X > Canvas.DesignSize.X);
        Assert.Equal(960f, left.Y, 0.5f);
    }

    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, "expected " + expected + ", got " + actual);
    }
}
