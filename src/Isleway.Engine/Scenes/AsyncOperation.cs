namespace Isleway.Engine;

/// <summary>
/// A load that finishes on a later frame. <see cref="completed"/> runs once when it is done; a handler
/// added after that runs at once.
/// </summary>
public class AsyncOperation
{
    private Action<AsyncOperation>? _completed;

    public bool isDone { get; private set; }

    /// <summary>0 while waiting, 1 when done.</summary>
    public float progress { get; internal set; }

    /// <summary>Kept for callers that set it; loads here always activate when done.</summary>
    public int priority { get; set; }

    public event Action<AsyncOperation> completed
    {
        add
        {
            if (isDone)
            {
                value(this);
                return;
            }

            _completed += value;
        }

        remove => _completed -= value;
    }

    /// <summary>Runs just before the operation counts as done, to fill in its result.</summary>
    internal virtual void OnDone()
    {
    }

    internal void Complete()
    {
        if (isDone)
        {
            return;
        }

        OnDone();
        isDone = true;
        progress = 1f;
        var handlers = _completed;
        _completed = null;
        if (handlers is null)
        {
            return;
        }

        foreach (Action<AsyncOperation> handler in handlers.GetInvocationList())
        {
            try
            {
                handler(this);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }
}
