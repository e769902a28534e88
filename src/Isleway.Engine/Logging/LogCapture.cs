/*
 * Appends each line with its level in arrival order, and Count and Contains scan that list from
 * the start.
 */
namespace Isleway.Engine;

/// <summary>Keeps every line in memory, for tests and tools that read the log back.</summary>
public sealed class LogCapture : ILogSink
{
    private readonly List<LogEntry> _entries = new();

    /// <summary>
    /// A live view of the list, so later writes and Clear show through it.
    /// </summary>
    public IReadOnlyList<LogEntry> Entries => _entries;

    public void Write(LogLevel level, string message) => _entries.Add(new LogEntry(level, message));

    public void Clear() => _entries.Clear();

    public int Count(LogLevel level)
    {
        int n = 0;
        foreach (var e in _entries)
        {
            if (e.Level == level)
            {
                n++;
            }
        }

        return n;
    }

    /// <summary>
    /// Matches the exact level only, and the fragment is case-sensitive.
    /// </summary>
    public bool Contains(LogLevel level, string fragment)
    {
        foreach (var e in _entries)
        {
            if (e.Level == level && e.Message.Contains(fragment, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}

public readonly record struct LogEntry(LogLevel Level, string Message);
