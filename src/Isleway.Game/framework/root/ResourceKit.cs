/*
 * Obtains the resource manager under the framework root, publishes it as the static instance, then
 * runs its logic every frame.
 */
namespace KxFramework.Core;

internal sealed class ResourceKit : FrameworKit
{
    public ResManager? resManager;

    public override void OnInit()
    {
        resManager = ManagerHelper.AcitveManager<ResManager>(FrameworkMain.instance!.transform);
        ResManager.instance = resManager;
    }

    public override void OnUpdate(float deltaTime) => resManager!.Logic();

    public override void OnDestory()
    {
    }
}
