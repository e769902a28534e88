/*
 * Checks the fill bar, which shows one percent in three places: the image's fill amount, a number
 * label and an icon for the full state. The constructor wires these parts inside a BuildScope and
 * steps the world once, so each case starts from a settled bar. SetPercent draws at once, while
 * AnimationTo and the icon's fade are tweens that move only as the world is stepped.
 */
using System.Globalization;
using Isleway.Game.Tests.Framework;
using Kx;

namespace Isleway.Game.Tests.Presentation.Widgets;

public sealed class UIProgressBar_FillTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly UIProgressBar_Fill _bar;
    private readonly Image _fill;
    private readonly Image _icon;
    private readonly KxTextNumber _number;

    public UIProgressBar_FillTests()
    {
        using (BuildScope.Begin())
        {
            var canvas = WidgetRig.Canvas();
            var node = WidgetRig.Node(canvas, "Bar", Vector2.Zero, new Vector2(600f, 40f));
            _bar = node.gameObject.AddComponent<UIProgressBar_Fill>();
            _fill = WidgetRig.Node(node, "Fill", Vector2.Zero, new Vector2(600f, 40f)).gameObject.AddComponent<Image>();
            _icon = WidgetRig.Node(canvas, "Full", Vector2.Zero, new Vector2(40f, 40f)).gameObject.AddComponent<Image>();
            _number = WidgetRig.Node(canvas, "Number", Vector2.Zero, new Vector2(100f, 40f)).gameObject.AddComponent<KxTextNumber>();
            _bar.fill = _fill;
            _bar.maxIcon = _icon;
            _bar.number = _number;
        }

        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The number is the percent times 100 with ties to even: 12.5 gives 12 and 37.5 gives 38.
    /// 0.9999 already reads 100, but the icon stays hidden because it goes by the percent and not
    /// by the text. Values above 1 are held at 1.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0.125f, "12", 0f)]
    [InlineData(0.375f, 0.375f, "38", 0f)]
    [InlineData(0.9999f, 0.9999f, "100", 0f)]
    [InlineData(1f, 1f, "100", 1f)]
    [InlineData(1.016f, 1f, "100", 1f)]
    [InlineData(7f, 1f, "100", 1f)]
    public void TheFillAndNumberShowThePercentAndTheFullIconAppearsOnlyAtOne(float value, float shown, string number, float iconAlpha)
    {
        // The icon is already transparent before the first percent is set, so an alpha of 1 later
        // can only come from the fade.
        Assert.Equal(0f, _icon.color.a);

        _bar.SetPercent(value);

        Assert.Equal(shown, _bar.percent);
        Assert.Equal(shown, _fill.fillAmount);
        Assert.Equal(number, _number.text);
        _world.RunFor(0.5f);
        Assert.Equal(iconAlpha, _icon.color.a, 4);
    }

    [Fact]
    public void TheFullIconFadesInOverHalfASecondAndALowerPercentDoesNotHideIt()
    {
        _bar.SetPercent(1f);

        _world.RunFor(0.25f);
        Assert.InRange(_icon.color.a, 0.1f, 0.9f);
        _world.RunFor(0.25f);
        Assert.Equal(1f, _icon.color.a, 4);
        // Setting 1 again on a bar that is already full must not start a second fade.
        _bar.SetPercent(1f);
        Assert.Equal(0, TweenEngine.ActiveCount);

        _bar.SetPercent(0.5f);
        _world.RunFor(0.5f);
        Assert.Equal(1f, _icon.color.a, 4);
        Assert.Equal(0.5f, _fill.fillAmount);
    }

    /// <summary>
    /// 3 out of 4 must give 0.75, where integer division would give 0. A max of 0 or below leaves
    /// the bar at its earlier 0.25.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0.75f, false)]
    [InlineData(5, 0, 0.25f, true)]
    [InlineData(1, -2, 0.25f, true)]
    public void APercentOutOfAMaxIsTheirFloatQuotientAndAMaxThatIsNotPositiveIsRefused(int number, int max, float percent, bool refused)
    {
        // The refusal message must say 0.25 with a point, which a culture-bound conversion would
        // write with a comma.
        using var culture = new CommaDecimalCulture();
        _bar.SetPercent(0.25f);

        _bar.SetPercent(number, max);
        bool animating = _bar.AnimationTo(number, max, 0.2f).IsActive();
        // 0.25 seconds outlast the 0.2 second tween, so the percent checked below is the final
        // one.
        _world.RunFor(0.25f);

        Assert.Equal(percent, _bar.percent);
        Assert.Equal(percent, _fill.fillAmount);
        Assert.Equal(!refused, animating);
        // SetPercent and AnimationTo each refuse the max and log it, which makes two errors.
        Assert.Equal(refused ? 2 : 0, _world.Log.Count(LogLevel.Error));
        if (refused)
        {
            Assert.True(_world.Log.Contains(LogLevel.Error, max.ToString(CultureInfo.InvariantCulture) + " is no percent, the max must be positive; the bar stays at 0.25."));
        }
    }

    [Fact]
    public void AnimatingTweensThePercentOnGameTimeAndDrawsEveryUpdate()
    {
        _bar.SetPercent(0.3f);
        var completed = false;

        var tween = _bar.AnimationTo(0.8f, 0.35f).OnComplete(() => completed = true);
        Assert.Equal(0.35f, tween.Duration);

        float last = 0.3f;
        // Five steps of 0.06 reach 0.30 of the 0.35 seconds, so the tween is still running after
        // the loop. The sixth step further down reaches 0.36 and completes it.
        for (int i = 0; i < 5; i++)
        {
            _world.Step(0.06f);
            Assert.True(_bar.percent > last);
            Assert.Equal(_bar.percent, _fill.fillAmount);
            Assert.Equal(((int)MathF.Round(_bar.percent * 100f, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture), _number.text);
            last = _bar.percent;
        }

        Assert.False(completed);

        // A paused game holds the bar where it is.
        Time.timeScale = 0f;
        _world.Frames(10);
        Assert.Equal(last, _bar.percent);
        // Time must run again before the next step, or the tween could not finish.
        Time.timeScale = 1f;

        _world.Step(0.06f);
        Assert.True(completed);
        Assert.Equal(0.8f, _bar.percent, 5);
    }

    /// <summary>
    /// Once the bar is at 1, AnimationTo starts no live tween, not even toward a lower percent.
    /// </summary>
    [Fact]
    public void AFullBarDoesNotAnimate()
    {
        _bar.SetPercent(1f);

        var tween = _bar.AnimationTo(0.2f, 0.35f);
        _world.RunFor(0.5f);

        Assert.False(tween.IsActive());
        Assert.Equal(1f, _bar.percent);
    }
}
