using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

/// <summary>The framework running, for tests of its pools and resources, and templates to load.</summary>
internal static class ResourceServices
{
    public static void Start()
    {
        FrameworkRoot.Start();
    }

    /// <summary>A template whose copies are named after it and count how many are alive.</summary>
    public static Prefab RegisterTemplate(string path, Action<GameObject>? dress = null)
    {
        var prefab = new Prefab(path, () =>
        {
            var go = new GameObject(path);
            dress?.Invoke(go);
            return go;
        });
        Resources.Register(path, prefab);
        return prefab;
    }

}
