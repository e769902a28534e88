using Isleway.Content.Screens.Templates;
using Isleway.Content.Sounds;
using Kx.Game;

namespace Isleway.Content.Screens.Showcase;

/// <summary>
/// A scene that shows one of the game's screens on its own, over a fixed game state and a level-like
/// backdrop, for screenshots and for working on one screen: <c>--screen UIGameWin</c> on the command
/// line. The screens open through the screen manager as in the game; the start panel, which the level
/// scene places, is placed on this scene's canvas.
/// </summary>
public static class ScreenShowcase
{
    public const string Name = "Screens";

    /// <summary>The start panel: not a screen of the screen manager but a part of the level scene.</summary>
    public const string StartPanel = nameof(UI_GameStartInfo);

    /// <summary>What can be shown: the screens by class name, and the start panel.</summary>
    public static IReadOnlyList<string> Screens { get; } =
    [
        nameof(UILoading), nameof(UIChangeScene), nameof(UIGameWin), nameof(UIRoleResult), nameof(UIGameRole),
        nameof(UISceneSelect), nameof(UISetting), nameof(UIGameEnter), StartPanel,
    ];

    static ScreenShowcase()
    {
        EngineRuntime.RegisterReset(static () => Screen = Screens[0]);
    }

    /// <summary>The screen the scene shows; one of <see cref="Screens"/>.</summary>
    public static string Screen { get; set; } = Screens[0];

    public static void Build()
    {
        ShowcaseBackdrop.Build();
        PreviewStage.Build();
        Node.Empty("Sound Player").Add<QuilSoundPlay>().audioClips = GameSounds.LoadSoundPack();
        var canvas = Node.Ui("Canvas").With<Canvas>().With(out CanvasScaler scaler);
        scaler.referenceResolution = Canvas.DesignSize;
        scaler.matchWidthOrHeight = 0.5f;
        var opener = Node.Empty("Showcase").Add<ShowcaseOpener>();
        opener.screen = Screen;
        opener.canvas = canvas.transform;
    }
}
