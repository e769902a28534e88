/*
 * Checks when a ParticleSystem counts as playing, and how the start colour's modes map onto a
 * lower and an upper colour. Play state hangs on both Play and Stop and on the object being
 * active.
 */
namespace Isleway.Engine.Tests.Rendering;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AnEffectPlaysOnAwakeOnlyWhenAskedTo(bool playOnAwake, bool playing)
    {
        ParticleSystem effect;
        // Components awake when the scope closes, so playOnAwake can be set after AddComponent and
        // still count; the check must therefore come after the block.
        using (BuildScope.Begin())
        {
            effect = new GameObject("Effect").AddComponent<ParticleSystem>();
            effect.playOnAwake = playOnAwake;
        }

        Assert.Equal(playing, effect.isPlaying);
    }

    [Fact]
    public void PlayAndStopSwitchThePlayStateAndDeactivationStopsIt()
    {
        var effect = new GameObject("Effect").AddComponent<ParticleSystem>();
        effect.Stop();
        Assert.False(effect.isPlaying);

        effect.Play();
        Assert.True(effect.isPlaying);

        effect.gameObject.SetActive(false);
        Assert.False(effect.isPlaying);
        // Playing an inactive effect leaves it stopped; reactivating the object starts it.
        effect.Play();
        Assert.False(effect.isPlaying);

        effect.gameObject.SetActive(true);
        Assert.True(effect.isPlaying);
    }

    [Fact]
    public void TheStartColourStartsWhiteInTheOneColourModeWhoseColourIsTheUpperOne()
    {
        var effect = new GameObject("Effect").AddComponent<ParticleSystem>();
        Assert.Equal((ParticleSystemGradientMode.Color, Color.white), (effect.startColor.mode, effect.startColor.color));

        var pair = new MinMaxGradient(Color.red, Color.blue);
        Assert.Equal((ParticleSystemGradientMode.TwoColors, Color.blue), (pair.mode, pair.color));

        // Writing color replaces the upper colour and leaves the lower one alone.
        pair.color = Color.green;
        Assert.Equal((Color.red, Color.green), (pair.colorMin, pair.colorMax));
    }
}
