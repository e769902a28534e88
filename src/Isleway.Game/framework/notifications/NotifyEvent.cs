using System.Globalization;

namespace KxFramework.Core;

/// <summary>
/// One notification. Records are pooled: a listener must copy what it needs, because the record is
/// cleared and reused as soon as the post returns.
/// </summary>
public class NotifyEvent : IRef
{
    public NotifyType Type;
    public string? Cmd;
    public object? Sender;
    public Object? GameObj;
    public int ParamsInt;
    public float ParamsFloat;
    public string? ParamsString;

    /// <summary>How many holders the record has; it goes back to the pool when this reaches 0.</summary>
    public int retainNum;

    public NotifyEvent Retain()
    {
        retainNum++;
        return this;
    }

    /// <summary>Drops one holder; true when none is left. The caller gives the record back.</summary>
    public bool Release()
    {
        retainNum--;
        return retainNum <= 0;
    }

    /// <summary>A fresh, unpooled record with the same payload, for a listener that must keep one.</summary>
    public NotifyEvent Clone() => new()
    {
        Type = Type,
        Cmd = Cmd,
        Sender = Sender,
        GameObj = GameObj,
        ParamsInt = ParamsInt,
        ParamsFloat = ParamsFloat,
        ParamsString = ParamsString,
    };

    public override string ToString() =>
        Type.ToString() + " [ " + (Sender is null ? "null" : Convert.ToString(Sender, CultureInfo.InvariantCulture)) + " ] ";

    public virtual void Reset()
    {
        Type = NotifyType.Msg_None;
        Cmd = null;
        Sender = null;
        GameObj = null;
        ParamsInt = 0;
        ParamsFloat = 0f;
        ParamsString = null;
        retainNum = 0;
    }

    /// <summary>A record the pool does not keep is simply left to the collector.</summary>
    public virtual void Destroy()
    {
    }
}
