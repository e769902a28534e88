namespace Isleway.Engine;

/// <summary>The source of real time, in seconds from an arbitrary origin.</summary>
public interface IClock
{
    double Now { get; }
}

/// <summary>A clock that moves only when told to; the default, advanced by each frame step.</summary>
public sealed class ManualClock : IClock
{
    public double Now { get; private set; }

    public void Advance(double seconds) => Now += seconds;
}
