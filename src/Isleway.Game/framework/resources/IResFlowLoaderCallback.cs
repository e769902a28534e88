namespace KxFramework.Core;

/// <summary>Follows a flow load step by step.</summary>
public interface IResFlowLoaderCallback
{
    /// <summary>One object of the current step was announced; <paramref name="left"/> more are awaited.</summary>
    void OnObjectLoad(Object? target, string path, int left);

    void OnStepComplete(string path);

    void OnAllComplete();
}
