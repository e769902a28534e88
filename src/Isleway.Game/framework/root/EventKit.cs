/*
 * Calls getInstance once at start-up, discarding the result, and does nothing per frame.
 */
namespace KxFramework.Core;

internal sealed class EventKit : FrameworKit
{
    public override void OnInit() => NotifacitionManager.getInstance();

    public override void OnUpdate(float deltaTime)
    {
    }

    public override void OnDestory()
    {
    }
}
