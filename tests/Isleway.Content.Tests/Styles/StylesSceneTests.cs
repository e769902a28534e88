using Isleway.Content.Styles;
using KxFramework.Core;

namespace Isleway.Content.Tests.Styles;

/// <summary>The Styles scene, started from the launcher: each look dressed through the level's own loaders, the fixture laid on it.</summary>
public sealed class StylesSceneTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static StyleShowcase Showcase => Object.FindObjectOfType<StyleShowcase>()!;

    /// <summary>
    /// The lands wear the look's ground and walls (the first style's own look is the tiles' authored
    /// one, with no material set), the sky is the look's, and the dressing's hand-over is over.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 2)]
    [InlineData(2, 0)]
    [InlineData(5, 0)]
    public void EveryLookDressesTheLevelInItsColours(int style, int color)
    {
        Start(StyleShowcase.LookOf(style, color));

        var look = style == 0 ? SceneStyleLooks.FirstStyleColorings[color] : SceneStyleLooks.Styles[style];
        var first = Showcase.config!.map_Lands[0];
        Assert.Equal(look.Ground, first.transform.Find("GroundTile")!.GetComponentInChildren<MeshRenderer>()!.sharedMaterial!.color);
        var wall = first.map_Units.First(unit => unit.type == Map_Unit_Type.Block);
        Assert.Equal(look.Block, wall.renderer!.sharedMaterial!.color);
        Assert.Equal(look.Sky, Camera.main!.backgroundColor);
        var data = DataManager.instance!.Default;
        Assert.Null(data.GetObject("Mat", null));
        Assert.Null(data.GetObject("Part_0", null));
        Assert.Equal(-1, data.GetInt("StyleTry", -1));
        _world.AssertNoErrors();
    }

    [Fact]
    public void AnotherStylesGroundPiecesGoToTheFirstLandsInTurn()
    {
        Start(StyleShowcase.LookOf(3, 0));

        var lands = Showcase.config!.map_Lands;
        Assert.Equal("S4_Ground_1", lands[0].part!.name);
        Assert.Equal("S4_Ground_2", lands[1].part!.name);
        Assert.True(lands[0].part!.GetComponent<GroundPieceFit>()!.slots.TrueForAll(slot => slot.item.gameObject.activeInHierarchy));
    }

    [Fact]
    public void TheArrowKeysStepThroughTheLooksAndWrapAround()
    {
        Start(StyleShowcase.LookCount - 1);

        InputFeed.KeyDown(KeyCode.RightArrow);
        _world.Step();
        InputFeed.KeyUp(KeyCode.RightArrow);
        _world.RunUntil(() => Object.FindObjectOfType<StyleShowcase>()?.config is not null, 20f);

        Assert.Equal(0, StyleShowcase.look);
        Assert.Equal("Sunny Isle", GameObject.Find("Name")!.GetComponent<Text>()!.text);
        Assert.Null(Object.FindObjectOfType<SceneLoaderOther>());
        _world.AssertNoErrors();
    }

    /// <summary>The scenery bobs, the horizon follows the camera and the character idles, without a byte allocated.</summary>
    [Fact]
    public void AWarmFrameOfTheDressedLevelAllocatesNothing()
    {
        Start(StyleShowcase.LookOf(4, 0));
        _world.RunFor(1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Frames(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    private void Start(int look)
    {
        GameContent.Register(StylesScene.Name);
        StyleShowcase.look = look;
        SceneManager.LoadScene(0);
        _world.RunUntil(() => Object.FindObjectOfType<StyleShowcase>()?.config is not null && Object.FindObjectOfType<PlayerController>()?.status == 1, 20f);
    }
}
