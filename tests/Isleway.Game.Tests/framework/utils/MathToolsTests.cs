/*
 * Checks the MathTools geometry and interpolation helpers, together with the FloatLerpConvert type
 * that stores the ranges of a remap. Most cases are rows of numbers whose last values are the
 * expected result, and points are compared with a small tolerance through AssertNear. The three
 * intersection methods have different rules for touching end points and parallel lines, so their
 * tables should not be merged or used for one another.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

public sealed class MathToolsTests : IDisposable
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// Evenly spaced on the x axis, so the expected spline points can be read off directly.
    /// </summary>
    private static readonly Vector3[] Line = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)];

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Values outside the input range clamp to the nearer end. Equal input bounds would divide by
    /// zero, so they answer the output minimum. Either range may run backwards: 2 on 10..0 is 0.8
    /// of the way, giving 180.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 100f, 200f, 5f, 150f)]
    [InlineData(0f, 10f, 100f, 200f, -3f, 100f)]
    [InlineData(0f, 10f, 100f, 200f, 42f, 200f)]
    [InlineData(4f, 4f, 1f, 2f, 9f, 1f)]
    [InlineData(10f, 0f, 100f, 200f, 2f, 180f)]
    [InlineData(0f, 10f, 200f, 100f, 5f, 150f)]
    public void LerpRemapsClampedAndAnswersEqualInputBoundsWithTheOutputMin(float inMin, float inMax, float outMin, float outMax, float v, float expected)
    {
        Assert.Equal(expected, MathTools.Lerp(inMin, inMax, outMin, outMax, v), 4);

        var convert = new FloatLerpConvert(inMin, inMax, outMin, outMax);
        Assert.Equal(expected, convert.Lerp(v), 4);
    }

    [Fact]
    public void FloatLerpConvertReplacesItsRangesPairwise()
    {
        var convert = new FloatLerpConvert(0f, 1f, 0f, 10f);

        // On 0..2 the value 1 is halfway, giving 5 and then 0 on -10..10. Each setter leaves the
        // other range as it was.
        convert.SetInput(0f, 2f);
        Assert.Equal(5f, convert.Lerp(1f), 4);

        convert.SetOutput(-10f, 10f);
        Assert.Equal(0f, convert.Lerp(1f), 4);
        Assert.Equal((0f, 2f, -10f, 10f), (convert.input_min, convert.input_max, convert.output_min, convert.output_max));
    }

    /// <summary>
    /// The first and last points only shape the curve, so t from 0 to 1 covers x from 1 to 2.
    /// Outside that, the point goes on in a straight line: t = -0.5 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 2f, 0f)]
    [InlineData(0.5f, 1.5f, 0f)]
    [InlineData(1.5f, 2.5f, 0f)]
    [InlineData(-0.5f, 0.5f, 0f)]
    public void SplinePointRunsFromTheSecondToTheNextToLastPointAndExtendsTheEndSegments(float t, float x, float y)
    {
        AssertNear(new Vector3(x, y, 0f), MathTools.GetSplinePoint(Line, t, null));
        AssertNear(new Vector3(x, y, 0f), MathTools.GetSplinePoint(new List<Vector3>(Line), t, null));
    }

    [Fact]
    public void SplinePointCurvesThroughItsInnerPointsAndFollowsALiveParent()
    {
        // Three inner points make two segments, so t = 0.5 falls on the joint (1, 1) and 0.25 is
        // the middle of the first segment.
        Vector3[] bend = [new(-1, 0, 0), new(0, 0, 0), new(1, 1, 0), new(2, 1, 0), new(3, 0, 0)];

        AssertNear(new Vector3(1, 1, 0), MathTools.GetSplinePoint(bend, 0.5f, null));
        AssertNear(new Vector3(0.5f, 0.5f, 0), MathTools.GetSplinePoint(bend, 0.25f, null));

        var parent = new GameObject("Path").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.localScale = new Vector3(2f);
        // The point is treated as local to the parent: scaled by 2 and moved by 10, (1, 1) becomes
        // (12, 2).
        AssertNear(new Vector3(12, 2, 0), MathTools.GetSplinePoint(bend, 0.5f, parent));

        // A destroyed parent must count as no parent, so the untransformed point returns.
        Object.DestroyImmediate(parent.gameObject);
        AssertNear(new Vector3(1, 1, 0), MathTools.GetSplinePoint(bend, 0.5f, parent));
    }

    /// <summary>
    /// With three points only the middle one is an inner point. Two points give the second, a
    /// single point gives itself, and none gives the origin, for t inside and outside 0..1.
    /// </summary>
    [Theory]
    [InlineData(3, 5f)]
    [InlineData(2, 5f)]
    [InlineData(1, 0f)]
    [InlineData(0, 0f)]
    public void ASplineWithTooFewPointsHoldsStillAtTheFixedPointItCollapsesTo(int count, float expectedX)
    {
        Vector3[] points = [new(0, 0, 0), new(5, 0, 0), new(9, 0, 0)];
        var few = points[..count];
        var expected = new Vector3(expectedX, 0, 0);

        foreach (float t in new[] { -1f, 0f, 0.5f, 1f, 2f })
        {
            AssertNear(expected, MathTools.GetSplinePoint(few, t, null));
        }
    }

    [Fact]
    public void BezierPointsClampTAndBlendTheControlPoints()
    {
        var start = new Vector3(0, 0, 0);
        var mid = new Vector3(1, 2, 0);
        var end = new Vector3(2, 0, 0);

        AssertNear(end, MathTools.GetBezierPoint(start, mid, end, 2f));
        AssertNear(start, MathTools.GetBezierPoint(start, mid, end, -1f));
        // The weights at 0.5 are 1/4, 1/2, 1/4, so x = 0.5 + 0.5 = 1 and y = 0.5 * 2 = 1.
        AssertNear(new Vector3(1, 1, 0), MathTools.GetBezierPoint(start, mid, end, 0.5f));
        // The cubic weights are 1/8, 3/8, 3/8, 1/8, so y = 3/8 + 3/8 = 0.75.
        AssertNear(new Vector3(0.5f, 0.75f, 0), MathTools.GetBezierPoint(new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0), 0.5f));
        AssertNear(new Vector3(1, 0, 0), MathTools.GetBezierPoint(new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0), 3f));
    }

    /// <summary>
    /// The second row crosses in a tilted plane. The false rows are, in order: touching at an end
    /// point, parallel, one unit apart in z, crossing beyond the first segment's end, and a second
    /// segment that stops short of the first. A failed test leaves the point at zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 2f, 0f, 0f, 1f, -1f, 0f, 1f, 1f, 0f, true, 1f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 2f, 2f, 2f, 0f, 2f, 0f, 2f, 0f, 2f, true, 1f, 1f, 1f)]
    [InlineData(0f, 0f, 0f, 2f, 0f, 0f, 2f, -1f, 0f, 2f, 1f, 0f, false, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 2f, 0f, 0f, 0f, 1f, 0f, 2f, 1f, 0f, false, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 2f, 0f, 0f, 1f, -1f, 1f, 1f, 1f, 1f, false, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f, 3f, -1f, 0f, 3f, 1f, 0f, false, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 2f, 2f, 0f, 2f, 0f, 0f, 1.2f, 0.6f, 0f, false, 0f, 0f, 0f)]
    public void SegmentsCrossOnlyWhenCoplanarNotParallelAndStrictlyStraddling(
        float ax, float ay, float az, float bx, float by, float bz, float cx, float cy, float cz, float dx, float dy, float dz,
        bool crosses, float px, float py, float pz)
    {
        bool result = MathTools.TryGetIntersectPoint(new(ax, ay, az), new(bx, by, bz), new(cx, cy, cz), new(dx, dy, dz), out var point);

        Assert.Equal(crosses, result);
        AssertNear(new Vector3(px, py, pz), point);
    }

    /// <summary>
    /// The first row passes through the edges at y = 0 and y = 10 and must report the one at y = 0.
    /// A segment wholly inside crosses nothing, and one lying along an edge only meets the sides at
    /// corners, which does not count.
    /// </summary>
    [Theory]
    [InlineData(5f, -5f, 5f, 15f, true, 5f, 0f)]
    [InlineData(-5f, 5f, 5f, 5f, true, 0f, 5f)]
    [InlineData(5f, 5f, 15f, 5f, true, 10f, 5f)]
    [InlineData(5f, 5f, 5f, 20f, true, 5f, 10f)]
    [InlineData(2f, 2f, 3f, 3f, false, 0f, 0f)]
    [InlineData(-1f, 0f, 11f, 0f, false, 0f, 0f)]
    public void ASegmentReportsTheFirstRectangleEdgeItCrossesInEdgeOrder(float ax, float ay, float bx, float by, bool crosses, float x, float y)
    {
        bool result = MathTools.isIntersectWithRect(new Rect(0, 0, 10, 10), new(ax, ay), new(bx, by), out var point);

        Assert.Equal(crosses, result);
        Assert.Equal(new Vector2(x, y), point);
    }

    /// <summary>
    /// The code is 1 when the segments meet, -1 when only their extended lines do, and 0 when there
    /// is no single crossing. Heights are ignored and the point has y = 0. Unlike
    /// TryGetIntersectPoint, touching an end point counts as 1 (fourth row). The last row's second
    /// segment is vertical, so it has no length on the ground.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 2f, 0f, 2f, 0f, 0f, 2f, 2f, 0f, 0f, 1, 1f, 1f)]
    [InlineData(0f, 5f, 0f, 2f, -3f, 2f, 0f, 1f, 2f, 2f, 9f, 0f, 1, 1f, 1f)]
    [InlineData(0f, 0f, 0f, 1f, 0f, 1f, 3f, 0f, 0f, 2f, 0f, 1f, -1, 1.5f, 1.5f)]
    [InlineData(0f, 0f, 0f, 2f, 0f, 0f, 2f, 0f, -1f, 2f, 0f, 1f, 1, 2f, 0f)]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f, 0f, 0f, 1f, 1f, 0f, 1f, 0, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 2f, 0f, 2f, 1f, 7f, 1f, 1f, -7f, 1f, 0, 0f, 0f)]
    public void GroundIntersectionCodesCrossingOutsideAndDegenerateCases(
        float ax, float ay, float az, float bx, float by, float bz, float cx, float cy, float cz, float dx, float dy, float dz,
        int code, float x, float z)
    {
        int result = MathTools.GetIntersection(new(ax, ay, az), new(bx, by, bz), new(cx, cy, cz), new(dx, dy, dz), out var point);

        Assert.Equal(code, result);
        AssertNear(new Vector3(x, 0f, z), point);
    }

    [Theory]
    [InlineData(5f, true)]
    [InlineData(7f, true)]
    [InlineData(6f, true)]
    [InlineData(4.999f, false)]
    [InlineData(7.001f, false)]
    public void BetweenIncludesBothEnds(float v, bool inside)
    {
        Assert.Equal(inside, MathTools.Between(v, 5f, 7f));
        // Only whole values go to the int overload, because the cast would turn 7.001 into 7 and
        // move it inside.
        if (v == MathF.Floor(v))
        {
            Assert.Equal(inside, MathTools.Between((int)v, 5, 7));
        }
    }

    [Fact]
    public void SmallVectorAndEqualityHelpers()
    {
        // Each component comes out one lower here; it is neither negated nor reordered.
        Assert.Equal(new Vector3(0, 1, 2), MathTools.Reverse(new Vector3(1, 2, 3)));
        Assert.Equal(new Vector3(1, 2, 3), MathTools.Abs(new Vector3(-1, 2, -3)));
        Assert.True(MathTools.Equals(1f, 1f));
        // The tolerance includes Mathf.Epsilon but is smaller than the gap between 1 and the next
        // float, about 1.2e-7.
        Assert.True(MathTools.Equals(0f, Mathf.Epsilon));
        Assert.False(MathTools.Equals(1f, MathF.BitIncrement(1f)));
    }

    /// <summary>
    /// 60 and 180 in either order mean noise * 120 + 60, and equal bounds always give that bound.
    /// </summary>
    [Theory]
    [InlineData(60f, 180f)]
    [InlineData(180f, 60f)]
    [InlineData(5f, 5f)]
    public void PerlinNoiseRandomScalesTheNoiseOntoTheRangeWhicheverWayRoundItIsGiven(float a, float b)
    {
        for (int i = 0; i < 20; i++)
        {
            float x = i / 20f;
            float value = MathTools.PerlinNoiseRandom(a, b, x, x);

            Assert.Equal((MathF.Abs(a - b) * Mathf.PerlinNoise(x, x)) + MathF.Min(a, b), value, 4);
            Assert.InRange(value, MathF.Min(a, b), MathF.Max(a, b));
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, "expected " + expected + ", got " + actual);
}
