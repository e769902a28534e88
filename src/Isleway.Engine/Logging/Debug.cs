/*
 * Every public logging method ends in Write, which converts the message to text once and hands the
 * same string to each sink in the order they were added. The sink list is shared static state, and
 * the console fallback is used only while it is empty.
 */
using System.Globalization;

namespace Isleway.Engine;

/// <summary>
/// The engine log: a plain, a warning and an error channel, fanned out to the registered sinks.
/// With no sink registered, lines go to the console.
/// </summary>
public static class Debug
{
    private static readonly List<ILogSink> Sinks = new();
    private static readonly ConsoleLogSink Fallback = new();

    internal static void ResetState() => Sinks.Clear();

    public static void AddSink(ILogSink sink)
    {
        // Adding a sink twice keeps one entry, so its lines are not doubled.
        if (!Sinks.Contains(sink))
        {
            Sinks.Add(sink);
        }
    }

    public static void RemoveSink(ILogSink sink) => Sinks.Remove(sink);

    public static void Log(object? message) => Write(LogLevel.Info, message);

    public static void LogWarning(object? message) => Write(LogLevel.Warning, message);

    public static void LogError(object? message) => Write(LogLevel.Error, message);

    public static void LogException(Exception exception) => Write(LogLevel.Error, exception.ToString());

    private static void Write(LogLevel level, object? message)
    {
        // Numbers and dates format the same under any system culture: 1.5f gives "1.5", never
        // "1,5".
        string text = message switch
        {
            null => "Null",
            string s => s,
            IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
            _ => message.ToString() ?? string.Empty,
        };
        if (Sinks.Count == 0)
        {
            Fallback.Write(level, text);
            return;
        }

        // An indexed loop lets a sink add another while writing, where foreach would throw.
        for (int i = 0; i < Sinks.Count; i++)
        {
            Sinks[i].Write(level, text);
        }
    }
}
