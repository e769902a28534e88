using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>
/// The desktop has nothing to vibrate, so this device records each pulse with its real time instead,
/// for tests and tools to read back. Only the latest <see cref="RecordCapacity"/> pulses are kept, so a
/// long session does not grow without end.
/// </summary>
public sealed class DesktopHapticsDevice : IHapticsDevice
{
    public const int RecordCapacity = 256;

    private readonly List<HapticPulse> _pulses = new(RecordCapacity);

    public bool IsInitialized { get; private set; }

    /// <summary>The pulses given, oldest first.</summary>
    public IReadOnlyList<HapticPulse> Pulses => _pulses;

    public void Initialize() => IsInitialized = true;

    public void Release() => IsInitialized = false;

    public void Pulse(HapticTypes type)
    {
        if ((uint)type > (uint)HapticTypes.HeavyImpact)
        {
            Debug.LogError(Invariant($"Haptic pulse of unknown kind {(int)type} ignored."));
            return;
        }

        if (!IsInitialized)
        {
            Debug.LogWarning("Haptic pulse " + type + " ignored: the haptics device has not been started.");
            return;
        }

        if (_pulses.Count == RecordCapacity)
        {
            _pulses.RemoveAt(0);
        }

        _pulses.Add(new HapticPulse(type, Time.realtimeSinceStartupAsDouble));
    }

    public void Clear() => _pulses.Clear();
}
