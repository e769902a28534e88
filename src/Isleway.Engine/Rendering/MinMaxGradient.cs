namespace Isleway.Engine;

/// <summary>
/// A particle effect's start colour setting: a mode, a lower and an upper colour. The one-colour mode
/// uses the upper colour, so <see cref="color"/> and <see cref="colorMax"/> are the same value.
/// </summary>
public struct MinMaxGradient
{
    public MinMaxGradient(Color color)
    {
        mode = ParticleSystemGradientMode.Color;
        colorMin = color;
        colorMax = color;
    }

    public MinMaxGradient(Color min, Color max)
    {
        mode = ParticleSystemGradientMode.TwoColors;
        colorMin = min;
        colorMax = max;
    }

    public ParticleSystemGradientMode mode { get; set; }

    public Color colorMin { get; set; }

    public Color colorMax { get; set; }

    public Color color
    {
        readonly get => colorMax;
        set => colorMax = value;
    }
}
