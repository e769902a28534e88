/*
 * Checks where a text block is placed inside a UI rectangle, given the rectangle's four world
 * corners, its own local size and an alignment. TryPlace yields the block's top-left point and the
 * two axes that carry one layout unit to the right and up.
 */
namespace Isleway.Raylib.Tests;

public sealed class TextLayoutTests
{
    // A 200 x 100 rectangle with its bottom-left corner at (1000, 500); the text block is 80 x 40.
    private static readonly Vector3[] Upright =
    {
        new(1000f, 500f, 0f), new(1000f, 600f, 0f), new(1200f, 600f, 0f), new(1200f, 500f, 0f),
    };

    /// <summary>
    /// The space left over is 200 - 80 = 120 across and 100 - 40 = 60 down. Centring takes half of
    /// it, so MiddleCenter starts at 1000 + 60 and 600 - 30.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 1000f, 600f)]
    [InlineData(TextAnchor.UpperCenter, 1060f, 600f)]
    [InlineData(TextAnchor.UpperRight, 1120f, 600f)]
    [InlineData(TextAnchor.MiddleLeft, 1000f, 570f)]
    [InlineData(TextAnchor.MiddleCenter, 1060f, 570f)]
    [InlineData(TextAnchor.MiddleRight, 1120f, 570f)]
    [InlineData(TextAnchor.LowerLeft, 1000f, 540f)]
    [InlineData(TextAnchor.LowerCenter, 1060f, 540f)]
    [InlineData(TextAnchor.LowerRight, 1120f, 540f)]
    public void AlignsTheTopLeftOfTheTextInsideTheRectangle(TextAnchor alignment, float x, float y)
    {
        Assert.True(TextLayout.TryPlace(Upright, new Rect(-100f, -50f, 200f, 100f), new Vector2(80f, 40f), alignment, out var placement));

        Assert.Equal(new Vector2(x, y), placement.TopLeft);
        Assert.Equal(Vector2.UnitX, placement.AxisRight);
        Assert.Equal(Vector2.UnitY, placement.AxisUp);
    }

    [Fact]
    public void FollowsARotatedAndScaledElement()
    {
        // Turned a quarter left and doubled: the element's right runs up the screen, its up runs left.
        var corners = new Vector3[]
        {
            new(0f, 0f, 0f), new(-200f, 0f, 0f), new(-200f, 400f, 0f), new(0f, 400f, 0f),
        };

        Assert.True(TextLayout.TryPlace(corners, new Rect(0f, 0f, 200f, 100f), new Vector2(80f, 40f), TextAnchor.UpperLeft, out var placement));

        Assert.Equal(new Vector2(-200f, 0f), placement.TopLeft);
        // The bottom edge covers (0, 400) for a local width of 200, giving (0, 2); the left edge
        // covers (-200, 0) for a height of 100, giving (-2, 0).
        Assert.Equal(new Vector2(0f, 2f), placement.AxisRight);
        Assert.Equal(new Vector2(-2f, 0f), placement.AxisUp);
    }

    [Fact]
    public void ARectangleWithoutAreaPlacesNothing()
    {
        // The corners still span an area here, so the refusal comes from the local size: zero or
        // not a number gives no usable scale.
        Assert.False(TextLayout.TryPlace(Upright, new Rect(0f, 0f, 0f, 100f), new Vector2(10f, 10f), TextAnchor.MiddleCenter, out _));
        Assert.False(TextLayout.TryPlace(Upright, new Rect(0f, 0f, 100f, float.NaN), new Vector2(10f, 10f), TextAnchor.MiddleCenter, out _));
    }
}
