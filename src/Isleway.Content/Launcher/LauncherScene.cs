using Kx.Sdk.Helper;
using KxFramework.Core;

namespace Isleway.Content.Launcher;

/// <summary>
/// The first scene: the framework root, the SDK host beside it (which builds the game's outside
/// services) and the launcher. For the game it is the boot, <see cref="GameEnter"/>, which goes through
/// the loading screen into the current level; for any other scene (the demonstration, the galleries)
/// a plain launcher that moves straight on to it.
/// </summary>
public static class LauncherScene
{
    public const string Name = "Launcher";

    /// <summary>Builds the scene; <paramref name="nextScene"/> is the scene the launcher loads.</summary>
    public static Action Build(string nextScene) => () =>
    {
        FrameworkRootBuilder.Build();
        Node.Empty(nameof(SdkHelper)).Add<SdkHelper>();
        if (nextScene == GameHelper.LevelScene)
        {
            Node.Empty(nameof(GameEnter)).Add<GameEnter>();
        }
        else
        {
            Node.Empty(nameof(FrameworkLauncher)).Add<FrameworkLauncher>().LauncheScene = nextScene;
        }
    };
}
