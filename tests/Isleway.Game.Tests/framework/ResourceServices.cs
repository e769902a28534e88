using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

/// <summary>
/// Stands in for the pool and resource kits until the root's kits exist: the managers under one
/// object and a behaviour that calls their per-frame entry points, pools first, as the kit loop will.
/// </summary>
internal static class ResourceServices
{
    public static void Start()
    {
        FrameworkRoot.StartWithLogging();
        NotifacitionManager.getInstance();
        ResManager.instance = new GameObject("ResManager").AddComponent<ResManager>();
        PoolManager.instance = new GameObject("PoolManager").AddComponent<PoolManager>();
        new GameObject("KitLoop").AddComponent<KitLoop>();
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

    private sealed class KitLoop : Behaviour
    {
        protected override void Update()
        {
            PoolManager.instance!.UsingLogic(Time.unscaledDeltaTime);
            ResManager.instance!.Logic();
        }
    }
}
