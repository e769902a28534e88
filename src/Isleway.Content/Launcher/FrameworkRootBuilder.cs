using KxFramework.Core;

namespace Isleway.Content.Launcher;

/// <summary>
/// The framework root as the launcher scene lays it out: the root, and under it the managers that must
/// be placed by hand (the screen and toast managers, each with its own canvas and scaler, and the
/// vibration controller). The other managers are created by their kits when the root wakes.
/// </summary>
public static class FrameworkRootBuilder
{
    /// <summary>Screens draw above the scene's own UI; toasts above screens.</summary>
    public const int ScreenCanvasOrder = 10;
    public const int ToastCanvasOrder = 20;

    /// <summary>Builds the root; <paramref name="settings"/> may change its fields before it wakes.</summary>
    public static FrameworkMain Build(Action<FrameworkMain>? settings = null)
    {
        using var scope = BuildScope.Begin();
        var go = new GameObject(nameof(FrameworkMain));
        var root = go.AddComponent<FrameworkMain>();
        settings?.Invoke(root);
        AddCanvasManager<UIManager>(go.transform, ScreenCanvasOrder);
        AddCanvasManager<UITostaManager>(go.transform, ToastCanvasOrder);
        Child(go.transform, nameof(VibrationController)).AddComponent<VibrationController>();
        return root;
    }

    private static void AddCanvasManager<T>(Transform root, int sortingOrder) where T : Behaviour, new()
    {
        var manager = Child(root, typeof(T).Name);
        manager.AddComponent<T>();
        var canvasObject = new GameObject("Canvas", rectTransform: true);
        canvasObject.transform.SetParent(manager.transform, false);
        canvasObject.AddComponent<Canvas>().sortingOrder = sortingOrder;
        canvasObject.AddComponent<CanvasScaler>();
    }

    private static GameObject Child(Transform parent, string name)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent, false);
        return child;
    }
}
