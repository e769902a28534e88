using KxFramework.Core;

namespace Isleway.Content.Launcher;

/// <summary>The first scene: the framework root and a launcher that moves on to the scene it names.</summary>
public static class LauncherScene
{
    public const string Name = "Launcher";

    /// <summary>Builds the scene; <paramref name="nextScene"/> is the scene the launcher loads.</summary>
    public static Action Build(string nextScene) => () =>
    {
        FrameworkRootBuilder.Build();
        Node.Empty(nameof(FrameworkLauncher)).Add<FrameworkLauncher>().LauncheScene = nextScene;
    };
}
