/*
 * Covers two progress bar variants: one that swaps a label's text by position, and one that passes
 * its percent on to a KxLerpBase component. Both are wired inside a BuildScope and then called
 * directly, without stepping the world.
 */
using System.Globalization;
using Isleway.Game.Tests.Framework;
using Isleway.Game.Tests.Presentation.Lerp;
using Kx;
using Kx.Lerp;

namespace Isleway.Game.Tests.Presentation.Widgets;

public sealed class UIProgressBarVariantsTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The value is rounded to an index, ties going to the even one: 2.5 gives 2 (three) and 3.5
    /// gives 4 (five). 4.6 rounds to 5 and -0.6 to -1, both outside the five labels. NaN and 3e9
    /// have no usable index either, so the text stays and one error is logged.
    /// </summary>
    [Theory]
    [InlineData(0.4f, "one")]
    [InlineData(-0.4f, "one")]
    [InlineData(2.5f, "three")]
    [InlineData(3.5f, "five")]
    [InlineData(4.4f, "five")]
    [InlineData(4.6f, "shown")]
    [InlineData(-0.6f, "shown")]
    [InlineData(float.NaN, "shown")]
    [InlineData(3e9f, "shown")]
    public void TheLabelIsTheOneAtTheNearestPositionHalvesToEvenAndAValuePastTheListKeepsIt(float value, string label)
    {
        UIProgressBar_Fill_TextFlag bar;
        Text text;
        using (BuildScope.Begin())
        {
            var go = new GameObject("Bar", rectTransform: true);
            bar = go.AddComponent<UIProgressBar_Fill_TextFlag>();
            text = new GameObject("Label", rectTransform: true).AddComponent<Text>();
            text.text = "shown";
            bar.text = text;
            bar.conent = ["one", "two", "three", "four", "five"];
        }

        // Under this culture 4.6 would print as 4,6, so the error matches only if it is written
        // with the invariant culture.
        using (new CommaDecimalCulture())
        {
            bar.ChangeContent(value);
        }

        Assert.Equal(label, text.text);
        Assert.Equal(label == "shown" ? 1 : 0, _world.Log.Count(LogLevel.Error));
        if (label == "shown")
        {
            Assert.True(_world.Log.Contains(LogLevel.Error, value.ToString(CultureInfo.InvariantCulture) + " names no label of the 5"));
        }
    }

    [Fact]
    public void ALerpBarDrivesItsComponentDirectlyWithItsEvents()
    {
        UIProgressBar_Lerp bar;
        PercentProbe probe;
        using (BuildScope.Begin())
        {
            bar = new GameObject("Bar").AddComponent<UIProgressBar_Lerp>();
            probe = new GameObject("Probe").AddComponent<PercentProbe>();

            // A component locked against groups still follows the bar: the drive is a direct one.
            probe.lockByGroup = true;
            bar.kxLerpBase = probe;
        }

        // The event sits at 0.5: going to 0.25 does not reach it, while going from 0.25 to 0.75
        // passes it and fires it once.
        var fired = 0;
        var half = new KxLerpEvent { progress = 0.5f };
        half.mEvent.AddListener(() => fired++);
        probe.eventData.Add(half);

        bar.SetPercent(0.25f);
        Assert.Equal(0.25f, probe.Last);
        Assert.Equal(0, fired);

        bar.SetPercent(0.75f);
        Assert.Equal(0.75f, bar.percent);
        Assert.Equal(0.75f, probe.Last);
        Assert.Equal(1, fired);
    }
}
