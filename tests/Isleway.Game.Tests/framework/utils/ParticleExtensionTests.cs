/*
 * Checks the ChangeColor extensions, which rewrite a particle system's start colour. The
 * one-colour form changes only the upper colour, the two-colour form changes both, and neither may
 * alter the gradient's mode.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

public sealed class ParticleExtensionTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ParticleSystem _particle = new GameObject("Effect").AddComponent<ParticleSystem>();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(ParticleSystemGradientMode.Color)]
    [InlineData(ParticleSystemGradientMode.TwoColors)]
    public void OneColourReplacesTheUpperColourOnly(ParticleSystemGradientMode mode)
    {
        // The initialiser sets the mode after the constructor, so even the single-colour mode
        // holds two distinct colours and shows that the lower one is kept.
        _particle.startColor = new MinMaxGradient(Color.green, Color.blue) { mode = mode };

        _particle.ChangeColor(Color.red);

        var start = _particle.startColor;
        Assert.Equal((mode, Color.green, Color.red), (start.mode, start.colorMin, start.colorMax));
        // The gradient's plain color reads the upper colour, the one just replaced.
        Assert.Equal(Color.red, start.color);
    }

    [Theory]
    [InlineData(ParticleSystemGradientMode.Color)]
    [InlineData(ParticleSystemGradientMode.TwoColors)]
    public void TwoColoursReplaceThePairAndKeepTheMode(ParticleSystemGradientMode mode)
    {
        _particle.startColor = new MinMaxGradient(Color.white) { mode = mode };

        _particle.ChangeColor(Color.black, Color.yellow);

        var start = _particle.startColor;
        Assert.Equal((mode, Color.black, Color.yellow), (start.mode, start.colorMin, start.colorMax));
    }
}
