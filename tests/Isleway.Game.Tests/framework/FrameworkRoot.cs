using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

/// <summary>Stands in for the root's start-up until the kits exist: the settings root plus the logger.</summary>
internal static class FrameworkRoot
{
    public static FrameworkMain StartWithLogging(bool isDev = true)
    {
        var root = new GameObject("FrameworkMain").AddComponent<FrameworkMain>();
        root.isDev = isDev;
        KxDebug.Init();
        return root;
    }
}
