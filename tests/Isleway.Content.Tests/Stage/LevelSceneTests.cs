using Isleway.Content.Stage;
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Content.Tests.Stage;

/// <summary>The level scene, started from the launcher as the game starts it: what it holds, and playing it by its buttons.</summary>
public sealed class LevelSceneTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    private PlayerController Player => Object.FindObjectOfType<PlayerController>()!;

    [Fact]
    public void TheSceneHoldsTheAvatarCameraSoundLightHudAndButtons()
    {
        Start(level: 0);

        var player = Player;
        Assert.NotNull(player.role);
        Assert.Equal(0, player.role!.renderer!.gameObject.layer);
        Assert.NotNull(player.unitContainer);
        Assert.NotNull(player.moneyTrail);
        Assert.NotNull(player.moveTrail);
        Assert.False(player.moveTrail!.activeSelf);
        Assert.NotNull(player.moneyMat);
        Assert.All(new[] { player.Idle, player.Slide, player.Jump, player.HugJump, player.Dance }, Assert.NotNull);
        Assert.Equal(2, player.Hug.Length);

        var controller = GameObject.Find("CM_Controller")!.GetComponent<CM_Controller>()!;
        Assert.Same(player.lookAtPoint, controller.virtualCamera!.follow);
        Assert.NotNull(controller.tranpser);
        Assert.NotNull(controller.recomposer);
        Assert.Equal(Enum.GetValues<SoundPack>().Length, Object.FindObjectOfType<QuilSoundPlay>()!.audioClips.Length);
        Assert.Equal(LightShadows.Soft, Object.FindObjectOfType<Light>()!.shadows);
        var hud = GameObject.Find("GameUI")!.GetComponent<GameUIController>()!;
        Assert.Equal("Level 1", hud.levelNumber!.text);
        Assert.Equal("0", hud.number!.text);
        foreach (string name in new[] { "Forward", "Back", "Left", "Right" })
        {
            Assert.NotNull(GameObject.Find(name)!.GetComponent<Button>());
        }

        Assert.Equal(ShippedLevels.Read(1).Layout!.Lands[0].Name, ((Map_Land)player.model!).name);
        _world.AssertNoErrors();
    }

    [Fact]
    public void TheCurrentLevelsLayoutIsPlaced()
    {
        Start(level: 1);

        Assert.Equal(ShippedLevels.Read(2).Layout!.Lands[0].Name, ((Map_Land)Player.model!).name);
        Assert.Equal("Level 2", GameObject.Find("GameUI")!.GetComponent<GameUIController>()!.levelNumber!.text);
    }

    /// <summary>A button moves the avatar when it is ready; pressed again during the move it changes nothing.</summary>
    [Fact]
    public void TheButtonsSteerOnlyWhileTheAvatarIsReady()
    {
        LevelSceneOptions.LayoutName = "Fixture_Basic";
        Start(level: 0);
        var forward = GameObject.Find("Forward")!.GetComponent<Button>()!;
        var left = GameObject.Find("Left")!.GetComponent<Button>()!;

        forward.onClick.Invoke();
        Assert.Equal(2, Player.status);
        int target = Player.unitId;
        left.onClick.Invoke();

        Assert.Equal((1, 1), (Player.current_axis, Player.current_dir));
        Assert.Equal(target, Player.unitId);
        _world.RunUntil(() => Player.status == 1, 3f);
        Assert.Equal(4, Player.unitCount);
        _world.RunFor(1f);
        Assert.Equal("40", GameObject.Find("GameUI")!.GetComponent<GameUIController>()!.number!.text);
        _world.AssertNoErrors();
    }

    /// <summary>
    /// The scene is built anew for every level; its pictures are not, or each level would leave another
    /// set of textures on the graphics card. The characters' preview stage, which the shop and the
    /// unlock screen show, is placed by the first level and kept.
    /// </summary>
    [Fact]
    public void AReloadedLevelSceneDrawsWithTheSameSpritesAndKeepsThePreviewStage()
    {
        Start(level: 0);
        var first = LevelSceneSprites();
        var stage = UIObjectRender.I;
        Assert.NotNull(stage);

        NotifacitionManager.Post(NotifyType.Msg_GameCmd, "GameReload");
        _world.RunUntil(() => UIManager.instance is { NameList.Count: 0 } && Object.FindObjectOfType<GameController>()?.config is not null && Object.FindObjectOfType<UIChangeScene>() is null, 20f);
        var second = LevelSceneSprites();

        Assert.NotEmpty(second);
        Assert.Subset(first, second);
        Assert.Same(stage, UIObjectRender.I);
        Assert.Single(stage!.gameObject.scene.GetRootGameObjects(), root => root.GetComponent<UIObjectRender>() is not null);
        _world.AssertNoErrors();
    }

    /// <summary>Every sprite the level scene's pictures show, the pooled tips' included.</summary>
    private static HashSet<Sprite> LevelSceneSprites()
    {
        var sprites = new HashSet<Sprite>(ReferenceEqualityComparer.Instance);
        foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects())
        {
            foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true))
            {
                if (image.sprite is { } sprite)
                {
                    sprites.Add(sprite);
                }
            }
        }

        return sprites;
    }

    /// <summary>Boots into <paramref name="level"/> and taps the start panel once the loading screen has closed and gone.</summary>
    private void Start(int level)
    {
        GameContent.Register(LevelScene.Name);
        LevelSceneOptions.Level = level;
        SceneManager.LoadScene(0);
        _world.RunUntil(() => Object.FindObjectOfType<GameController>()?.config is not null && UIManager.instance is { NameList.Count: 0 } && Object.FindObjectOfType<UILoading>() is null, 20f);
        _world.Click(Canvas.DesignSize * 0.5f);
        _world.RunUntil(() => Object.FindObjectOfType<PlayerController>()?.status == 1, 5f);
    }
}
