/*
 * Builds small lands out of cubes at given x and z and checks what their set-up leaves behind:
 * sorted tiles, grid size, logged complaints and materials. Most tests go through the Land helper,
 * which hands back the land together with its tiles in the order they were given, so a test can
 * compare that order with the sorted map_Units. The set-up has run by the time Land returns, so
 * anything it reads, such as the material set, must be in place before the call. The last two
 * tests need no land and work on a lone Map_Model or Map_Unit.
 */
using Isleway.Game.Tests.Framework;
using KxFramework.Core;

namespace Isleway.Game.Tests.Level;

/// <summary>A land's set-up from the tiles under it, its materials, and the base area's sinking and rising.</summary>
public sealed class LandSetUpTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the world exists before FrameworkRoot
    /// starts in it. xUnit makes a new instance per test case, which gives each case its own world.
    /// </summary>
    private readonly TestWorld _world = new();

    public LandSetUpTests()
    {
        FrameworkRoot.Start();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>Rows whose z differ by no more than 0.1 are one row, ordered by x; ids, names and grid places follow.</summary>
    [Fact]
    public void TilesSortIntoRowsWithinATenth()
    {
        // The z values 0.05 and -0.05 form the lower row, so x decides there and tiles[1] comes
        // before tiles[2], although its z is larger. The upper row, 1 and 1.08, gives tiles[3] and
        // then tiles[0], which ends at x 1, z 1.
        var land = Land("Isle", [(1f, 1.08f), (0f, 0.05f), (1f, -0.05f), (0f, 1f)], out var tiles);

        Assert.Equal([tiles[1], tiles[2], tiles[3], tiles[0]], land.map_Units);
        Assert.Equal((2, 2), (land.rowNum, land.colNum));
        Assert.Equal("Isle1_1", tiles[0].name);
        Assert.Equal((1, 1, 0), (tiles[2].id, tiles[2].x, tiles[2].z));
        _world.AssertNoErrors();
    }

    /// <summary>The grid is measured from the first and the last tile; a count that does not fill it, and two tiles on one place, are logged.</summary>
    [Fact]
    public void ALandThatIsNotAFullGridOrStacksTwoTilesIsReported()
    {
        // The first tile is at (0, 0) and the last at (0, 1), so the measured grid is 1 wide and 2
        // deep: 3 tiles for 2 places, the "3 : 2" of the message.
        Land("Short", [(0f, 0f), (1f, 0f), (0f, 1f)], out _);
        Land("Double", [(0f, 0f), (0f, 0f)], out _);

        Assert.Contains(_world.Log.Entries, e => e.Message.Contains("出现重复的单位!!!!  3 : 2", StringComparison.Ordinal));
        Assert.Contains(_world.Log.Entries, e => e.Message.Contains("坐标: 0_0 : Double0_1", StringComparison.Ordinal));
    }

    /// <summary>On a land short of a full grid the planner stops at the end of the tiles instead of reading past them.</summary>
    [Fact]
    public void ThePlannerNeverReadsPastAShortLand()
    {
        // The corners (0, 0) and (1, 1) measure a 2 by 2 grid, but there are only 3 tiles, with
        // ids 0 to 2. A step along +z from id 1 leads to 1 + 2 = 3, just past the end. The later
        // call starts at 7, which is already outside the list.
        var land = Land("Short", [(0f, 0f), (1f, 0f), (1f, 1f)], out _);
        var player = new GameObject("Player").AddComponent<PlayerController>();

        bool moves = land.GetUnitPath(player.unitsPath, 1, 1, 1, player, out int count, out _);

        Assert.False(moves);
        Assert.Equal(1, count);
        Assert.False(land.GetUnitPath(player.unitsPath, 7, 0, 1, player, out _, out _));
    }

    [Fact]
    public void MaterialsGoByKindAndTheGroundTakesItsOwn()
    {
        var set = new GameObject("Mat").AddComponent<MatContainer>();
        // The set is indexed by the Map_MatType value, so each material has to sit at the position
        // of its enum member.
        set.materials = new Material[6];
        for (int i = 0; i < 6; i++)
        {
            set.materials[i] = new Material(((Map_MatType)i).ToString(), Color.white);
        }

        // Must be stored before Land is called, because the land looks for its materials during
        // set-up.
        DataManager.instance!.Default.SetObject("Mat", set);
        var kinds = new[] { Map_Unit_Type.Block, Map_Unit_Type.Block_Corner, Map_Unit_Type.Block_Stop, Map_Unit_Type.Block_Move };
        var land = Land("Dressed", [(0f, 0f), (1f, 0f), (2f, 0f), (3f, 0f)], out var tiles, kinds, withGround: true);

        Assert.Same(set.materials[(int)Map_MatType.Block], tiles[0].renderer!.sharedMaterial);
        Assert.Same(set.materials[(int)Map_MatType.Prop], tiles[1].renderer!.sharedMaterial);
        // A stop tile takes two materials, one per slot, while the corner is checked on its single
        // shared one. Block_Move is left as it was built.
        Assert.Same(set.materials[(int)Map_MatType.Prop], tiles[2].renderer!.GetSharedMaterial(0));
        Assert.Same(set.materials[(int)Map_MatType.Prop2], tiles[2].renderer!.GetSharedMaterial(1));
        Assert.Equal("Authored", tiles[3].renderer!.sharedMaterial!.name);
        Assert.Same(set.materials[(int)Map_MatType.Ground], land.transform.Find("GroundTile")!.GetComponentInChildren<MeshRenderer>()!.sharedMaterial);
    }

    [Fact]
    public void WithoutAMaterialSetTheAuthoredLookStays()
    {
        // Both kinds are ones that a material set would re-dress, so finding "Authored" on them
        // shows that the missing set is what leaves them alone.
        Land("Plain", [(0f, 0f), (1f, 0f)], out var tiles, [Map_Unit_Type.Block, Map_Unit_Type.Block_Corner]);

        Assert.Equal("Authored", tiles[0].renderer!.sharedMaterial!.name);
        Assert.Equal("Authored", tiles[1].renderer!.sharedMaterial!.name);
    }

    /// <summary>Lowered from 0 the base area takes 6 s to reach -12 (speed 2); raised from -12 it takes 0.75 s (speed 16).</summary>
    [Fact]
    public void AnAreaSinksSlowlyAndRisesQuickly()
    {
        var area = new GameObject("Area").AddComponent<Map_Model>();

        area.Hide();
        // At speed 2 the area is near -11.8 after 5.9 s. The next 0.15 s would carry it past -12,
        // so the exact comparison also checks that it stops at the limit. The rise is bracketed
        // the same way, at 0.7 s and 0.8 s.
        _world.RunFor(5.9f);
        Assert.True(area.transform.localPosition.Y > GameDefine.LandHideY);
        _world.RunFor(0.15f);
        Assert.Equal(GameDefine.LandHideY, area.transform.localPosition.Y, 4);

        area.Show();
        _world.RunFor(0.7f);
        Assert.True(area.transform.localPosition.Y < 0f);
        _world.RunFor(0.1f);
        Assert.Equal(0f, area.transform.localPosition.Y, 4);
    }

    /// <summary>
    /// Of these kinds only Block_Move is worth a unit, and only until isCollect is set. CanStop is
    /// asked with null as its first argument, so for these kinds it has to answer without using it.
    /// </summary>
    [Theory]
    [InlineData(Map_Unit_Type.Block_Move, 1, 0)]
    [InlineData(Map_Unit_Type.Block, 0, 0)]
    [InlineData(Map_Unit_Type.None, 0, 0)]
    public void ABaseTileCountsUntilItIsCollected(Map_Unit_Type kind, int before, int after)
    {
        var tile = new GameObject("Tile").AddComponent<Map_Unit>();
        tile.type = kind;
        Assert.Equal(before, Map_Land.GetCollectNumber(tile));

        tile.isCollect = true;

        Assert.Equal(after, Map_Land.GetCollectNumber(tile));
        Assert.Equal(kind == Map_Unit_Type.Block, tile.CanStop(null!, 0));
    }

    /// <summary>
    /// Makes one tile per entry of at, with tiles[i] matching at[i]. Without kinds every tile is a
    /// Block_Move; a kinds array must be at least as long as at, or indexing it throws.
    /// </summary>
    private static Map_Land Land(string name, (float X, float Z)[] at, out Map_Unit[] tiles, Map_Unit_Type[]? kinds = null, bool withGround = false)
    {
        // Positions, kinds and renderers are assigned after AddComponent, yet the set-up's results
        // depend on them. The scope holds the set-up back until it is disposed on return, when the
        // tiles are complete.
        using var scope = BuildScope.Begin();
        var root = new GameObject(name);
        var land = root.AddComponent<Map_Land>();
        tiles = new Map_Unit[at.Length];
        for (int i = 0; i < at.Length; i++)
        {
            var kind = kinds?[i] ?? Map_Unit_Type.Block_Move;
            var tile = MeshRenderer.Create(PrimitiveType.Cube, "Tile", Color.white, root.transform);
            // A marker name, by which tests recognise a tile whose material was not replaced.
            tile.sharedMaterial!.name = "Authored";
            tile.transform.localPosition = new Vector3(at[i].X, 0f, at[i].Z);
            tiles[i] = kind == Map_Unit_Type.Block_Corner ? tile.gameObject.AddComponent<Map_Unit_Corner>() : tile.gameObject.AddComponent<Map_Unit>();
            tiles[i].type = kind;
            tiles[i].renderer = tile;
        }

        if (withGround)
        {
            // The ground gets no Map_Unit component; the materials test finds it by the name
            // GroundTile.
            MeshRenderer.Create(PrimitiveType.Cube, "GroundTile", Color.white, root.transform);
        }

        return land;
    }
}
