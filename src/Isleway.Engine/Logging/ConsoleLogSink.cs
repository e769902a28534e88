namespace Isleway.Engine;

/// <summary>
/// Writes plain lines to standard output and warnings and errors to standard error, each with a
/// fixed prefix so that a log can be scanned for errors.
/// </summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        switch (level)
        {
            case LogLevel.Info:
                Console.Out.WriteLine(message);
                break;
            case LogLevel.Warning:
                Console.Error.WriteLine("Warning: " + message);
                break;
            default:
                Console.Error.WriteLine("Error: " + message);
                break;
        }
    }
}
