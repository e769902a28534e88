/*
 * Turns the events of the static MediationSdk into lines of text that a test can compare as one
 * list. The constructor subscribes before anything is started, so early failures are caught too;
 * Start and StartAndLoad then bring the SDK to a known state by running the world's frames. The
 * TestWorld has to exist first and stays the caller's to dispose.
 */
using Isleway.Sdk.Mediation;

namespace Isleway.Sdk.Tests.Mediation;

/// <summary>The simulated SDK started with a well-formed key, every event it raises written down in order.</summary>
internal sealed class MediationRig
{
    public static readonly string Key = "test_key_" + new string('0', 77);
    public const string Interstitial = "00000000000000a1";
    public const string Rewarded = "00000000000000b2";

    private readonly TestWorld _world;

    public MediationRig(TestWorld world)
    {
        _world = world;
        Subscribe("interstitial", MediationSdk.InterstitialEvents);
        Subscribe("rewarded", MediationSdk.RewardedEvents);
    }

    public List<string> Events { get; } = new();

    public void Start()
    {
        MediationSdk.SetSdkKey(Key);
        MediationSdk.InitializeSdk();
        _world.RunUntil(() => MediationSdk.IsInitialized, 2f);
    }

    public void StartAndLoad()
    {
        Start();
        MediationSdk.LoadInterstitial(Interstitial);
        MediationSdk.LoadRewardedAd(Rewarded);
        _world.RunUntil(() => MediationSdk.IsInterstitialReady(Interstitial) && MediationSdk.IsRewardedAdReady(Rewarded), 2f);
        // Drops the two "loaded" lines, so a test's expected list begins with its own first show.
        Events.Clear();
    }

    /// <summary>The design-pixel point at the middle of a UI element, where a tap lands on it.</summary>
    public static Vector2 CentreOf(Component element)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)element.transform).GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, so their average is the centre: (0, 0) and
        // (100, 40) give (50, 20).
        var middle = (corners[0] + corners[2]) * 0.5f;
        return new Vector2(middle.X, middle.Y);
    }

    /// <summary>
    /// Lines carry the kind but not the ad unit id, so two units of one format could not be told
    /// apart. An empty placement leaves "displayed at " with nothing after it.
    /// </summary>
    private void Subscribe(string kind, AdUnitEvents events)
    {
        events.OnAdLoadedEvent += (_, info) => Events.Add(kind + " loaded from " + info.NetworkName);
        events.OnAdLoadFailedEvent += (_, error) => Events.Add(kind + " load failed: " + error.Code);
        events.OnAdDisplayedEvent += (_, info) => Events.Add(kind + " displayed at " + info.Placement);
        events.OnAdDisplayFailedEvent += (_, error, _) => Events.Add(kind + " display failed: " + error.Code);
        events.OnAdClickedEvent += (_, _) => Events.Add(kind + " clicked");
        events.OnAdHiddenEvent += (_, _) => Events.Add(kind + " hidden");
        events.OnAdReceivedRewardEvent += (_, _, _) => Events.Add(kind + " reward");
    }
}
