namespace KxFramework.Core;

/// <summary>
/// Runs scene callbacks when a notification of its type arrives: every entry whose key equals the
/// notification's command, in list order.
/// </summary>
public class NotifyMsgTrigger : Behaviour
{
    public SceneEvent? startEvent;
    public NotifyType type;
    public List<NotifyMsgTriggerData> eventArr = new();

    private EventListenerDelegate? _listener;

    public void NotifacitionMsg(NotifyEvent _event)
    {
        string? cmd = _event.Cmd;
        for (int i = 0; i < eventArr.Count; i++)
        {
            var entry = eventArr[i];
            if (string.Equals(entry.key, cmd, StringComparison.Ordinal))
            {
                entry.callback?.Invoke();
            }
        }
    }

    protected override void Start()
    {
        startEvent?.Invoke();
        _listener = NotifacitionMsg;
        NotifacitionManager.AddObserver(type, _listener);
    }

    protected override void OnDestroy()
    {
        if (_listener is not null)
        {
            NotifacitionManager.RemoveObserver(type, _listener);
        }
    }
}
