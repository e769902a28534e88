/*
 * Finds or creates the DataManager under the root and publishes it before calling Create, with no
 * per-frame work afterwards.
 */
namespace KxFramework.Core;

internal sealed class DataKit : FrameworKit
{
    public DataManager? dataManager;

    public override void OnInit()
    {
        dataManager = ManagerHelper.AcitveManager<DataManager>(FrameworkMain.instance!.transform);
        DataManager.instance = dataManager;
        dataManager.Create();
    }

    public override void OnUpdate(float deltaTime)
    {
    }

    public override void OnDestory()
    {
    }
}
