namespace KxFramework.Core;

/// <summary>Posts one notification configured in the scene, whenever the scene calls <see cref="Post"/>.</summary>
public class NotifyMsgSenderAgent : Behaviour
{
    public NotifyType type;
    public string msg = string.Empty;
    public Object? ParamsObj;
    public int ParamsInt;
    public float ParamsFloat;

    /// <summary>Posts <see cref="type"/> with this component as sender, <see cref="msg"/> as command and the payloads.</summary>
    public void Post()
    {
        // The object payload may be left empty in the scene; the bus carries it as absent.
        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = type;
        evt.Sender = this;
        evt.Cmd = msg;
        evt.ParamsInt = ParamsInt;
        evt.ParamsFloat = ParamsFloat;
        evt.GameObj = ParamsObj;
        NotifacitionManager.Post(evt);
    }
}
