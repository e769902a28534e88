/*
 * Fills the resource registry in one call: each screen template supplies its own path and a prefab
 * wrapping its build function, so adding a screen means adding a line in Register.
 */
using Isleway.Content.Screens.Art;
using Isleway.Content.Screens.Templates;

namespace Isleway.Content.Screens;

/// <summary>Registers the game's screens at "UI/{class name}", their art, and the preview stage's picture.</summary>
public static class ScreenTemplates
{
    public static void Register()
    {
        ScreenArt.Register();
        // Passes the CreateTexture method itself, not a finished texture; the screens below pass
        // the result of calling Create().
        Resources.Register(PreviewStage.TexturePath, PreviewStage.CreateTexture);
        Resources.Register(LoadingTemplate.Path, LoadingTemplate.Create());
        Resources.Register(ChangeSceneTemplate.Path, ChangeSceneTemplate.Create());
        Resources.Register(GameWinTemplate.Path, GameWinTemplate.Create());
        Resources.Register(RoleResultTemplate.Path, RoleResultTemplate.Create());
        Resources.Register(GameRoleTemplate.Path, GameRoleTemplate.Create());
        Resources.Register(SceneSelectTemplate.Path, SceneSelectTemplate.Create());
        Resources.Register(SettingTemplate.Path, SettingTemplate.Create());
        Resources.Register(GameEnterTemplate.Path, GameEnterTemplate.Create());
    }
}
