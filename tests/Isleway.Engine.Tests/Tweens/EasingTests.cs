/*
 * Checks Easing.Evaluate against known points and against rules shared by whole groups of curves.
 * The end-point and midpoint tests draw their cases from the Ease enum itself, so a new member
 * joins them without an edit here. The mirror pairs, known points and overshooting eases are
 * listed by hand and have to be extended.
 */
namespace Isleway.Engine.Tests.Tweens;

public sealed class EasingTests
{
    /// <summary>
    /// Evenly placed about 0.5 and clear of both ends, where each ease is pinned to 0 or 1 and
    /// would reveal nothing about its shape.
    /// </summary>
    private static readonly float[] Samples = { 0.1f, 0.3f, 0.5f, 0.7f, 0.9f };

    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            data.Add(ease);
        }

        return data;
    }

    public static TheoryData<Ease> InOutEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Chosen by name, so an ease gets the midpoint check only if its name starts with
            // "InOut".
            if (ease.ToString().StartsWith("InOut", StringComparison.Ordinal))
            {
                data.Add(ease);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseRunsFromZeroToOne(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    [Theory]
    [MemberData(nameof(InOutEases))]
    public void InOutEasesPassHalfwayAtTheMiddle(Ease ease) => Assert.Equal(0.5f, Easing.Evaluate(ease, 0.5f), 5);

    /// <summary>
    /// The values follow from the usual formulas: OutQuart at 0.5 is 1 - 0.5^4 = 0.9375, and
    /// InOutQuad at 0.25 is 2 * 0.25^2 = 0.125. InBack is negative because it pulls back below the
    /// start first.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289322f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.8660254f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void KnownPoints(Ease ease, float t, float expected) => Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    // Each family's ease-in is its ease-out turned round: in(t) = 1 - out(1 - t).
    [Theory]
    [InlineData(Ease.InSine, Ease.OutSine)]
    [InlineData(Ease.InQuad, Ease.OutQuad)]
    [InlineData(Ease.InCubic, Ease.OutCubic)]
    [InlineData(Ease.InQuart, Ease.OutQuart)]
    [InlineData(Ease.InQuint, Ease.OutQuint)]
    [InlineData(Ease.InExpo, Ease.OutExpo)]
    [InlineData(Ease.InCirc, Ease.OutCirc)]
    [InlineData(Ease.InBack, Ease.OutBack)]
    [InlineData(Ease.InElastic, Ease.OutElastic)]
    [InlineData(Ease.InBounce, Ease.OutBounce)]
    public void EaseInMirrorsEaseOut(Ease easeIn, Ease easeOut)
    {
        foreach (float t in Samples)
        {
            // For InQuad at 0.3: OutQuad at 0.7 is 0.91, and 1 - 0.91 = 0.09 = 0.3^2. Four
            // decimals leave room for the rounding of the extra subtractions.
            Assert.Equal(1f - Easing.Evaluate(easeOut, 1f - t), Easing.Evaluate(easeIn, t), 4);
        }
    }

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    public void OvershootingEasesPassTheEnd(Ease ease)
    {
        float peak = 0f;
        foreach (float t in Samples)
        {
            peak = MathF.Max(peak, Easing.Evaluate(ease, t));
        }

        // The samples are enough to catch the overshoot: InBack is about -0.0877 at 0.5, so its
        // mirror OutBack is about 1.0877 there.
        Assert.True(peak > 1f, ease + " peaks at " + peak);
    }
}
