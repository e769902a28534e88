/*
 * Checks how frame time, scaled time and real time relate, by stepping the world with chosen
 * lengths and reading Time.
 */
namespace Isleway.Engine.Tests.Frame;

public sealed class TimeTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void LongFramesAreClampedButRealTimeIsNot()
    {
        Time.timeScale = 0.5f;
        _world.Step(0.5f);

        // The 0.5 s frame is cut to 0.1 s, then halved by the scale to 0.05 s, while real time
        // keeps the full 0.5 s.
        Assert.Equal(0.1f, Time.unscaledDeltaTime);
        Assert.Equal(0.05f, Time.deltaTime);
        Assert.Equal(0.5f, Time.realtimeSinceStartup, 5);
        Assert.Equal(1, Time.frameCount);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void BadTimeScaleIsRefused(float value)
    {
        Time.timeScale = value;
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, _world.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void AnInjectedClockDrivesRealTime()
    {
        var clock = new ManualClock();
        EngineLoop.UseClock(clock);
        clock.Advance(3.0);
        _world.Step(0.016f);
        // The 0.016 s given to the step is not added: real time comes from the clock's 3 s.
        Assert.Equal(3f, Time.realtimeSinceStartup, 5);
    }
}
