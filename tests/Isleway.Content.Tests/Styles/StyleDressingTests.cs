using Isleway.Content.Catalogue;
using Isleway.Content.Styles;

namespace Isleway.Content.Tests.Styles;

/// <summary>The dressing of the six styles: every path the loaders ask for, the material sets, and where the scenery stands.</summary>
public sealed class StyleDressingTests : IDisposable
{
    private readonly TestWorld _world = new();

    public StyleDressingTests()
    {
        Launcher.FrameworkRootBuilder.Build();
        StylePrefabs.Register();
    }

    public void Dispose() => _world.Dispose();

    public static TheoryData<string> Backgrounds() => ["SceneStyle/S1_BG", "SceneStyle/S2_BG", "SceneStyle/S3_BG", "SceneStyle/S4_BG", "SceneStyle/S5_BG", "SceneStyle/S6_BG"];

    /// <summary>Each set has the six materials in the order of kinds, in its look's colours; no two sets are alike.</summary>
    [Fact]
    public void EveryMaterialSetHoldsItsLooksColoursInTheOrderOfKinds()
    {
        var seen = new List<Color[]>();
        for (int n = 2; n <= 6; n++)
        {
            Check("Mat/Scene01/MatContainer_CC" + n, SceneStyleLooks.FirstStyleColorings[n - 1]);
            Check("Mat/Scene02/MatContainer_S" + n, SceneStyleLooks.Styles[n - 1]);
        }

        void Check(string path, SceneStyleLook look)
        {
            var set = Object.Instantiate(Resources.Load<Prefab>(path)!).GetComponent<MatContainer>()!;
            Assert.Equal(6, set.materials.Length);
            Assert.Equal(look.Water, set.Get(Map_MatType.Water)!.color);
            Assert.Equal(look.Ground, set.Get(Map_MatType.Ground)!.color);
            Assert.Equal(look.Prop2, set.Get(Map_MatType.Prop2)!.color);
            Assert.Equal(look.Prop, set.Get(Map_MatType.Prop)!.color);
            Assert.Equal(look.Money, set.Get(Map_MatType.Money)!.color);
            Assert.Equal(look.Block, set.Get(Map_MatType.Block)!.color);
            Assert.DoesNotContain(seen, other => other.SequenceEqual(look.MaterialColors));
            seen.Add(look.MaterialColors);
        }
    }

    [Fact]
    public void TheStylesAreNamedAsInTheCatalogue()
    {
        CatalogueFiles.Register();
        var rows = Resources.Load<StyleData>(CatalogueFiles.StyleDataPath)!.dataList;

        Assert.Equal(rows.Take(GameDefine.StyleLen).Select(row => row.name), SceneStyleLooks.Styles.Select(look => look.Name));
        Assert.Equal(6, SceneStyleLooks.Styles.Select(look => (look.Sky, look.Water, look.Ground)).Distinct().Count());
    }

    /// <summary>
    /// The background tints the sky and lies far below the floating lands, yet its water hides a land
    /// waiting at its hidden height, with all that stands on it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Backgrounds))]
    public void TheBackgroundsWaterLiesBetweenTheLandsAndWhereTheyWait(string path)
    {
        var background = Object.Instantiate(Resources.Load<Prefab>(path)!);
        var land = Lay(WanderingLayout).map_Lands[0];
        var parts = land.GetComponentsInChildren<MeshRenderer>();

        Assert.NotNull(background.GetComponent<SkyTint>());
        var water = background.GetComponentsInChildren<MatChange>().Single(change => change.MatId == Map_MatType.Water);
        Assert.InRange(water.transform.position.Y, GameDefine.LandHideY + parts.Max(r => PartBounds.Of(r, 0f).Top) + 0.5f, -5f);
        _world.AssertNoErrors();
    }

    /// <summary>
    /// Once a level says its layout is in place, nothing of the background stands up into its lands
    /// or their shores, nor pierces the rocky root that narrows below each, though the layout wanders
    /// far to one side: what stood there is put away.
    /// </summary>
    [Theory]
    [MemberData(nameof(Backgrounds))]
    public void WhateverStandsWhereTheLandsComeIsPutAway(string path)
    {
        var background = Object.Instantiate(Resources.Load<Prefab>(path)!);
        var config = Lay(WanderingLayout);
        int standing = Standing(background).Count;

        KxFramework.Core.NotifacitionManager.Post(NotifyType.Msg_OnLoadingUICmd, this, "Close");

        Assert.True(Standing(background).Count < standing, "some scenery stood in the way of a layout that wanders this far");
        foreach (var renderer in Standing(background))
        {
            var (top, _, _) = PartBounds.Of(renderer, 0f);
            var at = renderer.transform.position;
            foreach (var land in config.map_Lands)
            {
                Assert.False(Pierces(land, at, top), renderer.name + " at " + at + " stands up to " + top + " into land " + land.name + ".");
            }
        }
    }

    /// <summary>Two lands, the second well off to the right as some layouts go, and the ending beyond it.</summary>
    private const string WanderingLayout = "{ 'format': 1, 'lands': [ { 'name': 'A', 'rows': ['.....E', '......', '......', '..@...'], 'cells': { '5,3': { 'bridge': '+z4', 'event': { 'action': 'BridgeShow' } } } }, { 'name': 'B', 'rows': ['.E...', '.....', '.....', '@....'] } ] }";

    /// <summary>
    /// Whether something standing at <paramref name="at"/> up to <paramref name="top"/> reaches into the
    /// land: its grid and shores down to the top of its root, or the root, which narrows from the grid's
    /// size to a point.
    /// </summary>
    private static bool Pierces(Map_Land land, Vector3 at, float top)
    {
        const float rootTop = -0.8f;
        var root = land.transform.position;
        float tip = land.GetComponentsInChildren<MeshRenderer>().Min(r => PartBounds.Of(r, 0f).Bottom);
        float middleZ = root.Z + ((land.colNum - 1) * 0.5f);
        if (top > root.Y + rootTop)
        {
            return MathF.Abs(at.X - root.X) < (land.rowNum * 0.5f) + 1.5f && MathF.Abs(at.Z - middleZ) < (land.colNum * 0.5f) + 0.5f;
        }

        float share = Math.Clamp((top - tip) / (root.Y + rootTop - tip), 0f, 1f);
        return MathF.Abs(at.X - root.X) < land.rowNum * 0.525f * share && MathF.Abs(at.Z - middleZ) < land.colNum * 0.525f * share;
    }

    private static Map_Config Lay(string singleQuotedJson)
    {
        var read = LevelLayoutReader.Read("Wandering.json", singleQuotedJson.Replace('\'', '"'));
        var layout = read.Layout ?? throw new InvalidOperationException(string.Join("\n", read.Problems));
        return Object.Instantiate(new Prefab("Wandering", () => LevelBuilder.Build(layout, "Wandering"))).GetComponent<Map_Config>()!;
    }

    /// <summary>The background's renderers that show, the far-off ones that keep their distance from the camera left out.</summary>
    private static List<MeshRenderer> Standing(GameObject background) =>
        background.GetComponentsInChildren<MeshRenderer>().Where(r => r.GetComponentInParent<CameraAnchor>() is null).ToList();
}
