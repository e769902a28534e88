namespace KxFramework.Core;

/// <summary>One entry of a trigger: the command it answers and the callbacks it runs.</summary>
public struct NotifyMsgTriggerData
{
    public string? key;
    public SceneEvent? callback;
}
