namespace KxFramework.Core;

/// <summary>
/// The publish/subscribe hub. A post runs the listeners of its type at once, in registration order,
/// on the poster's stack, then returns its record to the pool.
/// </summary>
/// <remarks>
/// Each type's listeners are held as one combined (multicast) delegate. A delegate is immutable, so
/// registering or removing builds a new one while a dispatch already under way keeps invoking the list
/// it started with: changes made by listeners take effect from the next post, and a post allocates
/// nothing.
/// </remarks>
public class NotifacitionManager
{
    private const int EventPoolSize = 100;

    public static NotifacitionManager? instance;

    public readonly RefPool eventPool = new(EventPoolSize);

    /// <summary>The combined listener of every type that has at least one registration.</summary>
    private readonly Dictionary<NotifyType, EventListenerDelegate> notifications = new();

    static NotifacitionManager()
    {
        EngineRuntime.RegisterReset(static () => instance = null);
    }

    private NotifacitionManager()
    {
    }

    private static NotifacitionManager Bus =>
        instance ?? throw new InvalidOperationException("The notification bus is used before NotifacitionManager.getInstance(); the framework root creates it when it starts.");

    public static NotifacitionManager getInstance() => instance ??= new NotifacitionManager();

    public static void AddObserver(NotifyType type, EventListenerDelegate listener) => Bus._AddObserver(type, listener);

    public static void RemoveObserver(NotifyType type, EventListenerDelegate listener) => Bus._DelObserver(type, listener);

    public static void Post(NotifyType type, object sender)
    {
        var evt = AllocateEvent();
        evt.Type = type;
        evt.Sender = sender;
        Post(evt);
    }

    public static void Post(NotifyType type, string _Cmd)
    {
        var evt = AllocateEvent();
        evt.Type = type;
        evt.Cmd = _Cmd;
        Post(evt);
    }

    public static void Post(NotifyType type, Object _obj)
    {
        var evt = AllocateEvent();
        evt.Type = type;
        evt.GameObj = _obj;
        Post(evt);
    }

    public static void Post(NotifyType type, string _Cmd, Object _obj)
    {
        var evt = AllocateEvent();
        evt.Type = type;
        evt.Cmd = _Cmd;
        evt.GameObj = _obj;
        Post(evt);
    }

    public static void Post(NotifyType type, object sender, string _Cmd)
    {
        var evt = AllocateEvent();
        evt.Type = type;
        evt.Cmd = _Cmd;
        evt.Sender = sender;
        Post(evt);
    }

    public static void Post(NotifyType type, object sender, string _Cmd, int _params_int)
    {
        var evt = AllocateEvent();
        evt.Type = type;
        evt.Cmd = _Cmd;
        evt.Sender = sender;
        evt.ParamsInt = _params_int;
        Post(evt);
    }

    public static void Post(NotifyType type, object sender, string _Cmd, float _params_f)
    {
        var evt = AllocateEvent();
        evt.Type = type;
        evt.Cmd = _Cmd;
        evt.Sender = sender;
        evt.ParamsFloat = _params_f;
        Post(evt);
    }

    public static void Post(NotifyType type, object sender, string _Cmd, int _params_i, float _params_f)
    {
        var evt = AllocateEvent();
        evt.Type = type;
        evt.Cmd = _Cmd;
        evt.Sender = sender;
        evt.ParamsInt = _params_i;
        evt.ParamsFloat = _params_f;
        Post(evt);
    }

    public static void Post(NotifyType type, object sender, string _Cmd, int _params_i, float _params_f, Object obj)
    {
        var evt = AllocateEvent();
        evt.Type = type;
        evt.Cmd = _Cmd;
        evt.Sender = sender;
        evt.ParamsInt = _params_i;
        evt.ParamsFloat = _params_f;
        evt.GameObj = obj;
        Post(evt);
    }

    public static void Post(NotifyType type, object sender, string _Cmd, int _params_i, float _params_f, string _obj)
    {
        var evt = AllocateEvent();
        evt.Type = type;
        evt.Cmd = _Cmd;
        evt.Sender = sender;
        evt.ParamsInt = _params_i;
        evt.ParamsFloat = _params_f;
        evt.ParamsString = _obj;
        Post(evt);
    }

    /// <summary>Dispatches a record taken with <see cref="AllocateEvent"/>; afterwards it belongs to the pool again.</summary>
    public static void Post(NotifyEvent evt) => Bus.postNotification(evt);

    public static NotifyEvent AllocateEvent() => Bus.eventPool.Get<NotifyEvent>()!.Retain();

    public static void FreeEvent(NotifyEvent _event) => Bus.eventPool.Recycle(_event);

    public static string GetRefPool() => Bus.eventPool.ToString();

    public void _AddObserver(NotifyType type, EventListenerDelegate listener)
    {
        if (listener is null)
        {
            Debug.LogError("registerObserver: listener不能为空");
            return;
        }

        notifications[type] = notifications.TryGetValue(type, out var combined)
            ? (EventListenerDelegate)Delegate.Combine(combined, listener)
            : listener;
    }

    public void _DelObserver(NotifyType type, EventListenerDelegate listener)
    {
        if (listener is null)
        {
            Debug.LogError("removeObserver: listener不能为空");
            return;
        }

        if (!notifications.TryGetValue(type, out var combined))
        {
            return;
        }

        // Delegate.Remove takes out the last equal registration, and leaves the list as it was when
        // the listener is not in it.
        var rest = (EventListenerDelegate?)Delegate.Remove(combined, listener);
        if (rest is null)
        {
            notifications.Remove(type);
        }
        else
        {
            notifications[type] = rest;
        }
    }

    public void postNotification(NotifyEvent evt)
    {
        if (notifications.TryGetValue(evt.Type, out var combined))
        {
            try
            {
                combined(evt);
            }
            catch (Exception e)
            {
                // The record stays out of the pool: a listener may have been part-way through it.
                throw new InvalidOperationException("Error dispatching event" + evt.Type.ToString() + ": " + e.Message + " " + e.StackTrace, e);
            }
        }

        if (evt.Release())
        {
            FreeEvent(evt);
        }
    }

    public void ClearObserver() => notifications.Clear();
}
