namespace Isleway.Bench;

/// <summary>What one window run reported: milliseconds a frame busy and of process CPU, and seconds from start to the first frame of the scene.</summary>
internal readonly record struct WindowReport(double BusyMs, double CpuMs, double FirstShownSeconds);
