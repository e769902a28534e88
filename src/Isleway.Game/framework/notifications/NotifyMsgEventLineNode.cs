namespace KxFramework.Core;

/// <summary>One point of an event line: fires once per play when the play's progress reaches it.</summary>
public class NotifyMsgEventLineNode
{
    /// <summary>A label for authoring.</summary>
    public string name = string.Empty;

    /// <summary>Where in the play it fires, as a share of the line's duration; above 1 never fires.</summary>
    public float progress;

    /// <summary>Fired in the current play.</summary>
    public bool isDo;

    /// <summary>The notification posted when it fires; <see cref="NotifyType.Msg_None"/> posts nothing.</summary>
    public NotifyType cmd = NotifyType.Msg_None;

    /// <summary>The posted notification's sender.</summary>
    public Object? sender;

    /// <summary>The posted notification's command.</summary>
    public string? SubCmd;

    /// <summary>Callbacks run when it fires, before the post.</summary>
    public SceneEvent? mEvent;
}
