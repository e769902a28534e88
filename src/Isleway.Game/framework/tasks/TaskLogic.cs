using System.Globalization;

namespace KxFramework.Core;

/// <summary>
/// The framework's per-frame work list: registered actions, completions of engine operations, and a
/// timed-task queue checked every <see cref="checkDelay"/> seconds while it runs.
/// </summary>
public class TaskLogic
{
    public static TaskLogic? Instance;

    /// <summary>Seconds between two checks of the timed-task queue.</summary>
    public float checkDelay;

    /// <summary>The timed tasks waiting, in the order they were added; a task's id is its position here.</summary>
    public readonly List<TaskNode> runingTask = new();

    public readonly WalkList<IAction> actionList = new();

    public readonly WalkList<AsyncOperationNode> asyncOperationNodes = new();

    private readonly List<TaskNode> _dueTasks = new();

    static TaskLogic()
    {
        EngineRuntime.RegisterReset(static () => Instance = null);
    }

    /// <summary>Seconds left until the next check of the timed-task queue.</summary>
    public float tick { get; private set; }

    /// <summary>1 while the timed-task queue runs, 0 while it is paused (the start).</summary>
    public int status { get; private set; }

    internal static TaskLogic RequireInstance() =>
        Instance ?? throw new InvalidOperationException("TaskLogic.Instance is not set; the task kit creates it when the framework root starts.");

    public void Update()
    {
        UpdateActions();
        UpdateAsyncOperation();
        ExecUpdate();
    }

    public void AddAction(IAction _action)
    {
        ArgumentNullException.ThrowIfNull(_action);
        actionList.Add(_action);
    }

    public void RemoveAction(IAction _action) => actionList.Remove(_action);

    public void AddAsyncOperation(AsyncOperation op, Action<AsyncOperation>? callback)
    {
        ArgumentNullException.ThrowIfNull(op);
        asyncOperationNodes.Add(new AsyncOperationNode(op, callback));
    }

    /// <summary>Queues a task; returns its position in the queue, which shifts as tasks ahead of it leave.</summary>
    public int AddTask(string _data, float _time, Action<TaskNode> callback)
    {
        // A task without a callback would fail at every check and hold up the queue for good.
        ArgumentNullException.ThrowIfNull(callback);
        runingTask.Add(new TaskNode { callback = callback, _data = _data, time = _time, timestamp = Time.realtimeSinceStartup });
        return runingTask.Count - 1;
    }

    public int AddTask(float _time, Action<TaskNode> callback) => AddTask(string.Empty, _time, callback);

    /// <summary>Takes the task at <paramref name="id"/> out of the queue, running it first when <paramref name="isComplete"/>.</summary>
    public void RemoveTask(int id, bool isComplete)
    {
        if ((uint)id >= (uint)runingTask.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(id), id, "No timed task at this position; the queue holds " + runingTask.Count.ToString(CultureInfo.InvariantCulture) + ".");
        }

        var task = runingTask[id];
        if (isComplete)
        {
            task.callback?.Invoke(task);
        }

        task.callback = null;
        runingTask.Remove(task);
    }

    public void Resume() => status = 1;

    public void Pause() => status = 0;

    /// <summary>The timed-task part of the frame alone.</summary>
    public void ExecUpdate()
    {
        if (status == 1)
        {
            Runing();
        }
        else
        {
            Pauseing();
        }
    }

    /// <summary>While paused the check clock holds, so the queue resumes where it stopped.</summary>
    public void Pauseing()
    {
    }

    /// <summary>
    /// Runs the callback of every watched operation that is done, then stops watching it. A callback
    /// that fails is retried every frame until it succeeds; its first failure is reported.
    /// </summary>
    public void UpdateAsyncOperation()
    {
        var nodes = asyncOperationNodes;
        using var walk = nodes.Walk();
        while (walk.TryNext(out var node))
        {
            if (node.op.isDone && TryComplete(node))
            {
                nodes.Remove(node);
            }
        }
    }

    /// <summary>Advances the check clock by the unscaled frame time and checks the queue when it runs out.</summary>
    public void Runing()
    {
        tick -= Time.unscaledDeltaTime;
        if (tick <= 0f)
        {
            // A failing task leaves the clock run out, so the check comes again next frame.
            DoCheck();
            tick = checkDelay;
        }
    }

    /// <summary>Runs, in queue order, every task whose delay has passed.</summary>
    public void DoCheck()
    {
        float now = Time.realtimeSinceStartup;
        _dueTasks.Clear();
        for (int i = 0; i < runingTask.Count; i++)
        {
            var task = runingTask[i];
            if (task.time <= now - task.timestamp)
            {
                _dueTasks.Add(task);
            }
        }

        for (int i = 0; i < _dueTasks.Count; i++)
        {
            var task = _dueTasks[i];

            // An earlier callback of this check may have removed it.
            if (task.callback is not { } callback)
            {
                continue;
            }

            callback(task);
            task.callback = null;
            runingTask.Remove(task);
        }

        _dueTasks.Clear();
    }

    private void UpdateActions()
    {
        // Actions added during the pass (a sequence created by another's step) run in this same pass.
        using var walk = actionList.Walk(includeAdded: true);
        while (walk.TryNext(out var action))
        {
            action.Update();
        }
    }

    private static bool TryComplete(AsyncOperationNode node)
    {
        try
        {
            node.callback?.Invoke(node.op);
            return true;
        }
        catch (Exception e)
        {
            if (!node.errorReported)
            {
                node.errorReported = true;
                KxDebug.Error("TaskLogic: the completion callback of an async operation failed; it is retried every frame until it succeeds: " + e);
            }

            return false;
        }
    }
}
