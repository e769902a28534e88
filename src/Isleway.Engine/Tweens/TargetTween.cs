namespace Isleway.Engine;

/// <summary>
/// A tween that animates one engine object (a transform or a UI graphic) and targets it: it goes
/// quietly once that object is destroyed, and lets go of it when it is recycled.
/// </summary>
internal abstract class TargetTween<TObject, TSelf> : ValueTween
    where TObject : Object
    where TSelf : TargetTween<TObject, TSelf>, new()
{
    private TObject? _animated;

    /// <summary>The object being animated, set from the spawn until the tween is recycled.</summary>
    protected TObject Animated => _animated!;

    protected override bool OperandDestroyed => _animated!.IsDestroyed;

    public override void Recycle()
    {
        _animated = null;
        base.Recycle();
    }

    /// <summary>A running tween of <paramref name="animated"/>, timed and targeted; the caller adds what it animates.</summary>
    protected static TSelf Spawn(TObject animated, float duration, string operation)
    {
        ArgumentNullException.ThrowIfNull(animated);
        var core = TweenRunner.Spawn<TSelf>();
        core._animated = animated;
        core.SetDuration(duration, operation);
        core.SetTarget(animated);
        return core;
    }

    protected override void ReturnToPool() => TweenPool<TSelf>.Return((TSelf)this);
}
