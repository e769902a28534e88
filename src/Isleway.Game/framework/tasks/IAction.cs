namespace KxFramework.Core;

/// <summary>Per-frame work registered with the task logic.</summary>
public interface IAction
{
    void Update();

    /// <summary>Registers the action with the task logic.</summary>
    void Init();

    /// <summary>Ends the action and unregisters it.</summary>
    void Destory();
}
