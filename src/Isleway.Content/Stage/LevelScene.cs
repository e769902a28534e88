using Isleway.Content.Ending;
using Isleway.Content.Screens.Templates;
using Isleway.Content.Sounds;
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Content.Stage;

/// <summary>
/// The level scene "Vq_Level02", loaded anew for every level: the command line's options, the main
/// light, the camera rig, the avatar, the sound player, the characters' preview stage, the HUD with its
/// tips, lamps and direction buttons, the start panel, the destination chooser, the ending, and the
/// level controller with the resource loader that dresses the scene, preloads the level's effects and
/// tips and starts the level.
/// </summary>
public static class LevelScene
{
    public const string Name = "Vq_Level02";

    /// <summary>Tips and effects of each kind a level takes from its pool at most at once.</summary>
    public const int MoneyTips = 16;
    public const int RedTips = 12;
    public const int StopTips = 3;
    public const int Effects = 2;

    /// <summary>Objects the preload delivers a frame: the tips are in within a few frames of the layout.</summary>
    private const int TipsPerFrame = 8;

    public static void Build()
    {
        var options = Node.Empty("Level Options").Add<LevelSceneOptions>();
        var light = Node.Empty("Directional Light").Turned(Rotation.Euler(52f, -28f, 0f)).Add<Light>();
        light.color = Color.FromBytes(255, 248, 236);
        light.ambient = 0.58f;
        light.shadows = LightShadows.Soft;

        var player = LevelAvatar.Build();
        var view = LevelCamera.Build(player.lookAtPoint!);
        Node.Empty("Sound Player").Add<QuilSoundPlay>().audioClips = GameSounds.LoadSoundPack();

        // The character shop and the unlock screen show their character on the preview stage, which
        // the first level places and every later one finds already there.
        if (!UIObjectRender.I)
        {
            PreviewStage.Build();
        }

        var (hud, tipPool, buttons) = LevelHud.Build();
        var canvas = hud.transform.parent!;
        var startPanel = StartPanel.Build(canvas);
        var chooser = DestChooser.Build(canvas);
        var ending = EndingScene.Build(view);
        var effectPool = Node.Empty("Effect Pool").transform;

        var controller = Node.Empty(nameof(GameController)).Add<GameController>();
        controller.player = player;
        controller.map_Ending = ending;
        controller.light = light;
        for (int i = 0; i < buttons.Length; i++)
        {
            var target = buttons[i].gameObject;
            buttons[i].onClick.AddListener(() => controller.OnButtonClick(target));
        }

        var loader = Node.Empty(nameof(GameResLoader)).Add<GameResLoader>();
        loader.gameController = controller;
        loader.resloader =
        [
            Pooled(GameUIController.MoneyTipPath, MoneyTips, TipsPerFrame, tipPool),
            Pooled(GameUIController.MoneyTipRedPath, RedTips, TipsPerFrame, tipPool),
            Pooled(GameUIController.StopTipPath, StopTips, TipsPerFrame, tipPool),
            Pooled(Map_Unit_EventCall_ChangRole.EffectPath, Effects, TipsPerFrame, effectPool),
            Pooled(Map_Unit_EventCall_HugGirl.EffectPath, Effects, TipsPerFrame, effectPool),
        ];

        options.controller = controller;
        options.startPanel = startPanel;
        options.ending = ending;
        options.chooser = chooser;
    }

    private static ResFlowNode Pooled(string path, int count, int perFrame, Transform parent) => new()
    {
        path = path,
        count = count,
        frameLoad = perFrame,
        isPoolNode = true,
        poolParent = parent,
        isDestoryPool = true,
    };
}
