using Isleway.Content.Catalogue;
using Isleway.Content.Characters;
using Isleway.Content.Characters.Clips;
using Isleway.Content.Demo;
using Isleway.Content.Effects;
using Isleway.Content.Gallery;
using Isleway.Content.Stage;
using Isleway.Content.Launcher;
using Isleway.Content.Levels;
using Isleway.Content.Minesweeper;
using Isleway.Content.Screens;
using Isleway.Content.Screens.Showcase;
using Isleway.Content.Sounds;
using Isleway.Content.Styles;

namespace Isleway.Content;

/// <summary>Registers every scene and asset the game loads, under the names and paths it loads them by.</summary>
public static class GameContent
{
    /// <summary>The scenes the launcher can move on to; the first is where it goes unless told otherwise.</summary>
    public static IReadOnlyList<string> StartScenes { get; } = new[] { LevelScene.Name, DemoScene.Name, CharacterGalleryScene.Name, MinesweeperScene.Name, StylesScene.Name };

    /// <summary>
    /// Call once at start-up, before the first scene loads. The launcher scene is build index 0 and moves
    /// on to <paramref name="startScene"/>, one of <see cref="StartScenes"/> (the first when null) or the
    /// screen showcase, <see cref="ScreenShowcase.Name"/>.
    /// </summary>
    public static void Register(string? startScene = null)
    {
        Fonts.Register();
        GameSounds.Register();
        SceneManager.Register(LauncherScene.Name, LauncherScene.Build(startScene ?? StartScenes[0]));
        SceneManager.Register(DemoScene.Name, DemoScene.Build);
        SceneManager.Register(CharacterGalleryScene.Name, CharacterGalleryScene.Build);
        SceneManager.Register(MinesweeperScene.Name, MinesweeperScene.Build);
        SceneManager.Register(LevelScene.Name, LevelScene.Build);
        SceneManager.Register(StylesScene.Name, StylesScene.Build);
        SceneManager.Register(ScreenShowcase.Name, ScreenShowcase.Build);
        RoleClips.Register();
        CharacterPrefabs.Register();
        ClothPrefabs.Register();
        HeadIcons.Register();
        CatalogueFiles.Register();
        EffectPrefabs.Register();
        TipPrefabs.Register();
        LevelPrefabs.Register();
        StylePrefabs.Register();
        Resources.Register(ToastTemplate.Path, ToastTemplate.Create());
        ScreenTemplates.Register();
        Resources.Register(DemoWelcomeTemplate.Path, DemoWelcomeTemplate.Create());
        Resources.Register(DemoPreviewStage.TexturePath, DemoPreviewStage.CreateTexture);
    }
}
