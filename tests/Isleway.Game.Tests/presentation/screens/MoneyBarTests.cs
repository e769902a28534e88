/*
 * Checks the money display by itself, on a copy of the win screen that Build makes without the
 * screen manager. The display reads GameDefine.money when it is made, so tests set that first;
 * later changes reach it through Refresh or NumberAdd.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation.Screens;

public sealed class MoneyBarTests : IDisposable
{
    private readonly TestWorld _world = new();

    public MoneyBarTests()
    {
        ScreenRig.Start(_world);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ADisplayShowsTheMoneyItWasMadeWithAndTheMoneyAgainOnEveryRefresh()
    {
        GameDefine.money = 250;
        var bar = ScreenRig.Child<MoneyBar>(Build(), "MoneyBar");
        Assert.Equal("250", bar.money!.text);

        GameDefine.money = 1234567;
        MoneyBar.Refresh();

        Assert.Equal("1234567", bar.money.text);
    }

    [Fact]
    public void AddingCountsUpAndPunchesTheIconEachTime()
    {
        GameDefine.money = 100;
        var bar = ScreenRig.Child<MoneyBar>(Build(), "MoneyBar");
        // Taken as a baseline, since other tweens on the screen may already be running.
        int tweens = TweenEngine.ActiveCount;

        bar.NumberAdd(40);
        bar.NumberAdd(40);
        bar.NumberAdd(40);

        Assert.Equal("220", bar.money!.text);
        Assert.Equal(tweens + 3, TweenEngine.ActiveCount);
        _world.RunFor(0.1f);
        Assert.True(bar.moneyIco!.transform.localScale.X > 1.1f);
        _world.RunFor(0.3f);
        // Three overlapping punches must still settle at the normal size and not add up.
        Assert.Equal(1f, bar.moneyIco.transform.localScale.X, 3);
    }

    [Fact]
    public void ADestroyedDisplayNoLongerListens()
    {
        var screen = Build();
        // Destroyed at once, so that the refresh below would reach a listener left behind and log
        // its error.
        Object.DestroyImmediate(screen.gameObject);

        MoneyBar.Refresh();

        _world.AssertNoErrors();
    }

    /// <summary>The money display as the win screen carries it.</summary>
    private RectTransform Build()
    {
        var screen = (GameObject)Object.Instantiate(Resources.Load<Prefab>(UIManager.ScreenPath<UIGameWin>())!);
        _world.Step();
        return (RectTransform)screen.transform;
    }
}
