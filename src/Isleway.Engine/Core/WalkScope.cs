namespace Isleway.Engine;

/// <summary>
/// One open walk of a <see cref="WalkList{T}"/>, from <see cref="WalkList{T}.Walk"/> until it is disposed.
/// A ref struct, so it costs no allocation and cannot be kept past the method that opened it.
/// </summary>
public readonly ref struct WalkScope<T> where T : class
{
    private readonly WalkList<T>? _list;
    private readonly int _level;

    internal WalkScope(WalkList<T> list, int level)
    {
        _list = list;
        _level = level;
    }

    /// <summary>The next element of this walk; false once the walk has passed the end.</summary>
    public bool TryNext(out T item)
    {
        if (_list is null)
        {
            throw new InvalidOperationException("TryNext called outside a walk.");
        }

        return _list.TryNext(_level, out item);
    }

    public void Dispose() => _list?.EndWalk(_level);
}
