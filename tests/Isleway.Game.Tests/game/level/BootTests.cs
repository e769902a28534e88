/*
 * Drives GameEnter through its stages: preloading characters, caching audio nodes, loading three
 * catalogues, then Ready and Done. Two tests let the boot run through by itself. The others step
 * one frame, then write status and the counters directly to enter a single stage, and call OnLoad
 * or step again to see where it goes next. Boot must register the content before the framework and
 * GameEnter start, since the preload asks for those paths.
 */
using Isleway.Content;
using Isleway.Content.Catalogue;
using Isleway.Content.Characters;
using Isleway.Content.Characters.Clips;
using Isleway.Content.Screens;
using Isleway.Game.Tests.Framework;
using KxFramework.Core;

namespace Isleway.Game.Tests.Level;

/// <summary>
/// The boot: the characters preloaded in their order, the audio cache, the catalogues in any order,
/// the shadows' rule, and the level scene loaded once.
/// </summary>
public sealed class BootTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>The framework with a small audio node pool cap when asked, and the boot in a scene of its own beside it.</summary>
    private GameEnter Boot(int audioPoolCap = 50)
    {
        Fonts.Register();
        RoleClips.Register();
        CharacterPrefabs.Register();
        CatalogueFiles.Register();
        ScreenTemplates.Register();
        // The level scene is registered with an empty builder, so loading it can be observed
        // without building a level.
        SceneManager.Register(GameHelper.LevelScene, static () => { });
        FrameworkRoot.Start(root => root.sound_pool_max = audioPoolCap);
        using var scope = BuildScope.Begin();
        return new GameObject(nameof(GameEnter)).AddComponent<GameEnter>();
    }

    [Fact]
    public void TheCharactersComeManThenGirlByKindAndTheLevelSceneLoadsOnce()
    {
        var boot = Boot();
        _world.Step();

        var paths = boot.loader!.resFlowNodes.ConvertAll(node => node.path);
        // Nine kinds for each sex make 18, in pairs: kind k puts the man at index 2k and the girl
        // at 2k + 1, so the last pair starts at 16.
        Assert.Equal(18, paths.Count);
        Assert.Equal(["Role/Man/Beggar", "Role/Girl/Beggar", "Role/Man/Handsome", "Role/Girl/Farmer"], paths.GetRange(0, 4));
        Assert.Equal(["Role/Man/PigHead", "Role/Girl/PigHead"], paths.GetRange(16, 2));
        // The characters go to the pool that outlives a scene, which is why the 18 are looked for
        // in DontDestoryPool below.
        Assert.All(boot.loader.resFlowNodes, node => Assert.False(node.isDestoryPool));
        Assert.Contains(UIManager.instance!.NameList, name => name == nameof(UILoading));

        _world.RunUntil(() => boot.status == GameEnter.Done, 10f);
        Assert.Equal(18, PoolManager.instance!.DontDestoryPool.freeData.Count);
        Assert.IsType<RoleData>(DataManager.instance!.Default.GetObject("RoleData", null));
        Assert.NotNull(DataManager.instance.Default.GetObject("StyleData", null));
        Assert.NotNull(DataManager.instance.Default.GetObject("RoleUnlockData", null));
        Assert.True(_world.Log.Contains(LogLevel.Info, "Role/Girl/Fat"));
        _world.RunUntil(() => SceneManager.GetActiveScene().name == GameHelper.LevelScene, 2f);
    }

    [Theory]
    [InlineData(GameEnter.RoleDataPath, GameEnter.StyleDataPath, GameEnter.RoleUnlockDataPath)]
    [InlineData(GameEnter.RoleUnlockDataPath, GameEnter.RoleDataPath, GameEnter.StyleDataPath)]
    public void TheCataloguesMayComeInAnyOrderAndTheThirdMovesTheBootOnOnce(string first, string second, string third)
    {
        var boot = Boot();
        _world.Step();
        boot.status = GameEnter.LoadingData;
        // Stands for the number of catalogues still awaited, set by hand because the stage that
        // asks for them is skipped.
        boot.DataLoader = 3;
        boot.OnLoad(first, Resources.Load(first), null);
        boot.OnLoad(second, Resources.Load(second), null);
        Assert.Equal(GameEnter.LoadingData, boot.status);
        boot.OnLoad(third, Resources.Load(third), null);
        Assert.Equal(GameEnter.Ready, boot.status);

        _world.Step();
        Assert.Equal(GameEnter.Done, boot.status);
        // Extra frames show that Done is a resting state and the boot does not start over.
        _world.Frames(3);
        Assert.Equal(GameEnter.Done, boot.status);
    }

    [Fact]
    public void ARoleCatalogueOfTheWrongKindIsSaidSoAndStillCounts()
    {
        var boot = Boot();
        _world.Step();
        boot.status = GameEnter.LoadingData;
        boot.DataLoader = 1;
        // Hands over the style catalogue under the role catalogue's path. The mismatch is logged,
        // yet the delivery is still counted, so one bad catalogue does not leave the boot waiting
        // forever.
        boot.OnLoad(GameEnter.RoleDataPath, Resources.Load(GameEnter.StyleDataPath), null);

        Assert.True(_world.Log.Contains(LogLevel.Info, "Role Data is Null"));
        Assert.Equal(GameEnter.Ready, boot.status);
    }

    [Theory]
    [InlineData(1.98f, false)]
    [InlineData(2.02f, true)]
    public void ABootOfTwoSecondsOrMoreSwitchesTheShadowsOff(float took, bool lightClose)
    {
        var boot = Boot();
        _world.Step();

        // Ready as the next frame comes, that long after the boot began.
        boot.loadTime = Time.realtimeSinceStartup + TestWorld.Frame - took;
        boot.status = GameEnter.Ready;
        _world.Step();

        Assert.Equal(lightClose, DataManager.instance!.Default.GetBool("LightClose", false));
    }

    [Fact]
    public void AFullCacheStillGetsFiveNodesAndTheCataloguesAreAskedForInTheSameFrame()
    {
        var boot = Boot();
        _world.Step();
        var audio = AudioManager.instance!;
        // Thirty nodes already exceed the 26 the boot wants, so nothing is missing, yet it still
        // adds its minimum of five: 30 + 5 = 35.
        audio.CachePoolNode(30);
        boot.status = GameEnter.CachingAudio;
        _world.Step();

        Assert.Equal(35, audio.GetCacheCount());
        Assert.Equal(GameEnter.LoadingData, boot.status);
        // A single frame both filled the cache and asked for the catalogues, and none of the three
        // has been delivered yet.
        Assert.Equal(3, boot.DataLoader);
    }

    /// <summary>A node pool kept smaller than the 26 nodes the boot wants cannot hold it up.</summary>
    [Fact]
    public void APoolCappedBelowTheWantedCacheDoesNotHoldTheBoot()
    {
        // With a cap of 10 the count can never reach 26, so a boot that waited for the full number
        // would not get to Done within the time allowed.
        var boot = Boot(audioPoolCap: 10);
        _world.RunUntil(() => boot.status == GameEnter.Done, 10f);

        Assert.Equal(10, AudioManager.instance!.GetCacheCount());
    }
}
