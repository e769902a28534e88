/*
 * Checks the vector and rectangle helpers with plain values; no test world is needed.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

public sealed class VectorExtensionTests
{
    /// <summary>
    /// The centre is (5, 2). For (15, 3) the direction is (10, 1): the right edge is reached at 0.5
    /// of it and the top at 2, so the ray leaves at (10, 2.5). The centre itself has no direction
    /// and is returned.
    /// </summary>
    [Theory]
    [InlineData(10f, 2f, 10f, 2f)]
    [InlineData(5f, 10f, 5f, 4f)]
    [InlineData(7.5f, 3f, 10f, 4f)]
    [InlineData(-5f, 2f, 0f, 2f)]
    [InlineData(5f, -1f, 5f, 0f)]
    [InlineData(15f, 3f, 10f, 2.5f)]
    [InlineData(5f, 2f, 5f, 2f)]
    public void TheRayFromTheCentreLeavesThroughTheEdgeItReachesFirst(float px, float py, float x, float y)
    {
        var hit = new Rect(0f, 0f, 10f, 4f).IntersectionWithRayFromCenter(new Vector2(px, py));

        Assert.True(Vector2.Distance(new Vector2(x, y), hit) < 1e-4f, "got " + hit);
    }

    [Fact]
    public void ComponentWiseHelpersFollowFloatArithmetic()
    {
        Assert.Equal(new Vector2(1f, 2f), new Vector2(-1f, 2f).Abs());
        Assert.Equal(new Vector2(2f, float.PositiveInfinity), new Vector2(4f, 1f).DividedBy(new Vector2(2f, 0f)));
        // NaN is not equal to itself under ==, hence IsNaN.
        Assert.True(float.IsNaN(Vector2.Zero.DividedBy(Vector2.Zero).X));
        Assert.Equal(new Vector2(10f, 4f), new Rect(2f, 1f, 8f, 3f).Max());
        Assert.Equal(new Vector3(2f, -6f, 0f), new Vector3(1f, 2f, 3f).Muti(new Vector3(2f, -3f, 0f)));
    }
}
