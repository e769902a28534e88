using Isleway.Engine;

namespace Isleway.Bench;

/// <summary>The log of a benchmark that starts the level hundreds of times: errors go to the error stream, the rest is dropped.</summary>
internal sealed class ErrorsOnlyLog : ILogSink
{
    public static readonly ErrorsOnlyLog Instance = new();

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Console.Error.WriteLine(message);
        }
    }
}
