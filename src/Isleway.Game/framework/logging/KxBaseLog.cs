namespace KxFramework.Core;

/// <summary>A logger behind <see cref="KxDebug"/>; one is chosen at start-up for the whole run.</summary>
public abstract class KxBaseLog
{
    public abstract void Info(object? message);

    public abstract void Warning(object? message);

    public abstract void Error(object? message);
}
