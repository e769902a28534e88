using KxFramework.Core;

namespace Isleway.StorageWriter;

/// <summary>The framework's log, on the engine's channels, so a framework error fails the program too.</summary>
internal sealed class WriterLog : KxBaseLog
{
    public override void Info(object? message) => Debug.Log(message);

    public override void Warning(object? message) => Debug.LogWarning(message);

    public override void Error(object? message) => Debug.LogError(message);
}
