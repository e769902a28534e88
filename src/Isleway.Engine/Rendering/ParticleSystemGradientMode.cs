namespace Isleway.Engine;

/// <summary>How a particle effect picks each particle's start colour.</summary>
public enum ParticleSystemGradientMode
{
    /// <summary>Every particle gets <see cref="MinMaxGradient.color"/>.</summary>
    Color = 0,

    /// <summary>Each particle gets a random blend between the lower and the upper colour.</summary>
    TwoColors = 1,
}
