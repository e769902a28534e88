namespace Isleway.Engine;

/// <summary>
/// An ordered list of callbacks, run in order by <see cref="Invoke"/>, as a scene wires buttons and
/// triggers to their targets. A listener removed during an invocation is not called afterwards; one added
/// during it first runs on the next invocation. An exception from a listener ends the invocation and
/// reaches the caller.
/// </summary>
public class SceneEvent
{
    private readonly WalkList<Action> _listeners = new(2);

    public int listenerCount => _listeners.Count;

    public void AddListener(Action call)
    {
        ArgumentNullException.ThrowIfNull(call);
        _listeners.Add(call);
    }

    /// <summary>Removes every registration of <paramref name="call"/> (equal delegates count as the same).</summary>
    public void RemoveListener(Action call)
    {
        for (int i = _listeners.Count - 1; i >= 0; i--)
        {
            if (_listeners[i].Equals(call))
            {
                _listeners.RemoveAt(i);
            }
        }
    }

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        using var walk = _listeners.Walk();
        while (walk.TryNext(out var call))
        {
            call();
        }
    }
}
