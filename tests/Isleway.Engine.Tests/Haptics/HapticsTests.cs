/*
 * Checks the desktop haptics device and how the engine's device can be replaced. The device
 * records pulses between Initialize and Release, and the tests compare that record and the world's
 * log with what was asked for.
 */
namespace Isleway.Engine.Tests.Haptics;

public sealed class HapticsTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Read anew on every use, since a reset replaces the device. The full name is needed because
    /// Haptics alone would mean this test namespace.
    /// </summary>
    private static DesktopHapticsDevice Device => (DesktopHapticsDevice)Isleway.Engine.Haptics.Device;

    [Fact]
    public void PulsesAreRecordedInOrderWithTheirRealTime()
    {
        Device.Initialize();
        Device.Pulse(HapticTypes.LightImpact);
        _world.Step(0.05f);
        Device.Pulse(HapticTypes.Success);
        Time.timeScale = 0f;
        _world.Step(0.1f);
        Device.Pulse(HapticTypes.HeavyImpact);

        // The last pulse comes at 0.05 + 0.1 s although time is stopped by the scale, so real time
        // is recorded. The sum is made in double to match exactly.
        Assert.Equal(
            new[] { new HapticPulse(HapticTypes.LightImpact, 0), new HapticPulse(HapticTypes.Success, 0.05f), new HapticPulse(HapticTypes.HeavyImpact, (double)0.05f + 0.1f) },
            Device.Pulses);

        // Filling the record to its capacity pushes out the three earlier pulses, so the oldest
        // are dropped first.
        for (int i = 0; i < DesktopHapticsDevice.RecordCapacity; i++)
        {
            Device.Pulse(HapticTypes.Selection);
        }

        Assert.Equal(DesktopHapticsDevice.RecordCapacity, Device.Pulses.Count);
        Assert.All(Device.Pulses, p => Assert.Equal(HapticTypes.Selection, p.Type));
    }

    [Fact]
    public void PulsesOutsideARunningEngineOrOfUnknownKindAreIgnored()
    {
        Device.Pulse(HapticTypes.LightImpact);
        Device.Initialize();
        Device.Pulse((HapticTypes)7);
        Device.Release();
        Device.Pulse(HapticTypes.LightImpact);

        Assert.Empty(Device.Pulses);
        // One warning comes from the pulse before Initialize and one from the pulse after Release;
        // the unknown kind is logged as an error instead.
        Assert.Equal(2, _world.Log.Count(LogLevel.Warning));
        Assert.True(_world.Log.Contains(LogLevel.Error, "Haptic pulse of unknown kind 7 ignored."));
    }

    [Fact]
    public void AHostDeviceIsUsedUntilTheEngineResets()
    {
        var host = new DesktopHapticsDevice();
        Isleway.Engine.Haptics.Device = host;
        Assert.Same(host, Isleway.Engine.Haptics.Device);
        Assert.Throws<ArgumentNullException>(() => Isleway.Engine.Haptics.Device = null!);

        EngineRuntime.Reset();
        Assert.NotSame(host, Isleway.Engine.Haptics.Device);
        Assert.IsType<DesktopHapticsDevice>(Isleway.Engine.Haptics.Device);
    }
}
