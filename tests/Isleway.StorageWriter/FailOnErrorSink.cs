namespace Isleway.StorageWriter;

/// <summary>Prints every log line; an error ends the program with code 3, so the test sees it failed rather than was killed.</summary>
internal sealed class FailOnErrorSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        Console.Error.WriteLine(level + ": " + message);
        if (level == LogLevel.Error)
        {
            Environment.Exit(3);
        }
    }
}
