namespace Isleway.Engine;

/// <summary>One pulse given: its kind, and the real time since start-up at which it was given.</summary>
public readonly record struct HapticPulse(HapticTypes Type, double RealTime);
