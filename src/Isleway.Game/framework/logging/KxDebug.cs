using System.Globalization;

namespace KxFramework.Core;

/// <summary>
/// The framework's logging facade. Every line goes through the one logger picked by <see cref="Init"/>
/// from the root's development flag.
/// </summary>
public static class KxDebug
{
    /// <summary>The logger in use; absent until <see cref="Init"/> runs.</summary>
    public static KxBaseLog? logInstance;

    static KxDebug()
    {
        EngineRuntime.RegisterReset(static () => logInstance = null);
    }

    private static KxBaseLog Logger =>
        logInstance ?? throw new InvalidOperationException("KxDebug is used before KxDebug.Init(); the framework root initialises it when it starts.");

    /// <summary>Chooses the logger from <see cref="FrameworkMain.isDev"/>; the root must exist.</summary>
    public static void Init()
    {
        var root = FrameworkMain.instance ?? throw new InvalidOperationException("KxDebug.Init() needs FrameworkMain.instance: create the framework root first.");
        logInstance = root.isDev ? new KxDebugLog() : new KxReleaseLog();
    }

    /// <summary>One coloured line: the level word in brackets, then the message (empty when absent).</summary>
    public static string Format(string flag, object? message, string _color) =>
        string.Format(CultureInfo.InvariantCulture, "<color={0}>[{1}] : {2}</color>", _color, flag, message);

    public static void Info(object? message) => Logger.Info(message);

    public static void Warnning(object? message) => Logger.Warning(message);

    public static void Error(object? message) => Logger.Error(message);
}
