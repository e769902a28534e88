using Isleway.Content.Levels;
using Isleway.Content.Stage;
using KxFramework.Core;

namespace Isleway.Game.Tests.Level;

/// <summary>
/// The level playing itself from the boot on. Autoplay, with nothing but its own pointer events: each
/// level's stored solution swiped, the chooser, the win and unlock screens answered, and on into the
/// next level, past the last layout too. Moves from the command line: their direction buttons pressed,
/// and the level left at its win screen.
/// </summary>
public sealed class ScriptedPlayTests : IDisposable
{
    /// <summary>Seconds of game time a level may take from its start panel to the next level's, at a player's pace.</summary>
    private const float LevelSeconds = 120f;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0, 2)]
    [InlineData(50, 1)]
    public void PlaysLevelAfterLevelFromTheBootIntoTheNext(int firstLevel, int levels)
    {
        var rig = GameCycleRig.Boot(_world, firstLevel, beforeBoot: static () => LevelSceneOptions.Autoplay = true);
        int money = GameDefine.money;
        for (int played = 1; played <= levels; played++)
        {
            int level = firstLevel + played;
            string layout = ShippedLevels.FileName((level % ShippedLevels.Count) + 1);
            string firstLand = ShippedLevels.Read((level % ShippedLevels.Count) + 1).Layout!.Lands[0].Name;

            // The next level is in place and its start panel tapped, by autoplay alone.
            _world.RunUntil(
                () => GameDefine.level == level && Object.FindObjectOfType<GameController>() is { config: not null } controller
                    && controller.config.map_Lands[0].name == firstLand && controller.player!.status != 0,
                LevelSeconds);
            Assert.Equal(layout, Object.FindObjectOfType<LevelSceneOptions>()!.layoutName);
            Assert.True(GameDefine.money > money, "Level " + level + " earned nothing.");
            money = GameDefine.money;
        }

        Assert.Equal(firstLevel + levels, Preferences.GetInt("Level", 0));
        Assert.Null(rig.Find<UIGameWin>());

        // Every swipe left the avatar where the stored solution says it does.
        Assert.DoesNotContain(_world.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith("Autoplay:", StringComparison.Ordinal));
        _world.AssertNoErrors();
    }

    [Fact]
    public void MovesFromTheCommandLinePressTheirButtonsAndLeaveTheGameAtTheWinScreen()
    {
        var rig = GameCycleRig.Boot(_world, 18, "Level019", beforeBoot: static () => LevelSceneOptions.ScriptedMoves = ["Right", "Forward", "Right", "Right"]);

        _world.RunUntil(() => rig.Find<UIGameWin>() is not null, LevelSeconds);
        _world.RunFor(10f);

        Assert.NotNull(rig.Find<UIGameWin>());
        Assert.Null(rig.Find<UIChangeScene>());
        Assert.Equal(19, GameDefine.level);
        _world.AssertNoErrors();
    }
}
