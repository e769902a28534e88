namespace Isleway.Sdk.Mediation;

/// <summary>
/// A simulated advert mediation SDK with the surface a game's mediation adapter uses: the SDK key and
/// start-up with its initialised event; interstitial and rewarded ad units (load, readiness, show) with
/// their events; a banner and a medium rectangle (create, colour, show, hide); and the debugger screen.
/// Adverts are served by the simulation (see <see cref="MediationSimulator"/>) and drawn by the engine's
/// UI toolkit on canvases above every screen. Every event reaches the game on the main thread in the
/// frame loop, never inside the call that caused it.
/// </summary>
public static partial class MediationSdk
{
    private static readonly Dictionary<(AdFormat, string), SimulatedAdUnit> Units = new();
    private static readonly List<SimulatedAdUnit> UnitList = new();
    private static bool _initializing;

    static MediationSdk()
    {
        EngineRuntime.RegisterReset(static () =>
        {
            Units.Clear();
            UnitList.Clear();
            _initializing = false;
            IsInitialized = false;
            SdkKey = string.Empty;
            CurrentShow = null;
            StateVersion = 0;
            OnSdkInitializedEvent = null;
            InterstitialEvents.Clear();
            RewardedEvents.Clear();
        });
    }

    public static event Action<SdkConfiguration>? OnSdkInitializedEvent;

    public static AdUnitEvents InterstitialEvents { get; } = new();

    public static AdUnitEvents RewardedEvents { get; } = new();

    public static string SdkKey { get; private set; } = string.Empty;

    public static bool IsInitialized { get; private set; }

    /// <summary>The full-screen advert on screen now, or null.</summary>
    public static AdShow? CurrentShow { get; private set; }

    /// <summary>Grows with every change of a unit's state, so views redraw only on change.</summary>
    public static int StateVersion { get; private set; }

    /// <summary>Every ad unit the game has named, in the order it first named them.</summary>
    public static IReadOnlyList<SimulatedAdUnit> AdUnits => UnitList;

    public static void SetSdkKey(string sdkKey)
    {
        Begin(nameof(SetSdkKey), string.Empty);
        SdkKey = sdkKey ?? string.Empty;
    }

    /// <summary>Starts the SDK; the initialised event follows. A second start while started or starting does nothing.</summary>
    public static void InitializeSdk()
    {
        Begin(nameof(InitializeSdk), string.Empty);
        if (IsInitialized || _initializing)
        {
            return;
        }

        if (!MediationFormats.IsSdkKey(SdkKey))
        {
            Debug.LogWarning("Simulated mediation SDK: the SDK key is not " + MediationFormats.SdkKeyLength + " characters of the URL-safe base64 alphabet (it has " + SdkKey.Length + "); a real SDK would refuse it, the simulation starts anyway.");
        }

        _initializing = true;
        SdkMainThread.PostAfter(MediationSimulator.InitSeconds, static () =>
        {
            _initializing = false;
            IsInitialized = true;
            Changed();
            OnSdkInitializedEvent?.Invoke(new SdkConfiguration(true));
        });
    }

    public static void LoadInterstitial(string adUnitId) => Load(AdFormat.Interstitial, adUnitId, nameof(LoadInterstitial));

    public static bool IsInterstitialReady(string adUnitId) => IsReady(AdFormat.Interstitial, adUnitId);

    public static void ShowInterstitial(string adUnitId, string? placement = null) => Show(AdFormat.Interstitial, adUnitId, placement, nameof(ShowInterstitial));

    public static void LoadRewardedAd(string adUnitId) => Load(AdFormat.Rewarded, adUnitId, nameof(LoadRewardedAd));

    public static bool IsRewardedAdReady(string adUnitId) => IsReady(AdFormat.Rewarded, adUnitId);

    public static void ShowRewardedAd(string adUnitId, string? placement = null) => Show(AdFormat.Rewarded, adUnitId, placement, nameof(ShowRewardedAd));

    /// <summary>The unit of that kind and identifier, or null when the game never named it.</summary>
    public static SimulatedAdUnit? FindAdUnit(AdFormat format, string adUnitId) => Units.GetValueOrDefault((format, adUnitId));

    private static void Load(AdFormat format, string adUnitId, string call)
    {
        Begin(call, adUnitId);
        var unit = Unit(format, adUnitId);
        var events = EventsOf(format);
        if (!IsInitialized)
        {
            var notStarted = new ErrorInfo(MediationErrorCode.NotInitialized, "The SDK has not started yet.", string.Empty);
            SdkMainThread.Post(() => events.RaiseLoadFailed(adUnitId, notStarted));
            return;
        }

        // A unit that is loading, loaded or on screen already has its advert.
        if (unit.State != AdUnitState.Idle)
        {
            return;
        }

        unit.State = AdUnitState.Loading;
        Changed();
        bool fails = MediationSimulator.TakeLoadFailure(format);
        string network = MediationSimulator.NetworkName;
        SdkMainThread.PostAfter(MediationSimulator.LoadSeconds, () => FinishLoad(unit, events, fails, network));
    }

    private static void FinishLoad(SimulatedAdUnit unit, AdUnitEvents events, bool fails, string network)
    {
        if (fails)
        {
            unit.State = AdUnitState.Idle;
            Changed();
            events.RaiseLoadFailed(unit.AdUnitId, new ErrorInfo(MediationErrorCode.NoFill, "No fill.", network + ": no fill"));
            return;
        }

        unit.State = AdUnitState.Ready;
        unit.NetworkName = network;
        Changed();
        events.RaiseLoaded(new AdInfo(unit.AdUnitId, unit.Format, network, null));
    }

    private static bool IsReady(AdFormat format, string adUnitId) => FindAdUnit(format, adUnitId)?.State == AdUnitState.Ready;

    private static void Show(AdFormat format, string adUnitId, string? placement, string call)
    {
        Begin(call, adUnitId);
        var unit = Unit(format, adUnitId);
        var events = EventsOf(format);
        var info = new AdInfo(adUnitId, format, unit.NetworkName ?? MediationSimulator.NetworkName, placement);
        if (unit.State != AdUnitState.Ready)
        {
            PostDisplayFailed(events, MediationErrorCode.AdNotReady, "The ad unit has no advert loaded.", info);
            return;
        }

        if (CurrentShow is not null)
        {
            PostDisplayFailed(events, MediationErrorCode.AlreadyShowing, "Another full-screen advert is on screen.", info);
            return;
        }

        unit.NetworkName = null;
        if (MediationSimulator.TakeDisplayFailure(format))
        {
            unit.State = AdUnitState.Idle;
            Changed();
            PostDisplayFailed(events, MediationErrorCode.DisplayFailed, "The network's advert would not play.", info);
            return;
        }

        unit.State = AdUnitState.Showing;
        Changed();
        var show = new AdShow(unit, events, info, MediationSimulator.CountdownSeconds(format), MediationSimulator.Viewer);
        CurrentShow = show;
        show.Begin();
    }

    /// <summary>A show is over: the unit has nothing loaded until the game loads again.</summary>
    internal static void EndShow(AdShow show, SimulatedAdUnit unit)
    {
        if (ReferenceEquals(CurrentShow, show))
        {
            CurrentShow = null;
        }

        unit.State = AdUnitState.Idle;
        Changed();
    }

    private static void PostDisplayFailed(AdUnitEvents events, MediationErrorCode code, string message, AdInfo info)
    {
        var error = new ErrorInfo(code, message, info.NetworkName + ": " + message);
        SdkMainThread.Post(() => events.RaiseDisplayFailed(error, info));
    }

    private static AdUnitEvents EventsOf(AdFormat format) => format == AdFormat.Rewarded ? RewardedEvents : InterstitialEvents;

    private static SimulatedAdUnit Unit(AdFormat format, string? adUnitId)
    {
        string id = adUnitId ?? string.Empty;
        if (!Units.TryGetValue((format, id), out var unit))
        {
            unit = new SimulatedAdUnit(format, id);
            Units.Add((format, id), unit);
            UnitList.Add(unit);
        }

        return unit;
    }

    /// <summary>Every call: first the scripted failure, then the call record.</summary>
    private static void Begin(string call, string adUnitId)
    {
        MediationSimulator.Faults.Check(call);
        MediationSimulator.Record(call, adUnitId ?? string.Empty);
    }

    private static void Changed() => StateVersion++;
}
