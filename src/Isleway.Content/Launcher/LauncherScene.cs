using Kx.Sdk.Helper;
using KxFramework.Core;

namespace Isleway.Content.Launcher;

/// <summary>
/// The first scene: the framework root, the SDK host beside it (which builds the game's outside
/// services) and a launcher that moves on to the scene it names.
/// </summary>
public static class LauncherScene
{
    public const string Name = "Launcher";

    /// <summary>Builds the scene; <paramref name="nextScene"/> is the scene the launcher loads.</summary>
    public static Action Build(string nextScene) => () =>
    {
        FrameworkRootBuilder.Build();
        Node.Empty(nameof(SdkHelper)).Add<SdkHelper>();
        Node.Empty(nameof(FrameworkLauncher)).Add<FrameworkLauncher>().LauncheScene = nextScene;
    };
}
