/*
 * Checks the Poisson-disc sampler: spacing, bounds, density, seeding and how it answers unusable
 * arguments. Sample2D takes a seed, the rectangle's size, the least distance and a number of
 * attempts; the form without a seed takes one from the clock. Both draw from the engine's shared
 * Random, so seeding affects later draws too.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

public sealed class FastPoissonToolsTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(7, 10f, 10f, 1f)]
    [InlineData(99, 20f, 5f, 0.75f)]
    [InlineData(3, 3f, 3f, 2f)]
    public void SamplesKeepTheirDistanceStayInsideAndCoverTheRectangle(int seed, float width, float height, float r)
    {
        var samples = FastPoissonTools.Sample2D(seed, width, height, r, 30);

        for (int i = 0; i < samples.Count; i++)
        {
            Assert.InRange(samples[i].X, 0f, width);
            Assert.InRange(samples[i].Y, 0f, height);
            // Starting at i + 1 visits each pair once and never compares a sample with itself.
            for (int j = i + 1; j < samples.Count; j++)
            {
                Assert.True(Vector2.Distance(samples[i], samples[j]) >= r, $"samples {i} and {j} are closer than {r}");
            }
        }

        // A dense scatter: at least a third of the hexagonal packing's count.
        float packing = width * height / (r * r * 0.866f);
        Assert.True(samples.Count >= packing / 3f, $"{samples.Count} samples for about {packing} places");
    }

    [Fact]
    public void TheSeedFixesTheSamplesAndTheSharedGeneratorAfterwards()
    {
        var first = FastPoissonTools.Sample2D(5, 8f, 8f, 1f, 20);
        // Read straight after sampling, as the next draw from the shared generator. The second run
        // reseeds it, so the draw after that run must match.
        float after = Random.value;
        var second = FastPoissonTools.Sample2D(5, 8f, 8f, 1f, 20);

        Assert.Equal(first, second);
        Assert.Equal(after, Random.value);
        Assert.NotEqual(first, FastPoissonTools.Sample2D(6, 8f, 8f, 1f, 20));
    }

    [Fact]
    public void WithoutAttemptsOnlyTheFirstSampleIsPlaced()
    {
        var samples = FastPoissonTools.Sample2D(11, 10f, 10f, 1f, 0);

        Assert.Single(samples);
    }

    [Fact]
    public void TheSeedlessFormSeedsFromTheEngineClockInTicks()
    {
        // Two frames of 0.25 s make 0.5 s, or 5,000,000 ticks of 100 ns, which is the seed
        // expected below. The frame clamp would make game time shorter, so the clock meant is real
        // time.
        _world.Frames(2, 0.25f);

        Assert.Equal(FastPoissonTools.Sample2D(5_000_000, 6f, 6f, 1f, 10), FastPoissonTools.Sample2D(6f, 6f, 1f, 10));
    }

    /// <summary>
    /// NaN and infinity are listed because a plain test for r &lt;= 0 would let both through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void ADistanceThatIsNotPositiveIsRefusedByName(float r)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => FastPoissonTools.Sample2D(1, 10f, 10f, r, 10));

        Assert.Equal("r", error.ParamName);
    }

    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(10f, -2f)]
    public void ARectangleWithoutAreaHoldsNoSample(float width, float height)
    {
        // An empty rectangle is a valid request with an empty answer, unlike a bad distance, which
        // throws.
        Assert.Empty(FastPoissonTools.Sample2D(1, width, height, 1f, 10));
    }

    [Fact]
    public void AnUnboundedRectangleIsRefusedByName()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => FastPoissonTools.Sample2D(1, float.PositiveInfinity, 10f, 1f, 10));

        Assert.Equal("width", error.ParamName);
    }
}
