/*
 * Checks the engine's random numbers, noise, animation curves and angle arithmetic against seeds,
 * bounds and values worked out by hand. Random draws from shared state, so the repeatability test
 * seeds it before each sequence it compares.
 */
namespace Isleway.Engine.Tests.Math;

public sealed class MathTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void RandomIsRepeatableAfterReseeding()
    {
        Random.InitState(42);
        var first = Enumerable.Range(0, 8).Select(_ => Random.Range(0, 1000)).ToArray();
        Random.InitState(42);
        var second = Enumerable.Range(0, 8).Select(_ => Random.Range(0, 1000)).ToArray();

        Assert.Equal(first, second);
        // Equal sequences alone would also pass for a generator stuck on one number, so more than
        // four of the eight draws must differ.
        Assert.True(first.Distinct().Count() > 4);
    }

    [Fact]
    public void RandomRangesStayInBounds()
    {
        for (int i = 0; i < 2000; i++)
        {
            float f = Random.Range(-2f, 3f);
            // The integer upper bound is exclusive, so 5 to 8 yields 5, 6 or 7; the float check
            // accepts both ends.
            int n = Random.Range(5, 8);
            Assert.InRange(f, -2f, 3f);
            Assert.InRange(n, 5, 7);
            Assert.True(Random.insideUnitCircle.Length() <= 1.0001f);
        }

        // An empty integer range returns its lower bound instead of throwing.
        Assert.Equal(4, Random.Range(4, 4));
    }

    [Fact]
    public void PerlinNoiseIsSmoothAndBounded()
    {
        float previous = Mathf.PerlinNoise(0f, 0.5f);
        for (int i = 1; i < 400; i++)
        {
            float v = Mathf.PerlinNoise(i * 0.01f, 0.5f);
            Assert.InRange(v, 0f, 1f);
            // Samples lie 0.01 apart, so this limits the slope to about 5 and catches jumps at
            // whole-number cell borders.
            Assert.True(MathF.Abs(v - previous) < 0.05f);
            previous = v;
        }

        Assert.Equal(Mathf.PerlinNoise(3.3f, 7.7f), Mathf.PerlinNoise(3.3f, 7.7f));
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(1f, 10f)]
    [InlineData(2f, 10f)]
    public void LinearCurveInterpolatesAndHoldsItsEnds(float time, float expected)
    {
        Assert.Equal(expected, AnimationCurve.Linear(0f, 0f, 1f, 10f).Evaluate(time), 4);
    }

    /// <summary>
    /// Keys made without tangents are flat at both ends, so the curve follows 3t² - 2t³: at 0.25
    /// that is 0.1875 - 0.03125 = 0.15625, where a straight line would give 0.25.
    /// </summary>
    [Fact]
    public void HermiteCurveUsesTangents()
    {
        var flat = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f));
        Assert.Equal(0.5f, flat.Evaluate(0.5f), 4);
        Assert.Equal(0.15625f, flat.Evaluate(0.25f), 4);
        Assert.Equal(3f, AnimationCurve.Constant(0f, 1f, 3f).Evaluate(0.7f));

        // An infinite outgoing tangent holds the first key's value until the next key, so 0.99
        // still gives 1.
        var stepped = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f));
        Assert.Equal(1f, stepped.Evaluate(0.99f));
    }

    /// <summary>
    /// From 10 to 350 the raw difference is 340, which wraps to -20; exactly half a turn keeps its
    /// positive sign.
    /// </summary>
    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    public void DeltaAngleTakesTheShortWay(float from, float to, float expected)
    {
        Assert.Equal(expected, Mathf.DeltaAngle(from, to), 4);
    }
}
