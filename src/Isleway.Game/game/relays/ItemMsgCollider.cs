using KxFramework.Core;

/// <summary>
/// Posts a configured notification, sent by the collision, when a collision with its collider begins.
/// Once-only, it remembers the first hit; its collider stays on.
/// </summary>
public class ItemMsgCollider : Behaviour
{
    public NotifyType type;

    public string _cmd = string.Empty;

    public bool isOnce;

    public bool isHit;

    public bool isHideAfterTrigger;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (isOnce && isHit)
        {
            return;
        }

        if (isOnce)
        {
            isHit = true;
        }

        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = type;
        evt.Sender = collision;
        evt.Cmd = _cmd;
        NotifacitionManager.Post(evt);
        if (isHideAfterTrigger)
        {
            gameObject.SetActive(false);
        }
    }
}
