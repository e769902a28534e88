using Isleway.Content.Levels;
using KxFramework.Core;

namespace Isleway.Game.Tests.Level;

/// <summary>
/// The game from the boot to the next level, as a player meets it: the loading screen, the start
/// panel, the swipes, the ending, the win and unlock screens, the scene change and the next level.
/// </summary>
public sealed class LevelCycleTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ALevelIsPlayedFromTheBootThroughItsEndingIntoTheNextLevel()
    {
        var rig = GameCycleRig.Boot(_world, level: 1);
        var pools = PoolManager.instance!;
        var models = new List<PoolNode>();
        foreach (var list in pools.DontDestoryPool.freeData.Values)
        {
            models.AddRange(list);
        }

        Assert.Equal(17, models.Count);
        Assert.Equal(ShippedLevels.Read(2).Layout!.Lands[0].Name, rig.Config.map_Lands[0].name);
        Assert.Equal(0, rig.Player.status);

        rig.TapStart();
        var solution = rig.PlaySolution("Level002");
        int units = rig.Player.unitCount;
        Assert.Equal(solution.UnitsAtEnding, units);
        Assert.Equal(2, GameDefine.level);
        Assert.Equal(units * 10, GameDefine.money);
        Assert.Equal(2, Preferences.GetInt("Level", 0));
        Assert.Equal(units * 10, DataManager.instance!.Default.GetInt("LevelMoney", 0));
        Assert.False(GameObject.Find("GameUI") is { activeInHierarchy: true });

        rig.ClimbToTheWinScreen();
        Assert.Same(rig.Player, rig.Ending.houses[solution.House].player);
        rig.OnToTheNextLevel();

        Assert.Equal(ShippedLevels.Read(3).Layout!.Lands[0].Name, rig.Config.map_Lands[0].name);
        Assert.Equal("Level 3", GameObject.Find("GameUI")!.GetComponent<Kx.Game.GameUIController>()!.levelNumber!.text);

        // The boot is not run again: the same models wait in the persistent pool, one of them on the avatar.
        var now = new List<PoolNode>();
        foreach (var list in pools.DontDestoryPool.freeData.Values)
        {
            now.AddRange(list);
        }

        Assert.Equal(17, now.Count);
        Assert.All(now, model => Assert.Contains(model, models.Concat([rig.Player.role!]).ToList()));
        rig.TapStart();
        Assert.Equal(1, rig.Player.status);
        _world.AssertNoErrors();
    }

    [Fact]
    public void PastTheFiftyFirstLevelTheLayoutsStartAgainFromTheFirst()
    {
        var rig = GameCycleRig.Boot(_world, level: 50, layout: ShippedLevels.FileName(1));
        rig.TapStart();
        rig.PlaySolution(ShippedLevels.FileName(1));
        Assert.Equal(51, GameDefine.level);
        rig.ClimbToTheWinScreen();
        rig.OnToTheNextLevel();

        Assert.Equal(ShippedLevels.Read(1).Layout!.Lands[0].Name, rig.Config.map_Lands[0].name);
        Assert.Equal("Level 52", GameObject.Find("GameUI")!.GetComponent<Kx.Game.GameUIController>()!.levelNumber!.text);
        _world.AssertNoErrors();
    }
}
