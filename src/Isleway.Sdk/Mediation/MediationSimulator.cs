namespace Isleway.Sdk.Mediation;

/// <summary>
/// The knobs of the simulated mediation SDK, for tests and for trying the game's advert paths by hand:
/// how long starting and loading take, loads and shows that fail, the network that fills, a scripted
/// viewer that ends every full-screen advert by itself (without one, the overlay waits for the
/// player's "Close"), calls that throw, and the record of the calls made.
/// </summary>
public static class MediationSimulator
{
    public const float DefaultInitSeconds = 0.05f;
    public const float DefaultLoadSeconds = 0.25f;
    public const float DefaultInterstitialSeconds = 3f;
    public const float DefaultRewardedSeconds = 5f;
    public const string DefaultNetworkName = "SimNetwork";

    /// <summary>The call record keeps this many of the latest calls.</summary>
    public const int CallsKept = 256;

    private static readonly int[] LoadFailures = new int[4];
    private static readonly bool[] DisplayFailures = new bool[4];
    private static readonly List<MediationCall> History = new();

    static MediationSimulator()
    {
        EngineRuntime.RegisterReset(static () =>
        {
            Array.Clear(LoadFailures);
            Array.Clear(DisplayFailures);
            History.Clear();
            InitSeconds = DefaultInitSeconds;
            LoadSeconds = DefaultLoadSeconds;
            InterstitialSeconds = DefaultInterstitialSeconds;
            RewardedSeconds = DefaultRewardedSeconds;
            NetworkName = DefaultNetworkName;
            Viewer = null;
            Faults.Clear();
        });
    }

    /// <summary>Real seconds from the start request to the initialised event.</summary>
    public static float InitSeconds { get; set; } = DefaultInitSeconds;

    /// <summary>Real seconds from a load request to its loaded or load-failed event.</summary>
    public static float LoadSeconds { get; set; } = DefaultLoadSeconds;

    /// <summary>Real seconds the overlay counts down before it offers "Close" on an interstitial.</summary>
    public static float InterstitialSeconds { get; set; } = DefaultInterstitialSeconds;

    /// <summary>The same for a rewarded video, which must be watched this long for its reward.</summary>
    public static float RewardedSeconds { get; set; } = DefaultRewardedSeconds;

    /// <summary>The network that fills the next loads.</summary>
    public static string NetworkName { get; set; } = DefaultNetworkName;

    /// <summary>Ends every full-screen advert as scripted; null leaves it to the player and the overlay.</summary>
    public static AdViewerScript? Viewer { get; set; }

    public static StandInFaults Faults { get; } = new("The simulated mediation SDK");

    /// <summary>The latest calls the game made, oldest first.</summary>
    public static IReadOnlyList<MediationCall> Calls => History;

    /// <summary>The next <paramref name="count"/> loads of that kind fail with no fill.</summary>
    public static void FailLoads(AdFormat format, int count) => LoadFailures[(int)format] = Math.Max(0, count);

    /// <summary>The next show of that kind fails to display.</summary>
    public static void FailNextDisplay(AdFormat format) => DisplayFailures[(int)format] = true;

    /// <summary>Real seconds the overlay counts down for a kind of advert.</summary>
    public static float CountdownSeconds(AdFormat format) => format == AdFormat.Rewarded ? RewardedSeconds : InterstitialSeconds;

    internal static bool TakeLoadFailure(AdFormat format)
    {
        if (LoadFailures[(int)format] == 0)
        {
            return false;
        }

        LoadFailures[(int)format]--;
        return true;
    }

    internal static bool TakeDisplayFailure(AdFormat format)
    {
        bool fails = DisplayFailures[(int)format];
        DisplayFailures[(int)format] = false;
        return fails;
    }

    internal static void Record(string call, string adUnitId)
    {
        if (History.Count == CallsKept)
        {
            History.RemoveAt(0);
        }

        History.Add(new MediationCall(Time.realtimeSinceStartupAsDouble, Time.time, call, adUnitId));
    }
}
