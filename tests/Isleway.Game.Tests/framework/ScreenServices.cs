using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

/// <summary>
/// Stands in for the UI and resource kits until the root's kits exist: the root with its logger, the
/// bus, the resource manager, the screen and toast managers under the root each with a canvas below
/// it, and a behaviour that runs the screens' logic and then the deliveries, as the kit loop will.
/// </summary>
internal static class ScreenServices
{
    public static FrameworkMain Start()
    {
        var root = FrameworkRoot.StartWithLogging();
        NotifacitionManager.getInstance();
        ResManager.instance = new GameObject("ResManager").AddComponent<ResManager>();
        new GameObject("KitLoop").AddComponent<KitLoop>();
        return root;
    }

    public static UIManager StartScreens(bool withCanvas = true)
    {
        var root = Start();
        var manager = AddManager<UIManager>(root, withCanvas);
        UIManager.instance = manager;
        manager.Init();
        return manager;
    }

    public static UITostaManager StartToasts(bool withCanvas = true)
    {
        var root = Start();
        var manager = AddManager<UITostaManager>(root, withCanvas);
        UITostaManager.instance = manager;
        manager.Init();
        return manager;
    }

    public static T AddManager<T>(FrameworkMain root, bool withCanvas) where T : Behaviour, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.transform.SetParent(root.transform, false);
        var manager = go.AddComponent<T>();
        if (withCanvas)
        {
            AddCanvas(manager);
        }

        return manager;
    }

    public static Canvas AddCanvas(Component under, bool withScaler = true)
    {
        var go = new GameObject("Canvas", rectTransform: true);
        go.transform.SetParent(under.transform, false);
        var canvas = go.AddComponent<Canvas>();
        if (withScaler)
        {
            go.AddComponent<CanvasScaler>();
        }

        return canvas;
    }

    /// <summary>Registers a screen template at "UI/{class name}" whose full-screen root carries a <typeparamref name="T"/>.</summary>
    public static void RegisterScreen<T>(Action<T>? dress = null) where T : UIRoot, new()
    {
        string name = typeof(T).Name;
        Resources.Register("UI/" + name, new Prefab(name, () =>
        {
            var go = new GameObject(name, rectTransform: true);
            ((RectTransform)go.transform).FillParent();
            var screen = go.AddComponent<T>();
            dress?.Invoke(screen);
            return go;
        }));
    }

    private sealed class KitLoop : Behaviour
    {
        protected override void Update()
        {
            UIManager.instance?.Logic();
            ResManager.instance!.Logic();
        }
    }
}
