using Isleway.Content.Demo;

namespace Isleway.Content;

/// <summary>Registers every scene and asset the game loads, under the names and paths it loads them by.</summary>
public static class GameContent
{
    /// <summary>Call once at start-up, before the first scene loads.</summary>
    public static void Register()
    {
        Fonts.Register();
        SceneManager.Register(DemoScene.Name, DemoScene.Build);
    }
}
