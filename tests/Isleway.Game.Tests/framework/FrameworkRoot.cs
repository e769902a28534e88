using Isleway.Content.Launcher;
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

/// <summary>
/// The framework root as the launcher scene builds it: the root wakes, builds its seven kits and from
/// then on runs them every frame.
/// </summary>
internal static class FrameworkRoot
{
    public static FrameworkMain Start(Action<FrameworkMain>? settings = null) => FrameworkRootBuilder.Build(settings);

    public static FrameworkMain StartWithLogging(bool isDev = true) => Start(root => root.isDev = isDev);
}
