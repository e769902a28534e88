/*
 * Checks the geometry of Spline, which takes control points in local space and answers in world
 * space, by distance or by a fraction from 0 to 1. The cases cover straight and curved paths,
 * paths without length and refused input. The last theory checks the SplineMath formulas on their
 * own.
 */
namespace Isleway.Engine.Tests.Splines;

public sealed class SplineTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Spline _spline = new GameObject("path").AddComponent<Spline>();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(2.5f, 3.5f)]
    [InlineData(0f, 1f)]
    [InlineData(10f, 11f)]
    [InlineData(-4f, 1f)]
    [InlineData(25f, 11f)]
    public void AStraightPathIsAsLongAsItsEndsAreApart(float distance, float expectedX)
    {
        _spline.transform.position = new Vector3(1f, 2f, 3f);
        _spline.SetControlPoints([Vector3.Zero, new Vector3(10f, 0f, 0f)]);

        Assert.Equal(10f, _spline.length, 4);
        // The transform adds 1 to X, so distance 2.5 gives 3.5. Distances outside the path are
        // clamped: -4 gives the start at 1, and 25 gives the end at 11.
        AssertNear(new Vector3(expectedX, 2f, 3f), _spline.GetPointAtDistance(distance));
        AssertNear(Vector3.UnitX, _spline.GetTangentAtDistance(distance));
    }

    [Fact]
    public void ThePathFollowsItsTransform()
    {
        _spline.SetControlPoints([Vector3.Zero, new Vector3(0f, 0f, 5f)]);

        // The transform changes after the points are set, and the length must follow: scale 2
        // makes 5 units into 10, and the quarter turn about Y points Z along X.
        _spline.transform.localScale = new Vector3(2f, 2f, 2f);
        _spline.transform.eulerAngles = new Vector3(0f, 90f, 0f);

        Assert.Equal(10f, _spline.length, 3);
        AssertNear(new Vector3(10f, 0f, 0f), _spline.GetPoint(1f));
        AssertNear(Vector3.UnitX, _spline.GetTangent(0.5f));
    }

    [Fact]
    public void ACurvePassesThroughEveryControlPoint()
    {
        _spline.SetControlPoints([Vector3.Zero, new Vector3(5f, 5f, 0f), new Vector3(10f, 0f, 0f)]);

        AssertNear(Vector3.Zero, _spline.GetPoint(0f));
        // With three points the middle one lies at fraction 0.5, and the symmetry of the curve
        // makes its tangent level there.
        AssertNear(new Vector3(5f, 5f, 0f), _spline.GetPoint(0.5f));
        AssertNear(new Vector3(10f, 0f, 0f), _spline.GetPoint(1f));
        AssertNear(Vector3.UnitX, _spline.GetTangent(0.5f));
        // The curve cannot be shorter than its two straight chords of about 7.07 each.
        Assert.InRange(_spline.length, 2f * MathF.Sqrt(50f), 20f);

        _spline.SetControlPoint(1, new Vector3(5f, -5f, 0f));
        AssertNear(new Vector3(5f, -5f, 0f), _spline.GetPoint(0.5f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void APathWithoutLengthHasOneDefinedPoint(int points)
    {
        _spline.transform.position = new Vector3(1f, 1f, 1f);
        var at = new Vector3(3f, 0f, 0f);
        for (int i = 0; i < points; i++)
        {
            _spline.AddControlPoint(at);
        }

        // With no points the answer is the transform's own position; one point, or two at the same
        // place, gives that point moved by the transform, (3, 0, 0) to (4, 1, 1).
        var expected = points == 0 ? new Vector3(1f, 1f, 1f) : new Vector3(4f, 1f, 1f);
        Assert.Equal(0f, _spline.length);
        AssertNear(expected, _spline.GetPointAtDistance(3f));
        AssertNear(expected, _spline.GetPoint(0.5f));
        // Without length there is no direction to derive, so the tangent falls back to Z.
        AssertNear(Vector3.UnitZ, _spline.GetTangentAtDistance(1f));
    }

    [Fact]
    public void BadPointsAreRefusedAndTheOldOnesKept()
    {
        _spline.SetControlPoints([Vector3.Zero, Vector3.UnitX]);

        // One NaN refuses the whole list before the old points are replaced, and the message names
        // the object.
        var error = Assert.Throws<ArgumentException>(() => _spline.SetControlPoints([Vector3.Zero, new Vector3(float.NaN, 0f, 0f)]));

        Assert.Contains("path", error.Message);
        Assert.Equal(2, _spline.pointCount);
        Assert.Equal(1f, _spline.length, 4);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.5f, 1f, 0.5f)]
    [InlineData(1f, 2f, 0f)]
    public void CurvePointsMatchTheirFormulas(float t, float x, float y)
    {
        var p0 = Vector3.Zero;
        var p1 = new Vector3(1f, 1f, 0f);
        var p2 = new Vector3(2f, 0f, 0f);

        AssertNear(new Vector3(x, y, 0f), SplineMath.QuadraticBezier(p0, p1, p2, t));
        // With p1 as both inner points the cubic's height is 3t(1-t) against the quadratic's
        // 2t(1-t), hence the factor 1.5: 0.75 against 0.5 at the middle.
        AssertNear(new Vector3(x, y * 1.5f, 0f), SplineMath.CubicBezier(p0, p1, p1, p2, t));
        // The curve runs from the second point to the third, and even spacing makes it linear, so
        // X is 1 + t.
        AssertNear(new Vector3(1f + t, 0f, 0f), SplineMath.CatmullRom(Vector3.Zero, Vector3.UnitX, 2f * Vector3.UnitX, 3f * Vector3.UnitX, t));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, "expected " + expected + ", got " + actual);
}
