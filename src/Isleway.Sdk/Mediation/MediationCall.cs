namespace Isleway.Sdk.Mediation;

/// <summary>One call the game made to the simulated SDK: when (in real and in game time), which call and for which ad unit.</summary>
public readonly record struct MediationCall(double RealTime, float GameTime, string Name, string AdUnitId);
