/*
 * Finds or creates the AudioManager under the root, publishes it as the static instance, then
 * ticks it every frame.
 */
namespace KxFramework.Core;

internal sealed class AudioKit : FrameworKit
{
    public AudioManager? manager;

    public override void OnInit()
    {
        manager = ManagerHelper.AcitveManager<AudioManager>(FrameworkMain.instance!.transform);
        // Set before Init, so code Init reaches can already use it.
        AudioManager.instance = manager;
        manager.Init();
    }

    public override void OnUpdate(float deltaTime) => manager!.Logic(deltaTime);

    public override void OnDestory()
    {
    }
}
