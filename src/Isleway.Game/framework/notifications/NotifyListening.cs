namespace KxFramework.Core;

/// <summary>
/// One listener on one notification type, as a component keeps it for its life: the delegate is made
/// once (so adding and removing it allocates nothing and always names the same listener), added at most
/// once, and removed only if it was added and the bus still exists (a component destroyed after the
/// framework has gone, or before it ever woke, has nothing to remove).
/// </summary>
public sealed class NotifyListening
{
    private readonly NotifyType _type;
    private readonly EventListenerDelegate _listener;
    private bool _listening;

    public NotifyListening(NotifyType type, EventListenerDelegate listener)
    {
        _type = type;
        _listener = listener;
    }

    /// <summary>Adds the listener to the bus, unless it is already there.</summary>
    public void Start()
    {
        if (!_listening)
        {
            NotifacitionManager.AddObserver(_type, _listener);
            _listening = true;
        }
    }

    /// <summary>Takes the listener off the bus, if it was added and the bus is still there.</summary>
    public void Stop()
    {
        if (_listening && NotifacitionManager.instance is not null)
        {
            NotifacitionManager.RemoveObserver(_type, _listener);
        }

        _listening = false;
    }
}
