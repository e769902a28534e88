/*
 * Plays a real level and checks what the HUD shows: the level number, the money counter, the
 * pooled tips, the lights, the path chooser and the hint. The money tests swipe the avatar or call
 * GameUIController.CreateMoneyAdd directly, then advance the rig's clock, because the counter
 * normally moves when a tip ends and not when a unit changes hands. Tips reads the tips still in
 * use from the pool, so they have to be checked before enough time has run for them to end. The
 * lights, chooser and hint are built by their own tests and driven by commands, clicks or time.
 */
using Kx.Game;
using Kx.Lerp;
using KxFramework.Core;

namespace Isleway.Game.Tests.Level;

/// <summary>The in-level HUD: the level number, the money counter following its tips, and the stop tip.</summary>
public sealed class HudTests : IDisposable
{
    private readonly LevelRig _rig = LevelRig.Play("Fixture_Gaps");

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheHudStartsOnTheLevelAndNoMoney()
    {
        // The stored level counts from zero and the HUD from one, so level 0 reads as 1.
        Assert.Equal(GameDefine.level + 1, _rig.Hud.levelNumber!.number);
        Assert.Equal(0, _rig.Counter);
    }

    /// <summary>Each collected unit floats a green +10$ up from the counter, which moves by 10 only as each tip ends.</summary>
    [Fact]
    public void TheCounterFollowsTheGreenTipsAsTheyEnd()
    {
        _rig.World.Drag(LevelRig.Middle, LevelRig.Middle + new Vector2(-120f, 0f), 3);
        // Stops as the fourth unit comes in, from the entry tile and the three to its left. All
        // four tips are still live here, which the count below and the untouched counter depend
        // on.
        _rig.World.RunUntil(() => _rig.Player.unitCount == 4);
        var tips = Tips(GameUIController.MoneyTipPath);
        Assert.Equal(4, tips.Count);
        Assert.All(tips, t => Assert.Equal("+10$", t.text!.text));
        Assert.Equal(_rig.Hud.number!.transform.position - new Vector3(0f, 150f, 0f), tips[0].transform.position);
        Assert.Equal(0, _rig.Counter);

        // Long enough for the last of the four tips to end as well, giving 4 * 10 = 40.
        _rig.World.RunFor(0.85f);

        Assert.Equal(40, _rig.Counter);
        Assert.Empty(Tips(GameUIController.MoneyTipPath));
    }

    /// <summary>A unit laid into a gap floats a red -10$ and takes 10 from the counter when the tip ends.</summary>
    [Fact]
    public void ALaidUnitFloatsARedTipAndTakesTenOff()
    {
        _rig.Swipe(0, -1);
        // The green tips have to end before the next move, so that the counter starts it from a
        // settled 40.
        _rig.World.RunFor(1f);
        Assert.Equal(40, _rig.Counter);

        _rig.World.Drag(LevelRig.Middle, LevelRig.Middle + new Vector2(0f, 120f), 3);
        _rig.World.RunUntil(() => Tips(GameUIController.MoneyTipRedPath).Count == 1);
        Assert.Equal("-10$", Tips(GameUIController.MoneyTipRedPath)[0].text!.text);
        _rig.Settle();
        _rig.World.RunFor(1f);

        // The move collects units as well as laying them, so the total is checked against the
        // avatar: 40, plus 4 collected, less 5 laid, leaves 30 for three units.
        Assert.Equal(_rig.Player.unitCount * 10, _rig.Counter);
    }

    /// <summary>With no tip free in the pool the counter changes by 10 at once, so it never falls behind the units.</summary>
    [Fact]
    public void WithNoTipFreeTheCounterChangesAtOnce()
    {
        // No time passes inside the loop, so no tip goes back to the pool: the first TipCount
        // calls use them all, and the last three add 3 * 10 = 30 at once.
        for (int i = 0; i < LevelRig.TipCount + 3; i++)
        {
            GameUIController.CreateMoneyAdd(GameUIController.MoneyTip, 1);
        }

        Assert.Equal(30, _rig.Counter);
        _rig.World.RunFor(1f);
        Assert.Equal((LevelRig.TipCount + 3) * 10, _rig.Counter);

        // Three requests with no time between them leave only two stop tips showing.
        GameUIController.CreateMoneyAdd(GameUIController.StopTip, 0);
        GameUIController.CreateMoneyAdd(GameUIController.StopTip, 0);
        GameUIController.CreateMoneyAdd(GameUIController.StopTip, 0);
        Assert.Equal(2, Tips(GameUIController.StopTipPath).Count);
    }

    [Fact]
    public void TheTipAnimationRunsOverItsLifetime()
    {
        GameUIController.CreateMoneyAdd(GameUIController.MoneyTip, 1);
        var tip = Tips(GameUIController.MoneyTipPath)[0];
        _rig.World.RunFor(tip.live * 0.5f);

        Assert.Equal(0.5f, tip.lerp!.percent, 1);
    }

    /// <summary>
    /// Each command takes its light up and back to zero. Green is full after 0.5 seconds and out by
    /// 1.7; red is lit after 0.1 and out by 0.7.
    /// </summary>
    [Fact]
    public void TheLightsFlashOnTheirCommands()
    {
        using (BuildScope.Begin())
        {
            var go = new GameObject("Lights");
            var lights = go.AddComponent<LightTip>();
            lights.red = go.AddComponent<KxLerpBase>();
            lights.green = new GameObject("Green").AddComponent<KxLerpBase>();
        }

        var tipLights = Object.FindObjectOfType<LightTip>()!;
        NotifacitionManager.Post(NotifyType.Msg_GameUiCmd, "Green");
        _rig.World.RunFor(0.5f);
        Assert.Equal(1f, tipLights.green!.percent, 3);
        _rig.World.RunFor(1.2f);
        Assert.Equal(0f, tipLights.green.percent, 3);

        // Red is posted as an allocated event because it also sets ParamsFloat, which the short
        // Post call used for green has no argument for.
        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = NotifyType.Msg_GameUiCmd;
        evt.Cmd = "Red";
        evt.ParamsFloat = 0f;
        NotifacitionManager.Post(evt);
        _rig.World.RunFor(0.1f);
        Assert.True(tipLights.red!.percent > 0f);
        _rig.World.RunFor(0.6f);
        Assert.Equal(0f, tipLights.red.percent, 3);
    }

    /// <summary>
    /// The cases stand on both sides of each border: path 0 still holds at 0.375, path 1 runs from
    /// 0.376 to 0.628, and path 2 has begun by 0.629.
    /// </summary>
    [Theory]
    [InlineData(0.375f, 0)]
    [InlineData(0.376f, 1)]
    [InlineData(0.628f, 1)]
    [InlineData(0.629f, 2)]
    public void TheChooserPicksAPathByWhereThePointerStands(float percent, int path)
    {
        var bus = new BusLog(NotifyType.Msg_GameCmd);
        UI_Game_DestChoose chooser;
        using (BuildScope.Begin())
        {
            var go = new GameObject("UI_Game_DestChoose");
            chooser = go.AddComponent<UI_Game_DestChoose>();
            chooser.animation = go.AddComponent<KxLerpAnimation>();
            // With autoPlay left on, the pointer could move away from the percent set below before
            // the click reads it.
            chooser.animation.autoPlay = false;
        }

        _rig.World.Step();
        chooser.animation!.percent = percent;
        _rig.World.Click(LevelRig.Middle);

        Assert.Equal(1, bus.Count("Dest_Choose", path));
        Assert.False(chooser.gameObject.activeSelf);
        Assert.Equal(0, chooser.status);
    }

    [Fact]
    public void AHintLoopsUntilTheFirstHeldTouch()
    {
        var bus = new BusLog(NotifyType.Msg_GameUiCmd);
        HandTips hint;
        using (BuildScope.Begin())
        {
            hint = new GameObject("Hint").AddComponent<HandTips>();
            hint.time = 1f;
        }

        // One and a half rounds of a one-second hint: percent has to wrap to about 0.5 instead of
        // running on to 1.5.
        _rig.World.RunFor(1.5f);
        Assert.InRange(hint.percent, 0f, 1f);
        Assert.Equal(0.5f, hint.percent, 1);

        _rig.World.Click(LevelRig.Middle);

        Assert.False(hint.gameObject.activeSelf);
        Assert.Equal(1, bus.Count("Tip_Hide"));
    }

    /// <summary>
    /// Copies the tips in use under one pool path into a new list, so a test can go on reading it
    /// while the pool changes.
    /// </summary>
    private List<PoolNode_TMPGUI_Effect> Tips(string path)
    {
        var tips = new List<PoolNode_TMPGUI_Effect>();
        foreach (var node in PoolManager.instance!.DestoryPool.usingData[path])
        {
            tips.Add((PoolNode_TMPGUI_Effect)node);
        }

        return tips;
    }
}
