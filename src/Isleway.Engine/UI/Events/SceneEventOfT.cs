namespace Isleway.Engine;

/// <summary>A <see cref="SceneEvent"/> whose callbacks take one argument, such as a slider's new value.</summary>
public class SceneEvent<T>
{
    private readonly WalkList<Action<T>> _listeners = new(2);

    public int listenerCount => _listeners.Count;

    public void AddListener(Action<T> call)
    {
        ArgumentNullException.ThrowIfNull(call);
        _listeners.Add(call);
    }

    /// <summary>Removes every registration of <paramref name="call"/> (equal delegates count as the same).</summary>
    public void RemoveListener(Action<T> call)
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

    public void Invoke(T value)
    {
        using var walk = _listeners.Walk();
        while (walk.TryNext(out var call))
        {
            call(value);
        }
    }
}
