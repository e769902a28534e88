namespace KxFramework.Core;

/// <summary>An engine operation being watched, with the callback to run once it is done.</summary>
public sealed class AsyncOperationNode
{
    public AsyncOperationNode(AsyncOperation op, Action<AsyncOperation>? callback)
    {
        this.op = op;
        this.callback = callback;
    }

    public Action<AsyncOperation>? callback;

    public readonly AsyncOperation op;

    /// <summary>Set once the callback has failed and been reported, so its retries stay quiet.</summary>
    public bool errorReported;
}
