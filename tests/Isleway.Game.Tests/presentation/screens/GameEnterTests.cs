/*
 * Drives the entry screen as a player would, by tapping its level list and pressing keys.
 * ScreenRig starts the screens on _world, Open brings up the screen, and the tests then read
 * GameDefine.level and the screens that are left.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation.Screens;

public sealed class GameEnterTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ScreenRig _rig;

    public GameEnterTests()
    {
        _rig = ScreenRig.Start(_world);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ChoosingTheFourthLevelAndPressingReturnStartsLevelThreeThroughTheSceneChange()
    {
        var screen = Open();
        Assert.Equal(("800", "1000"), (screen.Input_Screen_Width!.text, screen.Input_Screen_Height!.text));

        var levels = screen.LevelSelect!;
        _rig.Tap(levels);
        Assert.Equal(51, levels.itemCount);
        // Y grows upwards and the list runs down, so the first item is checked against the top
        // edge and the last against the bottom.
        Assert.True(ScreenRig.CentreOf(levels.GetItem(0)).Y < 1920f && ScreenRig.CentreOf(levels.GetItem(50)).Y > 0f, "The level list runs off the screen.");
        _rig.Tap(levels.GetItem(3));
        Assert.Equal("Level 4", levels.captionText!.text);
        // The step between down and up lets a frame see the key; released at once, the press could
        // be missed.
        InputFeed.KeyDown(KeyCode.Return);
        _world.Step();
        InputFeed.KeyUp(KeyCode.Return);
        _world.RunFor(0.2f);

        Assert.Equal(3, GameDefine.level);
        // A destroyed object converts to false, so this says that the entry screen has gone.
        Assert.False(screen);
        Assert.NotNull(_rig.Find<UIChangeScene>());
    }

    [Fact]
    public void OtherKeysDoNothing()
    {
        var screen = Open();

        InputFeed.KeyDown(KeyCode.A);
        _world.RunFor(0.2f);

        Assert.True(screen);
        Assert.Same(screen, _rig.Screens.uiList[0]);
        Assert.Equal(0, GameDefine.level);
    }

    private UIGameEnter Open()
    {
        _rig.Screens.OpenUI(nameof(UIGameEnter), null, true, null);
        // Opening takes some frames, so this waits up to a second for the screen, then steps once
        // more before the test uses it.
        _world.RunUntil(() => _rig.Find<UIGameEnter>() is not null, 1f);
        _world.Step();
        return _rig.Find<UIGameEnter>()!;
    }
}
