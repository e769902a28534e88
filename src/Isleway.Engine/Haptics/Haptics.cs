namespace Isleway.Engine;

/// <summary>The haptics device in use: the recording desktop device unless a host sets another.</summary>
public static class Haptics
{
    private static IHapticsDevice _device = new DesktopHapticsDevice();

    static Haptics()
    {
        EngineRuntime.RegisterReset(ResetState);
    }

    public static IHapticsDevice Device
    {
        get => _device;
        set => _device = value ?? throw new ArgumentNullException(nameof(value), "Haptics.Device cannot be null.");
    }

    private static void ResetState() => _device = new DesktopHapticsDevice();
}
