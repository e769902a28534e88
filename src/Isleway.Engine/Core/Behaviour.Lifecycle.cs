namespace Isleway.Engine;

/// <summary>
/// The lifecycle a behaviour owns. The stage moves only forward, one named step at a time, so Awake and
/// Start can each be delivered once in a behaviour's life and never again. Two things do go back and
/// forth and are kept beside the stage: whether OnEnable has been delivered and not yet answered by
/// OnDisable, and whether the behaviour is waiting in the start queue.
/// </summary>
public abstract partial class Behaviour
{
    private BehaviourStage _stage;
    private bool _enableDelivered;
    private bool _startQueued;

    internal bool Awoken => _stage >= BehaviourStage.Awoken;

    internal bool Started => _stage == BehaviourStage.Started;

    /// <summary>OnEnable has been delivered and OnDisable has not answered it yet: the behaviour counts as live.</summary>
    internal bool EnableDelivered => _enableDelivered;

    /// <summary>The Awake step, from created.</summary>
    internal void MarkAwoken() => Advance(BehaviourStage.Created, BehaviourStage.Awoken);

    /// <summary>The Start step, from awoken.</summary>
    internal void MarkStarted() => Advance(BehaviourStage.Awoken, BehaviourStage.Started);

    /// <summary>OnEnable is being delivered; the pair stays open until OnDisable.</summary>
    internal void MarkEnableDelivered() => _enableDelivered = true;

    /// <summary>OnDisable is being delivered, closing the pair.</summary>
    internal void MarkDisableDelivered() => _enableDelivered = false;

    /// <summary>True when the behaviour should join the start queue: it has not started and is not waiting already.</summary>
    internal bool TryJoinStartQueue()
    {
        if (Started || _startQueued)
        {
            return false;
        }

        _startQueued = true;
        return true;
    }

    /// <summary>Taken off the start queue by the start walk, whether or not it is then started.</summary>
    internal void LeaveStartQueue() => _startQueued = false;

    private void Advance(BehaviourStage from, BehaviourStage to)
    {
        // Callers check the stage first; a step out of order would deliver a hook twice or skip one.
        if (_stage != from)
        {
            throw new InvalidOperationException("'" + name + "' cannot go from " + _stage + " to " + to + ".");
        }

        _stage = to;
    }
}
