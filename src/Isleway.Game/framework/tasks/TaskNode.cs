namespace KxFramework.Core;

/// <summary>A timed task: its callback runs once its delay, in real time since it was added, has passed.</summary>
public sealed class TaskNode
{
    /// <summary>Cleared when the task leaves the queue.</summary>
    public Action<TaskNode>? callback;

    /// <summary>Free text of the caller.</summary>
    public string _data = string.Empty;

    /// <summary>Real time since start-up when the task was added.</summary>
    public float timestamp;

    /// <summary>Delay in seconds.</summary>
    public float time;
}
