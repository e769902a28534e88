/*
 * Reads the layout files that come with the game and holds them to a stricter rule than the reader
 * does: a warning fails them too. It also makes sure that the fixtures together cover the tile
 * kinds and event actions, so that tests which run over them leave none out, and that an unknown
 * name yields a problem instead of an exception.
 */
namespace Isleway.Content.Tests.Levels;

public sealed class ShippedLayoutTests
{
    public static TheoryData<string> Shipped()
    {
        var data = new TheoryData<string>();
        foreach (string name in LevelLayoutFiles.Names)
        {
            data.Add(name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public void EveryShippedLayoutReadsWithoutAnError(string name)
    {
        var result = LevelLayoutFiles.Read(name);

        Assert.True(result.Problems.Count == 0, Layouts.Describe(result));
        Assert.Equal("Levels/" + name + ".json", result.Layout!.File);
    }

    [Fact]
    public void TheFixturesTogetherUseEveryTileKindAndEveryEventActionWhereItCanSit()
    {
        var cells = new List<LevelCell>();
        foreach (string name in LevelLayoutFiles.Names.Where(n => n.StartsWith("Fixture_", StringComparison.Ordinal)))
        {
            cells.AddRange(LevelLayoutFiles.Read(name).Layout!.Lands.SelectMany(l => l.Cells));
        }

        // Both sides are sorted and the cells' kinds made distinct, so this compares sets. A new
        // member of Map_Unit_Type fails here until some fixture uses it; the event actions below
        // work the same way.
        Assert.Equal(Enum.GetValues<Map_Unit_Type>().Order(), cells.Select(c => c.Kind).Distinct().Order());
        // Order sorts by character code, which puts the four turn symbols in exactly this
        // sequence.
        Assert.Equal("<>^v", new string(cells.Where(c => c.Kind == Map_Unit_Type.Block_Turn).Select(c => c.Symbol).Distinct().Order().ToArray()));
        Assert.Equal(Enum.GetValues<LevelEventAction>().Order(), cells.Where(c => c.IsEventTile && c.Event is not null).Select(c => c.Event!.Action).Distinct().Order());
        Assert.Contains(cells, c => c.Kind == Map_Unit_Type.Block_Exit && c.Event is not null && !c.LeadsToEnding);
        Assert.Contains(cells, c => c.Kind == Map_Unit_Type.Block_Exit && c.Event is not null && c.LeadsToEnding);
        Assert.Contains(cells, c => c.IsEventTile && c.Kind == Map_Unit_Type.Block_Move);
        Assert.Contains(cells, c => c.IsEntry && c.Kind == Map_Unit_Type.None);
        Assert.Contains(cells, c => c.Count > 0);
        Assert.Contains(cells, c => c.Bridge is { Runs.Count: > 1 });
    }

    [Fact]
    public void AnUnknownNameGivesOneErrorNamingTheFile()
    {
        var result = LevelLayoutFiles.Read("Level999");

        Assert.Null(result.Layout);
        Assert.Equal("Levels/Level999.json: error: no layout of this name ships with the game", Assert.Single(result.Problems).ToString());
    }
}
