namespace KxFramework.Core;

/// <summary>
/// A chain of steps, each run once its delay in real time since start-up has passed since the previous
/// step, so pausing the game's time scale does not hold it up. At most one step runs per frame.
/// </summary>
public sealed class SequenceAction : IAction
{
    private readonly List<Action> _list = new();
    private readonly List<float> _listTime = new();
    private int index = -1;
    private float timestamp;
    private float currentDelay;

    private SequenceAction()
    {
        Init();
    }

    /// <summary>A new sequence, registered with the task logic at once but not started.</summary>
    public static SequenceAction Create() => new();

    public SequenceAction Delay(float _delay, Action _action)
    {
        // A missing step would fail every frame and hold up the whole task logic.
        ArgumentNullException.ThrowIfNull(_action);
        _list.Add(_action);
        _listTime.Add(_delay);
        return this;
    }

    public SequenceAction Do(Action _action) => Delay(0f, _action);

    public void Execute() => Next();

    public void Update() => ExecOne();

    public void Init() => TaskLogic.RequireInstance().AddAction(this);

    public void Destory()
    {
        _list.Clear();
        _listTime.Clear();
        TaskLogic.Instance?.RemoveAction(this);
    }

    /// <summary>Moves on to the next step and starts its delay; past the last step the sequence ends.</summary>
    public void Next()
    {
        index++;
        if (index >= _list.Count)
        {
            Destory();
            return;
        }

        timestamp = Time.realtimeSinceStartup;
        currentDelay = _listTime[index];
    }

    /// <summary>Runs the waiting step once its delay has passed. A step that fails is not advanced and runs again next frame.</summary>
    public void ExecOne()
    {
        if (index >= 0 && Time.realtimeSinceStartup - timestamp >= currentDelay)
        {
            _list[index]();
            Next();
        }
    }
}
