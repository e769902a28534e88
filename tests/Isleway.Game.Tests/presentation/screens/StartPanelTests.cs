/*
 * Tests the start panel as the player meets it: the first touch, the buttons, the hidden debug
 * button and the turning hint. The constructor starts the rig, builds the panel on a bare canvas
 * and steps one frame, so each test begins with a panel that is already running. Results are read
 * from posted notifications, the rig's open screens and sounds, and the panel's own fields.
 */
using Isleway.Content.Screens.Templates;
using Isleway.Sdk.Mediation;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation.Screens;

public sealed class StartPanelTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ScreenRig _rig;
    private readonly UI_GameStartInfo _panel;

    public StartPanelTests()
    {
        _rig = ScreenRig.Start(_world);
        Transform canvas;
        using (BuildScope.Begin())
        {
            var go = new GameObject("Level Canvas", rectTransform: true);
            go.AddComponent<Canvas>();
            canvas = go.transform;
        }

        _panel = StartPanel.Build(canvas);
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheFirstTouchHidesThePanelThenLoadsTheEventModelsThenStartsTheGame()
    {
        var posts = new List<string>();
        NotifacitionManager.AddObserver(NotifyType.Msg_LevelCmd, e => posts.Add("Level " + e.Cmd));
        // The panel's state is noted at the moment of the post, which proves it was hidden before
        // GameStart went out and not merely by the end of the click.
        NotifacitionManager.AddObserver(NotifyType.Msg_GameCmd, e => posts.Add("Game " + e.Cmd + (_panel.gameObject.activeSelf ? " shown" : " hidden")));

        _world.Click(new Vector2(540f, 1200f));

        Assert.Equal(["Level EventCall_Load", "Game GameStart hidden"], posts);
        // A second touch at the same point must post nothing more, so the count stays at two.
        _world.Click(new Vector2(540f, 1200f));
        Assert.Equal(2, posts.Count);
    }

    [Theory]
    [InlineData("Btn_Setting", typeof(UISetting))]
    [InlineData("Btn_Role", typeof(UIGameRole))]
    [InlineData("Btn_Scene", typeof(UISceneSelect))]
    public void TheButtonsOpenTheirScreensWithAClickAndLeaveThePanelWaiting(string button, Type screen)
    {
        _rig.Tap(ScreenRig.Child<Button>(_panel, button));
        _world.RunFor(0.2f);

        Assert.True(IsOpen(screen), screen.Name + " did not open.");
        Assert.True(_panel.gameObject.activeSelf);
        Assert.Equal([Kx.Game.SoundPack.Click], _rig.Sounds);
    }

    private bool IsOpen(Type screen)
    {
        // Compares exact types, so a screen derived from the wanted one would not count.
        for (int i = 0; i < _rig.Screens.uiList.Count; i++)
        {
            if (_rig.Screens.uiList[i].GetType() == screen)
            {
                return true;
            }
        }

        return false;
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheDebugButtonOpensTheAdvertDebuggerFromItsFifteenthTapInDevelopmentBuildsOnly(bool isDev, bool opens)
    {
        FrameworkMain.instance!.isDev = isDev;
        var debug = ScreenRig.Child<Button>(_panel, "Btn_Debug");
        // Fourteen taps must open nothing in either build; the next one decides.
        for (int i = 0; i < 14; i++)
        {
            _rig.Tap(debug);
        }

        Assert.Null(AdOverlay.Debugger);
        _rig.Tap(debug);

        Assert.Equal(opens, AdOverlay.Debugger is not null);
        Assert.Empty(_rig.Sounds);
        Assert.True(_panel.gameObject.activeSelf);
    }

    [Fact]
    public void TheHintTurnsNinetyThenNoneThenMinusNinetyThenNoneCycleAfterCycle()
    {
        var turns = new List<float>();
        var hint = _panel.animation!;
        int? last = null;
        // The frame limit makes a hint that stops turning fail the comparison below instead of
        // looping for ever.
        for (int frame = 0; frame < 600 && turns.Count < 5; frame++)
        {
            _world.Step();
            float z = MathF.Round(hint.transform.localEulerAngles.Z);
            // Angles read back as 0 to 360, so a turn of -90 arrives as 270 and becomes 270 - 360
            // = -90. Rounding first removes small float errors.
            z = z > 180f ? z - 360f : z;
            // One angle is taken each time the panel's id changes. Because last begins as null,
            // the first id seen is recorded too, which gives the leading 0.
            if (_panel.id != last)
            {
                turns.Add(z);
                last = _panel.id;
            }
        }

        Assert.Equal([0f, 90f, 0f, -90f, 0f], turns);
    }
}
