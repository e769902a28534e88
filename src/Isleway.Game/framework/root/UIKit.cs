/*
 * Sets up the screen and toast managers under the framework root, then steps the open screens
 * every frame.
 */
namespace KxFramework.Core;

internal sealed class UIKit : FrameworKit
{
    public UIManager? manager;
    public UITostaManager? tostaManager;

    public override void OnInit()
    {
        var root = FrameworkMain.instance!.transform;
        manager = ManagerHelper.AcitveManager<UIManager>(root);
        UIManager.instance = manager;
        // Looks up the canvas below the manager; without one, every later open fails.
        manager.Init();
        tostaManager = ManagerHelper.AcitveManager<UITostaManager>(root);
        UITostaManager.instance = tostaManager;
        tostaManager.Init();
    }

    /// <summary>
    /// Toasts need no step here, since tweens move them.
    /// </summary>
    public override void OnUpdate(float deltaTime) => manager!.Logic();

    public override void OnDestory()
    {
    }
}
