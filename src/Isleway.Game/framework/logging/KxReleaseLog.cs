namespace KxFramework.Core;

/// <summary>
/// The release logger: information lines are dropped; warnings and errors go to the engine's warning
/// and error channels, where crash and log collectors look for them.
/// </summary>
internal sealed class KxReleaseLog : KxBaseLog
{
    public override void Info(object? message)
    {
    }

    public override void Warning(object? message) => Debug.LogWarning(KxDebug.Format("Warning", message, "#ffffff"));

    public override void Error(object? message) => Debug.LogError(KxDebug.Format("Error", message, "#ffffff"));
}
