using System.Diagnostics;
using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>Real time for the engine, from the moment the window opened.</summary>
internal sealed class StopwatchClock : IClock
{
    private readonly long _start = Stopwatch.GetTimestamp();

    public double Now => Stopwatch.GetElapsedTime(_start).TotalSeconds;
}
