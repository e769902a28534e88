namespace Isleway.Engine;

/// <summary>One entry of a sequence's timeline: a tween or a callback, at a time from the sequence's start.</summary>
internal readonly struct SequenceItem
{
    public SequenceItem(double start, TweenCore? tween, Action? callback)
    {
        Start = start;
        Tween = tween;
        Callback = callback;
    }

    public double Start { get; }

    public TweenCore? Tween { get; }

    public Action? Callback { get; }

    public SequenceItem Shifted(double by) => new(Start + by, Tween, Callback);
}
