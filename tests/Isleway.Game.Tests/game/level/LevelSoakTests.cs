using System.Globalization;
using Isleway.Content.Levels;
using KxFramework.Core;
using Xunit.Abstractions;

namespace Isleway.Game.Tests.Level;

/// <summary>
/// Levels 1 to 102 in a row from one boot, twice through the 51 layouts, each played with its stored
/// solution through the ending and the win, unlock and scene-change screens. At every level's start it
/// takes the figures a leak would show in and prints them: the objects alive, the sprites a drawing
/// host would hold, and the managed memory. A level's own layout, and the material set that only some
/// colour schemes load, are left out of the count, so the figure is the same at every level.
/// </summary>
public sealed class LevelSoakTests : IDisposable
{
    private const int Lap = 51;
    private const int Levels = Lap * 2;

    /// <summary>
    /// How much more memory the second lap may hold than the first at the same layouts. A level that
    /// leaked 10 KB would leave 510 KB more a lap later; the layouts' first loads (kept as assets) are
    /// all made in the first lap.
    /// </summary>
    private const long TrendAllowance = 512 * 1024;

    private readonly TestWorld _world = new();
    private readonly ITestOutputHelper _output;

    public LevelSoakTests(ITestOutputHelper output) => _output = output;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AHundredAndTwoLevelsInARowLeaveNothingBehind()
    {
        var census = new WorldCensus();
        var figures = new List<LevelFigures>();
        var rig = GameCycleRig.Boot(_world, level: 0);
        _output.WriteLine("At each level's start: the objects alive less the layout and the colour's material set, the sprites a host holds, the managed memory, and its change from the same layout a lap before.");
        _output.WriteLine("level  layout    objects  sprites  memory KB  lap before KB");
        for (int level = 0; level < Levels; level++)
        {
            string layout = ShippedLevels.FileName((level % Lap) + 1);
            AssertTheLevelIsPlaced(rig, level, layout);
            var taken = Take(rig, census, level, layout);
            figures.Add(taken);
            _output.WriteLine(Row(taken, level >= Lap ? figures[level - Lap] : null));
            Play(rig, census, level, layout);
        }

        AssertTheLogIsClean("After level " + Levels);

        var settled = figures[Lap - 1];
        for (int i = 0; i < Levels; i++)
        {
            // The advert views are made the first time an advert shows and kept; after that nothing grows.
            var f = figures[i];
            bool same = i >= Lap ? f.Objects == settled.Objects && f.Sprites == settled.Sprites : f.Objects <= settled.Objects && f.Sprites <= settled.Sprites;
            Assert.True(same, "Level " + f.Level + " starts with " + f.Objects + " objects and " + f.Sprites + " sprites; the others settle at " + settled.Objects + " and " + settled.Sprites + ".");
        }

        long growth = LapGrowth(figures);
        Assert.True(growth <= TrendAllowance, "The second lap holds " + (growth / 1024) + " KB more memory than the first at the same layouts.");
    }

    /// <summary>Past the fifty-first level the layouts start again from the first, and the HUD counts on.</summary>
    private static void AssertTheLevelIsPlaced(GameCycleRig rig, int level, string layout)
    {
        string shown = GameObject.Find("GameUI")!.GetComponent<Kx.Game.GameUIController>()!.levelNumber!.text;
        Assert.Equal("Level " + (level + 1), shown);
        Assert.True(rig.Config.name.Contains(layout, StringComparison.Ordinal), "Level " + (level + 1) + " placed " + rig.Config.name + ", not " + layout + ".");
    }

    /// <summary>The level from its start panel to the next level's, through its ending and the three screens.</summary>
    private static void Play(GameCycleRig rig, WorldCensus census, int level, string layout)
    {
        rig.TapStart();
        rig.PlaySolution(layout);
        try
        {
            rig.ClimbToTheWinScreen();
            rig.OnToTheNextLevel(census.TakeSprites);
        }
        catch (TimeoutException e)
        {
            throw new TimeoutException("Level " + (level + 1) + " (" + layout + ") did not get from its ending to the next level.", e);
        }
    }

    /// <summary>Frames until the level has settled, then its figures; the log so far must hold no error nor warning.</summary>
    private LevelFigures Take(GameCycleRig rig, WorldCensus census, int level, string layout)
    {
        _world.RunFor(0.25f);
        AssertTheLogIsClean("Before level " + (level + 1) + " (" + layout + ")");
        AssertPoolsHoldOnlyLiveCopies(level + 1);
        census.TakeSprites();
        var left = new List<GameObject> { rig.Config.gameObject };
        foreach (var set in WorldCensus.All<MatContainer>())
        {
            left.Add(set.gameObject);
        }

        return new LevelFigures(level + 1, layout, WorldCensus.Objects(left), census.SpritesHeld, GC.GetTotalMemory(forceFullCollection: true));
    }

    private void AssertTheLogIsClean(string when)
    {
        foreach (var e in _world.Log.Entries)
        {
            Assert.True(e.Level is not (LogLevel.Error or LogLevel.Warning), when + " the log has the " + e.Level + ": " + e.Message);
        }

        // The capture keeps every line; emptied here, it does not count as the game's memory.
        _world.Log.Clear();
    }

    private static void AssertPoolsHoldOnlyLiveCopies(int level)
    {
        var pools = PoolManager.instance!;
        foreach (var group in new[] { pools.DestoryPool, pools.DontDestoryPool })
        {
            foreach (var (path, free) in group.freeData)
            {
                Assert.True(free.TrueForAll(static node => node.IsAlive), "At level " + level + " the pool of " + path + " holds a destroyed copy.");
            }
        }
    }

    /// <summary>
    /// The median, over the last third of the second lap, of how much more memory a level starts with
    /// than the same layout did a lap before. The median passes over the few levels whose colour
    /// scheme differs from the first lap's in a way that weighs a little more or less.
    /// </summary>
    private static long LapGrowth(List<LevelFigures> figures)
    {
        var growth = new List<long>();
        for (int i = Levels - (Lap / 3); i < Levels; i++)
        {
            growth.Add(figures[i].Memory - figures[i - Lap].Memory);
        }

        growth.Sort();
        return growth[growth.Count / 2];
    }

    private static string Row(LevelFigures f, LevelFigures? lapBefore)
    {
        var c = CultureInfo.InvariantCulture;
        string row = string.Format(c, "{0,5}  {1,-8}  {2,7}  {3,7}  {4,9}", f.Level, f.Layout, f.Objects, f.Sprites, f.Memory / 1024);
        return lapBefore is null ? row : row + string.Format(c, "  {0,13:+#;-#;0}", (f.Memory - lapBefore.Memory) / 1024);
    }

    private sealed record LevelFigures(int Level, string Layout, int Objects, int Sprites, long Memory);
}
