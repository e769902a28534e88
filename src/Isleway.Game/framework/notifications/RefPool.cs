using System.Globalization;

namespace KxFramework.Core;

/// <summary>
/// A counted pool of one record class. Records out plus records waiting never exceed the capacity;
/// at the limit the pool degrades to plain creation and disposal instead of failing.
/// </summary>
public sealed class RefPool
{
    private readonly Queue<IRef> refQueue;

    public RefPool(int _max)
    {
        MaxCount = _max;
        refQueue = new Queue<IRef>(Math.Max(0, _max));
    }

    /// <summary>Counted records handed out and not yet given back.</summary>
    public int RefUseCount { get; private set; }

    public int MaxCount { get; }

    /// <summary>
    /// The oldest waiting record, or a new one. A waiting record of another class gives null (and is
    /// still counted): a pool serves one record class.
    /// </summary>
    public T? Get<T>() where T : class, IRef, new()
    {
        if (refQueue.Count > 0)
        {
            RefUseCount++;
            return refQueue.Dequeue() as T;
        }

        if (RefUseCount < MaxCount)
        {
            RefUseCount++;
        }

        return new T();
    }

    public void Recycle(IRef _ref)
    {
        _ref.Reset();
        if (refQueue.Count + RefUseCount >= MaxCount)
        {
            _ref.Destroy();
            return;
        }

        refQueue.Enqueue(_ref);
        RefUseCount--;
    }

    /// <summary>Stocks a record ahead of need, when there is room; the count of records out is unchanged.</summary>
    public void Add(IRef _ref)
    {
        if (refQueue.Count + RefUseCount < MaxCount)
        {
            refQueue.Enqueue(_ref);
        }
    }

    /// <summary>Records waiting for reuse.</summary>
    public int GetRefCount() => refQueue.Count;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Ref Count:{0}  Queue Count:{1}", RefUseCount, refQueue.Count);
}
