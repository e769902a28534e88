/*
 * Builds level prefabs from layout files, instantiates them and compares the resulting tile
 * components with the cells they were made from. The broad theory walks the lands and cells of a
 * layout and hands each pair to CheckTile, which holds the rules for the tile kinds; the facts
 * look closer at one bridge, at path registration and at the fallback for an unreadable layout.
 * The tests depend on the TestWorld made with each test instance, whose log they read, and on the
 * registrations in the constructor, which come before any prefab is built.
 */
using Isleway.Content.Characters.Clips;

namespace Isleway.Content.Tests.Levels;

/// <summary>The level prefab: every cell of every fixture built as the game's tile of its kind, with its look and its settings.</summary>
public sealed class LevelPrefabTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the log read through this
    /// field starts afresh, and Dispose ends the world after the case.
    /// </summary>
    private readonly TestWorld _world = new();

    public LevelPrefabTests()
    {
        Launcher.FrameworkRootBuilder.Build();
        RoleClips.Register();
    }

    /// <summary>
    /// Takes the names without a filter, so a layout whose name does not start with "Fixture_" goes
    /// through the same checks.
    /// </summary>
    public static TheoryData<string> Fixtures()
    {
        var data = new TheoryData<string>();
        foreach (string name in LevelLayoutFiles.Names)
        {
            data.Add(name);
        }

        return data;
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void EveryCellBecomesTheGamesTileOfItsKind(string fixture)
    {
        var layout = LevelLayoutFiles.Read(fixture).Layout!;
        var config = Object.Instantiate(LevelPrefabs.Make(fixture, fixture)).GetComponent<Map_Config>()!;

        Assert.Equal(layout.Lands.Count, config.map_Lands.Count);
        for (int l = 0; l < layout.Lands.Count; l++)
        {
            var land = layout.Lands[l];
            var built = config.map_Lands[l];
            Assert.Equal(land.Name, built.name);
            // The names cross over: rowNum is compared with the width, the tiles along x, and
            // colNum with the depth, the tiles along z.
            Assert.Equal((land.Width, land.Depth), (built.rowNum, built.colNum));
            Assert.NotNull(built.transform.Find("GroundTile"));
            foreach (var cell in land.Cells)
            {
                // The cell's Id serves as the index into map_Units, so the builder has to store
                // its units in the order of the layout's ids.
                CheckTile(cell, built.map_Units[cell.Id], built);
            }
        }

        _world.AssertNoErrors();
    }

    /// <summary>
    /// Relies on the content of Fixture_Gaps: the first exit of its first land has a bridge of five
    /// nodes and a count of five. Changing that fixture means changing the numbers here.
    /// </summary>
    [Fact]
    public void ExitsGetTheirBridgesNodesAndPricesAndTheNextLandWaitsAtTheBridgesEnd()
    {
        var config = Object.Instantiate(LevelPrefabs.Make("Fixture_Gaps", "Fixture_Gaps")).GetComponent<Map_Config>()!;
        var exit = config.map_Lands[0].map_UnitExits[0];
        var bridge = Assert.IsType<Map_Bridge>(exit.bridge);

        Assert.Equal(5, bridge.GetUsedUnitCount());
        Assert.Same(exit, bridge.enter);
        Assert.Equal(5, exit.Count);
        Assert.NotNull(exit.textNumber);
        Assert.IsType<Map_Unit_EventCall_BridgeShow>(exit.EventCall);
        var spline = bridge.GetComponentInChildren<Spline>()!;
        Assert.InRange(spline.length, 6f, 6.5f);
        var next = config.map_Lands[1];
        var entry = next.enter!.transform.position;
        // The two positions are reached by different routes, one along the bridge and one through
        // the next land's own tiles, so they are compared with a small tolerance and not for
        // equality.
        Assert.True(Vector3.Distance(bridge.connectPoint!.position, entry) < 1e-4f, bridge.connectPoint.position + " " + entry);
        Assert.Null(next.map_UnitExits[0].bridge);
    }

    /// <summary>
    /// Levels count from 0 and paths from 1, over 51 layouts: level 50 gives 50 + 1 = 51, level 51
    /// wraps to 51 % 51 + 1 = 1, and 102, twice 51, wraps to 1 again.
    /// </summary>
    [Theory]
    [InlineData(0, "Level/Level001")]
    [InlineData(50, "Level/Level051")]
    [InlineData(51, "Level/Level001")]
    [InlineData(102, "Level/Level001")]
    public void LevelsCycleThroughTheirLayouts(int level, string path) => Assert.Equal(path, LevelPrefabs.PathOfLevel(level));

    [Fact]
    public void EveryLevelPathIsRegisteredAndPlaysItsLayout()
    {
        LevelPrefabs.Register();

        for (int number = 1; number <= ShippedLevels.Count; number++)
        {
            Assert.True(Resources.Exists(ShippedLevels.Path(number)), ShippedLevels.Path(number));
        }

        // PathOfLevel counts from 0 and ShippedLevels from 1, so level 1 here is the layout
        // numbered 2.
        var second = Object.Instantiate(Resources.Load<Prefab>(LevelPrefabs.PathOfLevel(1))!);
        Assert.Equal("Level002", second.name);
        Assert.Equal(ShippedLevels.Read(2).Layout!.Lands[0].Name, second.GetComponent<Map_Config>()!.map_Lands[0].name);
    }

    /// <summary>A layout that cannot be read is logged, file and problem, and the level plays the first level's layout instead.</summary>
    [Fact]
    public void ABadLayoutIsLoggedAndTheFirstLevelsLayoutPlaysInstead()
    {
        // The first name is the level's and the second the layout's. Only the second is wrong,
        // which is why the log names the missing file in one entry and Level007 in the other.
        var prefab = LevelPrefabs.Make("Level007", "Level007_Missing");

        var level = Object.Instantiate(prefab);

        Assert.Contains(_world.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Levels/Level007_Missing.json", StringComparison.Ordinal));
        Assert.Contains(_world.Log.Entries, e => e.Message.Contains("level Level007 plays Level001 instead", StringComparison.Ordinal));
        Assert.Equal(ShippedLevels.Read(1).Layout!.Lands[0].Name, level.GetComponent<Map_Config>()!.map_Lands[0].name);
    }

    /// <summary>
    /// Checks one built tile against its cell: first kind and component type, then the parts common
    /// to many tiles, then the settings of its own type. The land's name and the cell go into the
    /// messages, since one case covers many tiles.
    /// </summary>
    private static void CheckTile(LevelCell cell, Map_Unit unit, Map_Land land)
    {
        string where = land.name + " " + cell.At;
        Assert.True(cell.Kind == unit.type, where + ": " + unit.type);
        // Event tiles are decided before the kind because their kind can be an ordinary one such
        // as Block_Move, which would otherwise lead to another component type.
        var expected = cell.IsEventTile ? typeof(Map_Unit_Event) : cell.Kind switch
        {
            Map_Unit_Type.Block_Exit => typeof(Map_Unit_Exit),
            Map_Unit_Type.Block_Corner => typeof(Map_Unit_Corner),
            Map_Unit_Type.Block_Turn => typeof(Map_Unit_Turn),
            Map_Unit_Type.Block_Transfer => typeof(Map_Unit_Transfer),
            Map_Unit_Type.Block_Stop => typeof(Map_Unit_Stop),
            Map_Unit_Type.Stick_Line => typeof(Map_Unit_Stick),
            Map_Unit_Type.Stick_Corner => typeof(Map_Unit_Stick_Corner),
            _ => typeof(Map_Unit),
        };
        // Compares the exact type: the special tiles derive from Map_Unit, so an "is" test would
        // accept any of them where a plain tile is due.
        Assert.True(expected == unit.GetType(), where + ": " + unit.GetType().Name);
        Assert.Equal(unit.transform.position, unit.basePosition);

        // Every block that can be collected can later be spent, so it has the parts that turn gold.
        if (unit.GetCollectCount() > 0 || unit is Map_Unit_Event)
        {
            // Assert.All passes on an empty array, so the length has to be checked first.
            Assert.True(unit.moneyRender.Length > 0, where + " has no money parts");
            Assert.All(unit.moneyRender, r => Assert.True(r.transform.IsChildOf(unit.transform)));
        }

        if (cell.Kind is not (Map_Unit_Type.None or Map_Unit_Type.Block_None or Map_Unit_Type.Block_Move or Map_Unit_Type.Block_Event or Map_Unit_Type.Block_Exit))
        {
            Assert.True(unit.renderer is not null, where + " has no renderer");
        }

        switch (unit)
        {
            case Map_Unit_Corner corner:
                Assert.Equal((cell.AxisXOutDir, cell.AxisZOutDir), (corner.axis_x_out_dir, corner.axis_z_out_dir));
                Assert.NotNull(corner.prop);
                Assert.NotNull(corner.prop!.GetComponentInChildren<ClipPlayer>()!.GetState(Map_Unit_Corner.PropState));
                break;
            case Map_Unit_Turn turn:
                Assert.Equal((cell.TurnAxis, cell.TurnDir), (turn.axis, turn.dir));
                Assert.NotNull(turn.prop);
                break;
            case Map_Unit_Transfer transfer:
                Assert.NotNull(transfer.other);
                // Following the link twice must lead back to the start, which rules out one-way
                // pairs and chains of three.
                Assert.Same(transfer, transfer.other!.other);
                break;
            case Map_Unit_Stop stop:
                Assert.NotNull(stop.prop);
                Assert.Equal(2, stop.renderer!.materialCount);
                break;
            case Map_Unit_Exit exit:
                Assert.NotNull(exit.textNumber);
                Assert.Equal(cell.Count, exit.Count);
                // Comparing the two null checks covers both directions: a bridge in the layout
                // must be built, and none may appear where the layout has none.
                Assert.Equal(cell.Bridge is null, exit.bridge is null);
                Assert.Equal(cell.Event is null, exit.EventCall is null);
                break;
            case Map_Unit_Event eventTile:
                Assert.Equal(cell.Event is null, eventTile.EventCall is null);
                // The characters are compared by enum name, so the layout's spelling must equal
                // the member's. A BridgeShow event carries none, and for it only the presence of
                // the call is checked.
                if (cell.Event is { Action: LevelEventAction.ChangeRole } pickUp)
                {
                    var action = Assert.IsType<Map_Unit_EventCall_ChangRole>(eventTile.EventCall);
                    Assert.Equal((pickUp.Man, pickUp.Girl), (action.man.ToString(), action.girl.ToString()));
                }
                else if (cell.Event is { Action: LevelEventAction.HugPartner } partner)
                {
                    var action = Assert.IsType<Map_Unit_EventCall_HugGirl>(eventTile.EventCall);
                    Assert.Equal((partner.Man, partner.Girl), (action.man.ToString(), action.girl.ToString()));
                }

                break;
        }

        if (cell.IsEntry)
        {
            Assert.Same(unit, land.enter);
        }
    }
}
