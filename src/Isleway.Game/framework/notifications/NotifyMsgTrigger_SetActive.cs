namespace KxFramework.Core;

/// <summary>
/// Shows or hides its own object when a show or hide notification names it. The listeners stay
/// registered while the object is hidden, so a later show can bring it back.
/// </summary>
public class NotifyMsgTrigger_SetActive : Behaviour
{
    /// <summary>Hide the object when the component starts.</summary>
    public bool autoHide;

    /// <summary>Run after the object is shown.</summary>
    public SceneEvent? showEvent;

    private EventListenerDelegate? _show;
    private EventListenerDelegate? _hide;

    public void NotifacitionMsgShow(NotifyEvent _event)
    {
        if (!string.Equals(_event.Cmd, gameObject.name, StringComparison.Ordinal))
        {
            return;
        }

        gameObject.SetActive(true);
        showEvent?.Invoke();
    }

    public void NotifacitionMsgHide(NotifyEvent _event)
    {
        if (string.Equals(_event.Cmd, gameObject.name, StringComparison.Ordinal))
        {
            gameObject.SetActive(false);
        }
    }

    protected override void Start()
    {
        if (autoHide)
        {
            gameObject.SetActive(false);
        }

        _show = NotifacitionMsgShow;
        _hide = NotifacitionMsgHide;
        NotifacitionManager.AddObserver(NotifyType.Msg_AcitveCmd_Show, _show);
        NotifacitionManager.AddObserver(NotifyType.Msg_AcitveCmd_Hide, _hide);
    }

    protected override void OnDestroy()
    {
        if (_show is not null)
        {
            NotifacitionManager.RemoveObserver(NotifyType.Msg_AcitveCmd_Show, _show);
            NotifacitionManager.RemoveObserver(NotifyType.Msg_AcitveCmd_Hide, _hide!);
        }
    }
}
