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
        var root = Node.Empty(nameof(FrameworkMain)).Add<FrameworkMain>();
        settings?.Invoke(root);
        AddCanvasManager<UIManager>(root.transform, ScreenCanvasOrder);
        AddCanvasManager<UITostaManager>(root.transform, ToastCanvasOrder);
        Node.Empty(nameof(VibrationController), root.transform).With<VibrationController>();
        return root;
    }

    private static void AddCanvasManager<T>(Transform root, int sortingOrder) where T : Behaviour, new()
    {
        var manager = Node.Empty(typeof(T).Name, root).With<T>();
        Node.Ui("Canvas", manager.transform).With(out Canvas canvas).With<CanvasScaler>();
        canvas.sortingOrder = sortingOrder;
    }
}
