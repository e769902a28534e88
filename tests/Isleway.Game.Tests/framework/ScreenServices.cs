using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

/// <summary>
/// The framework running as the launcher scene starts it, for tests of screens and toasts, plus
/// helpers that place extra managers and register screen templates.
/// </summary>
internal static class ScreenServices
{
    public static FrameworkMain Start() => FrameworkRoot.StartWithLogging();

    public static UIManager StartScreens()
    {
        Start();
        return UIManager.instance!;
    }

    public static UITostaManager StartToasts()
    {
        Start();
        return UITostaManager.instance!;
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
}
