/*
 * Checks when VibrationController.Impact turns a request into a pulse on the haptics device. Time
 * comes from a clock set by hand, so each request falls at an exact real time without a frame
 * being stepped, and the outcome is read from the pulses that the desktop device records.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class VibrationControllerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly VibrationTestClock _clock = new();

    public VibrationControllerTests()
    {
        // Runs after the field initialisers, so the TestWorld already exists when the clock is
        // swapped in.
        EngineLoop.UseClock(_clock);
    }

    private static DesktopHapticsDevice Device => (DesktopHapticsDevice)Haptics.Device;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void CreationPublishesTheControllerSwitchesVibrationOnAndStartsTheDevice()
    {
        var controller = new GameObject("VibrationController").AddComponent<VibrationController>();

        Assert.Same(controller, VibrationController.instance);
        Assert.True(controller.vibrate);
        Assert.True(Device.IsInitialized);

        Object.DestroyImmediate(controller.gameObject);
        Assert.False(Device.IsInitialized);

        EngineRuntime.Reset();
        Assert.Null(VibrationController.instance);
    }

    /// <summary>
    /// The wait runs from the last pulse given, not the last request: with a delay of 0.15, 1.10 is
    /// refused and 1.16 passes, 0.16 s after 1.00. A gap equal to the delay passes, as 1.25 does
    /// with 0.25. A first request at time 0 passes too, so the starting state must not look like a
    /// pulse given at 0.
    /// </summary>
    [Theory]
    [InlineData(0.15f, new[] { 1.00, 1.10, 1.16, 1.20 }, new[] { 1.00, 1.16 })]
    [InlineData(0.25f, new[] { 1.00, 1.25, 1.40, 1.50 }, new[] { 1.00, 1.25, 1.50 })]
    [InlineData(0.15f, new[] { 0.0, 0.1 }, new[] { 0.0 })]
    public void PulsesAreRateLimitedOnRealTimeAndTheFirstRequestPasses(float delay, double[] requests, double[] expectedPulses)
    {
        var controller = new GameObject("VibrationController").AddComponent<VibrationController>();
        controller.delay = delay;

        foreach (double at in requests)
        {
            _clock.Now = at;
            controller.Impact(HapticTypes.LightImpact);
        }

        Assert.Equal(expectedPulses.Length, Device.Pulses.Count);
        for (int i = 0; i < expectedPulses.Length; i++)
        {
            Assert.Equal(HapticTypes.LightImpact, Device.Pulses[i].Type);
            Assert.Equal(expectedPulses[i], Device.Pulses[i].RealTime, 5);
        }
    }

    [Fact]
    public void WithVibrationOffNothingPulsesAndTheLastPulseStillSetsTheLimit()
    {
        var controller = new GameObject("VibrationController").AddComponent<VibrationController>();
        _clock.Now = 1.0;
        controller.Impact(HapticTypes.LightImpact);

        controller.vibrate = false;
        _clock.Now = 1.1;
        controller.Impact(HapticTypes.LightImpact);
        Assert.Equal(1f, controller.timestamp);

        controller.vibrate = true;
        // This is 0.2 s after the real pulse but only 0.1 s after the ignored request; passing
        // here also needs the controller's default delay to be no more than 0.2 s.
        _clock.Now = 1.2;
        controller.Impact(HapticTypes.HeavyImpact);

        Assert.Equal(2, Device.Pulses.Count);
        Assert.Equal(HapticTypes.HeavyImpact, Device.Pulses[1].Type);
    }

    [Fact]
    public void AnUnknownKindIsReportedAndDoesNotUseUpTheLimit()
    {
        var controller = new GameObject("VibrationController").AddComponent<VibrationController>();
        _clock.Now = 2.0;

        controller.Impact((HapticTypes)42);
        // Comes at the same instant as the refused kind, so it passes only if the refusal left the
        // time of the last pulse alone.
        controller.Impact(HapticTypes.Selection);

        Assert.True(_world.Log.Contains(LogLevel.Error, "VibrationController.Impact: 42 is not a haptic pulse kind; no pulse given."));
        Assert.Single(Device.Pulses);
    }
}
