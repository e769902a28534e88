namespace Isleway.Engine;

/// <summary>
/// An ordered list that may change while it is being walked. Removing an element that the walk has
/// not reached yet means the walk never visits it; removing one it has passed shifts the cursor so the
/// walk continues with the element that followed. Elements added during a walk are visited by that
/// walk only when it was opened with <c>includeAdded</c>; otherwise they wait for the next walk.
/// Walks may nest (a walk opened while another walk of the same list is open); each keeps its own place.
/// </summary>
public sealed class WalkList<T> where T : class
{
    private const int Unbounded = int.MaxValue;

    private T?[] _items;
    private int _count;
    private int[] _cursors = new int[4];
    private int[] _ends = new int[4];
    private int _depth;

    public WalkList(int capacity = 8)
    {
        _items = new T?[Math.Max(1, capacity)];
    }

    public int Count => _count;

    public T this[int index]
    {
        get
        {
            if ((uint)index >= (uint)_count)
            {
                throw new ArgumentOutOfRangeException(nameof(index));
            }

            return _items[index]!;
        }
    }

    public void Add(T item)
    {
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        _items[_count++] = item;
    }

    /// <summary>Inserts at <paramref name="index"/>; a walk that has passed that point is shifted along.</summary>
    public void Insert(int index, T item)
    {
        if ((uint)index > (uint)_count)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }

        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        Array.Copy(_items, index, _items, index + 1, _count - index);
        _items[index] = item;
        _count++;
        for (int w = 0; w < _depth; w++)
        {
            if (index < _cursors[w])
            {
                _cursors[w]++;
            }

            if (_ends[w] != Unbounded && index < _ends[w])
            {
                _ends[w]++;
            }
        }
    }

    public int IndexOf(T item)
    {
        for (int i = 0; i < _count; i++)
        {
            if (ReferenceEquals(_items[i], item))
            {
                return i;
            }
        }

        return -1;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public bool Remove(T item)
    {
        int index = IndexOf(item);
        if (index < 0)
        {
            return false;
        }

        RemoveAt(index);
        return true;
    }

    /// <summary>Removes the last element equal to <paramref name="item"/> by reference.</summary>
    public bool RemoveLast(T item)
    {
        for (int i = _count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_items[i], item))
            {
                RemoveAt(i);
                return true;
            }
        }

        return false;
    }

    public void RemoveAt(int index)
    {
        if ((uint)index >= (uint)_count)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }

        _count--;
        Array.Copy(_items, index + 1, _items, index, _count - index);
        _items[_count] = null;
        for (int w = 0; w < _depth; w++)
        {
            if (index < _cursors[w])
            {
                _cursors[w]--;
            }

            if (_ends[w] != Unbounded && index < _ends[w])
            {
                _ends[w]--;
            }
        }
    }

    public void Clear()
    {
        Array.Clear(_items, 0, _count);
        _count = 0;
        for (int w = 0; w < _depth; w++)
        {
            _cursors[w] = 0;
            if (_ends[w] != Unbounded)
            {
                _ends[w] = 0;
            }
        }
    }

    /// <summary>How many walks are open; a walk is open from <see cref="Walk"/> until its scope is disposed.</summary>
    internal int OpenWalks => _depth;

    /// <summary>
    /// Opens a walk: <c>using var walk = list.Walk();</c>, then <c>while (walk.TryNext(out var item))</c>.
    /// The scope ends the walk when it is disposed, so a return, a break or an exception inside the loop
    /// cannot leave a walk open; an open walk would keep shifting a cursor nobody reads and make the next
    /// walk of the list run as a nested one.
    /// </summary>
    public WalkScope<T> Walk(bool includeAdded = false)
    {
        if (_depth == _cursors.Length)
        {
            Array.Resize(ref _cursors, _depth * 2);
            Array.Resize(ref _ends, _depth * 2);
        }

        _cursors[_depth] = 0;
        _ends[_depth] = includeAdded ? Unbounded : _count;
        return new WalkScope<T>(this, _depth++);
    }

    /// <summary>Advances the open walk at nesting level <paramref name="walk"/>.</summary>
    internal bool TryNext(int walk, out T item)
    {
        if (walk >= _depth)
        {
            throw new InvalidOperationException("TryNext called outside a walk.");
        }

        int end = _ends[walk] == Unbounded ? _count : Math.Min(_ends[walk], _count);
        int cursor = _cursors[walk];
        if (cursor >= end)
        {
            item = null!;
            return false;
        }

        item = _items[cursor]!;
        _cursors[walk] = cursor + 1;
        return true;
    }

    /// <summary>
    /// Ends the walk at nesting level <paramref name="walk"/>, and any walk inside it that was left open.
    /// Ending a walk that has already ended does nothing, so a scope disposed twice cannot end its caller's walk.
    /// </summary>
    internal void EndWalk(int walk)
    {
        if (walk < _depth)
        {
            _depth = walk;
        }
    }

    /// <summary>Copies the elements into <paramref name="target"/>, which is cleared first.</summary>
    public void CopyTo(List<T> target)
    {
        target.Clear();
        for (int i = 0; i < _count; i++)
        {
            target.Add(_items[i]!);
        }
    }
}
