namespace Isleway.Sdk;

/// <summary>One delivery waiting on the SDK main thread: what to run, from when, and the frame it was posted in.</summary>
internal sealed class ScheduledCall
{
    public ScheduledCall(double due, int postedFrame, Action action)
    {
        Due = due;
        PostedFrame = postedFrame;
        Action = action;
    }

    /// <summary>Real seconds since start-up from which it may run.</summary>
    public double Due { get; }

    public int PostedFrame { get; }

    public Action Action { get; }
}
