namespace KxFramework.Core;

/// <summary>Recolours a particle effect's start colour, leaving its colour mode as authored.</summary>
public static class ParticleExtensionMethods
{
    /// <summary>The colour of the one-colour mode (the upper colour) becomes <paramref name="color"/>.</summary>
    public static void ChangeColor(this ParticleSystem particle, Color color)
    {
        var start = particle.startColor;
        start.color = color;
        particle.startColor = start;
    }

    /// <summary>The pair that the two-colour mode picks between.</summary>
    public static void ChangeColor(this ParticleSystem particle, Color min, Color max)
    {
        var start = particle.startColor;
        start.colorMin = min;
        start.colorMax = max;
        particle.startColor = start;
    }
}
