namespace Isleway.Engine;

/// <summary>A device that gives haptic pulses. Its strength and timing per kind are the device's own.</summary>
public interface IHapticsDevice
{
    /// <summary>Starts the device's haptics engine; pulses are given only while it runs.</summary>
    void Initialize();

    /// <summary>Stops the haptics engine and frees what it holds.</summary>
    void Release();

    void Pulse(HapticTypes type);
}
