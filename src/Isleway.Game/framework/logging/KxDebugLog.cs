namespace KxFramework.Core;

/// <summary>
/// The development logger: every level goes to the plain engine log, told apart by colour, so the
/// whole story reads in order in one channel.
/// </summary>
internal sealed class KxDebugLog : KxBaseLog
{
    public override void Info(object? message) => Debug.Log(KxDebug.Format("Info", message, "#00ff00"));

    public override void Warning(object? message) => Debug.Log(KxDebug.Format("Warning", message, "#ffff00"));

    public override void Error(object? message) => Debug.Log(KxDebug.Format("Error", message, "#ff0000"));
}
