using KxFramework.Core;

/// <summary>Posts a configured notification, sent by itself, when any collider enters its trigger.</summary>
public class ItemMsgTrigger : ItemTriggerRelay
{
    public NotifyType type;

    public string _cmd = string.Empty;

    protected override void OnTriggerEnter(Collider other)
    {
        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = type;
        evt.Sender = this;
        evt.Cmd = _cmd;
        NotifacitionManager.Post(evt);
        AfterTrigger();
    }
}
