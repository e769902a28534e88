/*
 * Creates the shared task logic and runs it every frame.
 */
namespace KxFramework.Core;

internal sealed class TaskKit : FrameworKit
{
    public TaskLogic? timerTask;

    public override void OnInit()
    {
        timerTask = new TaskLogic();
        TaskLogic.Instance = timerTask;
        // Timed tasks still wait for Resume, because status starts at 0.
        timerTask.checkDelay = FrameworkMain.instance!.task_tick;
    }

    public override void OnUpdate(float deltaTime) => timerTask!.Update();

    public override void OnDestory()
    {
    }
}
