/*
 * Checks that a ground piece stays hidden until a land takes it, and then fits that land's size.
 * The constructor builds the framework root, which the test needs for DataManager, and registers
 * the style prefabs that Piece loads by path. The test hands one piece over under the key
 * "Part_1", calls AddPart(1) and compares its slots with the land's grid, while a second piece
 * must stay hidden.
 */
using Isleway.Content.Styles;
using KxFramework.Core;

namespace Isleway.Content.Tests.Styles;

/// <summary>Ground pieces wait out of sight, then stand beside whichever land takes them, however wide and deep.</summary>
public sealed class GroundPieceTests : IDisposable
{
    private readonly TestWorld _world = new();

    public GroundPieceTests()
    {
        Launcher.FrameworkRootBuilder.Build();
        StylePrefabs.Register();
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1, 3, 4)]
    [InlineData(3, 7, 7)]
    [InlineData(5, 5, 5)]
    public void APieceStandsBesideTheLandThatTakesItOnly(int style, int columns, int rows)
    {
        var land = Land(columns, rows);
        var taken = Piece(style, 1);
        var left = Piece(style, 2);
        DataManager.instance!.Default.SetObject("Part_1", taken);
        _world.Frames(3);
        Assert.All(Slots(taken), slot => Assert.False(slot.item.gameObject.activeSelf));

        land.AddPart(1);
        _world.Step();

        // The land's origin lies at the middle of its width, so 3 columns reach 1.5 to either
        // side.
        float edge = columns * 0.5f;
        Assert.All(Slots(taken), slot =>
        {
            var at = slot.item.position - land.transform.position;
            Assert.True(slot.item.gameObject.activeInHierarchy);
            Assert.True(MathF.Abs(at.X) > edge, slot.item.name + " stands on the land, at " + at);
            Assert.Equal(MathF.Sign(at.X), slot.side);
            Assert.InRange(at.Z, -1.5f, rows + 0.5f);
            if (slot.stretch)
            {
                Assert.Equal(rows + slot.extra, slot.item.localScale.Z, 3);
            }
        });
        // Without a stretched slot the length check above would pass without testing anything.
        Assert.Contains(Slots(taken), slot => slot.stretch);
        Assert.All(Slots(left), slot => Assert.False(slot.item.gameObject.activeInHierarchy));
    }

    private static GameObject Piece(int style, int number) =>
        Object.Instantiate(Resources.Load<Prefab>("SceneStyle/S" + (style + 1) + "_Ground_" + number)!);

    private static List<GroundPieceSlot> Slots(GameObject piece) => piece.GetComponent<GroundPieceFit>()!.slots;

    /// <summary>
    /// Makes a one-land level through the real reader and builder. For 3 columns and 4 rows the
    /// grid is "E..", "...", "...", "@..". It needs two rows or more, as in a single row the "@"
    /// would overwrite the "E".
    /// </summary>
    private static Map_Land Land(int columns, int rows)
    {
        var grid = Enumerable.Repeat(new string('.', columns), rows).ToArray();
        grid[0] = "E" + grid[0][1..];
        grid[^1] = "@" + grid[^1][1..];
        string json = "{ \"format\": 1, \"lands\": [ { \"name\": \"Land\", \"rows\": [\"" + string.Join("\", \"", grid) + "\"] } ] }";
        var layout = LevelLayoutReader.Read("Land.json", json).Layout!;
        return Object.Instantiate(new Prefab("Land", () => LevelBuilder.Build(layout, "Land"))).GetComponent<Map_Config>()!.map_Lands[0];
    }
}
