using System.Globalization;

namespace KxFramework.Core;

/// <summary>
/// Short haptic pulses under the player's vibration setting. A burst of requests (one per unit the
/// avatar collects while running over a row) gives at most one pulse per <see cref="delay"/> of real
/// time, so the time scale and pauses never change the rate.
/// </summary>
public class VibrationController : Behaviour
{
    /// <summary>Minimum real seconds between two pulses; a request sooner than that is dropped, not deferred.</summary>
    public float delay = 0.15f;

    /// <summary>Real time since start-up of the last pulse; the start value lets the first request through at once.</summary>
    public float timestamp = -10f;

    static VibrationController()
    {
        EngineRuntime.RegisterReset(static () => instance = null);
    }

    public static VibrationController? instance { get; private set; }

    /// <summary>The vibration setting; pulses are given only while it is on.</summary>
    public bool vibrate { get; set; }

    public void Impact(HapticTypes _type)
    {
        if (!vibrate)
        {
            return;
        }

        // An unknown kind would use up the rate limit for a pulse that never comes.
        if ((uint)_type > (uint)HapticTypes.HeavyImpact)
        {
            Debug.LogError("VibrationController.Impact: " + ((int)_type).ToString(CultureInfo.InvariantCulture) + " is not a haptic pulse kind; no pulse given.");
            return;
        }

        float now = Time.realtimeSinceStartup;
        if (now - timestamp < delay)
        {
            return;
        }

        timestamp = now;
        Haptics.Device.Pulse(_type);
    }

    protected override void Awake()
    {
        instance = this;
        vibrate = true;
        Haptics.Device.Initialize();
    }

    protected override void OnDestroy() => Haptics.Device.Release();
}
