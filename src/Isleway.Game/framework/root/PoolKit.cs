namespace KxFramework.Core;

internal sealed class PoolKit : FrameworKit
{
    public PoolManager? poolManager;

    public override void OnInit()
    {
        // The pool manager sets its groups up itself when it is created.
        poolManager = ManagerHelper.AcitveManager<PoolManager>(FrameworkMain.instance!.transform);
        PoolManager.instance = poolManager;
    }

    public override void OnUpdate(float deltaTime) => poolManager!.UsingLogic(deltaTime);

    public override void OnDestory()
    {
    }
}
