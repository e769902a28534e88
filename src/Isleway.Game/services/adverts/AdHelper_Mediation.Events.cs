/*
 * Turns the mediation SDK's events into AdStatus reports on _adHelperCallback, and uses the same
 * events to keep one advert of each kind loaded. Init subscribes OnSdkInitialized before it starts
 * the SDK; that handler attaches the others, requests the first loads and creates the banner. From
 * then on each load, display or hidden event updates the retry counters and network names and,
 * where needed, asks for the next load. ShowRewardVideo sets callTimes to zero, and OnReward
 * counts it up to decide when a reward is reported. Handlers attached here are detached in
 * Unsubscribe, which OnDestroy calls, so the two lists must stay matched.
 */
using Isleway.Sdk.Mediation;

namespace Kx.Sdk.Helper;

public partial class AdHelper_Mediation
{
    private void OnSdkInitialized(SdkConfiguration configuration)
    {
        Log("AdHelper_Mediation: the mediation SDK is ready");
        var interstitial = MediationSdk.InterstitialEvents;
        interstitial.OnAdLoadedEvent += OnInterstitialLoadedEvent;
        interstitial.OnAdLoadFailedEvent += OnInterstitialLoadFailedEvent;
        interstitial.OnAdDisplayFailedEvent += OnInterstitialDisplayFailedEvent;
        interstitial.OnAdDisplayedEvent += OnInterstitialDisplayedEvent;
        interstitial.OnAdHiddenEvent += OnInterstitialHiddenEvent;
        // Requested only after the handlers are attached, so the outcome of this first load
        // reaches them; a missed failure would schedule no retry.
        LoadInterstitial();

        var rewarded = MediationSdk.RewardedEvents;
        rewarded.OnAdLoadedEvent += OnRewardedAdLoadedEvent;
        rewarded.OnAdLoadFailedEvent += OnRewardedAdLoadFailedEvent;
        rewarded.OnAdDisplayFailedEvent += OnRewardedAdDisplayFailedEvent;
        rewarded.OnAdDisplayedEvent += OnRewardedAdDisplayedEvent;
        rewarded.OnAdClickedEvent += OnRewardedAdClickedEvent;
        rewarded.OnAdHiddenEvent += OnRewardedAdHiddenEvent;
        rewarded.OnAdReceivedRewardEvent += OnRewardedAdReceivedRewardEvent;
        LoadRewardedAd();

        // The banner waits, hidden, at the bottom until ShowBanner.
        MediationSdk.CreateBanner(_settings.BannerAdUnitId, AdViewPosition.BottomCenter);
        MediationSdk.SetBannerBackgroundColor(_settings.BannerAdUnitId, Color.white);
    }

    private void OnInterstitialLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        Log("Interstitial loaded");
        // The next failure counts as the first again: after three failures the wait had grown to 8
        // seconds, and after this reset it is back to 2.
        interstitialRetryAttempt = 0;
        interstitialSdk = adInfo.NetworkName;
        _adHelperCallback?.Interstitial(AdType.Interstitial, AdStatus.Ready);
    }

    private void OnInterstitialLoadFailedEvent(string adUnitId, ErrorInfo errorInfo)
    {
        Log("Interstitial failed to load with error code: " + errorInfo.Code);
        Log("Interstitial failed to load with error info: " + errorInfo.AdLoadFailureInfo);
        // Counted before the delay is computed, so the first failure gives attempt 1 and waits 2
        // seconds, while the seventh is capped at exponent 6 and waits 64.
        interstitialRetryAttempt++;
        Invoke(nameof(LoadInterstitial), RetryDelay(interstitialRetryAttempt));
        _adHelperCallback?.Interstitial(AdType.Interstitial, AdStatus.Fail);
    }

    private void OnInterstitialDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
        // Refreshed before the report, so a receiver that calls GetSdkName while handling Playing
        // gets the network of the advert on screen.
        interstitialSdk = adInfo.NetworkName;
        _adHelperCallback?.Interstitial(AdType.Interstitial, AdStatus.Playing);
    }

    private void OnInterstitialDisplayFailedEvent(string adUnitId, ErrorInfo errorInfo, AdInfo adInfo)
    {
        Log("Interstitial failed to display with error code: " + errorInfo.Code);
        Log("Interstitial failed to display with error info: " + errorInfo.AdLoadFailureInfo);
        // Loads at once, without the retry delay and without touching the retry counter. Because
        // it precedes the report, an error thrown by the receiver cannot prevent the reload.
        LoadInterstitial();
        _adHelperCallback?.Interstitial(AdType.Interstitial, AdStatus.PlayFail);
    }

    private void OnInterstitialHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        Log("Interstitial dismissed");
        LoadInterstitial();
        _adHelperCallback?.Interstitial(AdType.Interstitial, AdStatus.Close);
    }

    private void OnRewardedAdLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        Log(" Rewarded ad loaded");
        rewardedRetryAttempt = 0;
        rewardSdk = adInfo.NetworkName;
        _adHelperCallback?.RewardedVideo(AdType.RewardVideo, AdStatus.Ready);
    }

    /// <summary>Rewarded load failures are retried but not reported.</summary>
    private void OnRewardedAdLoadFailedEvent(string adUnitId, ErrorInfo errorInfo)
    {
        Log("Rewarded ad failed to load with error code: " + errorInfo.Code);
        Log("Rewarded ad failed to load with error info: " + errorInfo.AdLoadFailureInfo);
        // Separate from the interstitial counter, so failures of one kind do not lengthen the
        // waits of the other.
        rewardedRetryAttempt++;
        Invoke(nameof(LoadRewardedAd), RetryDelay(rewardedRetryAttempt));
    }

    private void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
        Log("Rewarded ad displayed");
        rewardSdk = adInfo.NetworkName;
        _adHelperCallback?.RewardedVideo(AdType.RewardVideo, AdStatus.Playing);
    }

    private void OnRewardedAdDisplayFailedEvent(string adUnitId, ErrorInfo errorInfo, AdInfo adInfo)
    {
        Log("Rewarded ad failed to display with error code: " + errorInfo.Code);
        Log("Rewarded ad failed to display with error info: " + errorInfo.AdLoadFailureInfo);
        LoadRewardedAd();
        _adHelperCallback?.RewardedVideo(AdType.RewardVideo, AdStatus.PlayFail);
    }

    private void OnRewardedAdClickedEvent(string adUnitId, AdInfo adInfo) => Log("Rewarded ad clicked");

    /// <summary>The close comes after any reward that this hidden event confirms.</summary>
    private void OnRewardedAdHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        Log("Rewarded ad dismissed");
        // The reload leaves callTimes alone, so a reward event that arrives after this one still
        // completes the count.
        LoadRewardedAd();
        // If the reward event came first, callTimes goes from 1 to 2 here and Reward is reported
        // just before Close. If the video was closed without earning, it only reaches 1 and Close
        // goes out alone. If the reward event is late, Reward follows Close.
        OnReward();
        _adHelperCallback?.RewardedVideo(AdType.RewardVideo, AdStatus.Close);
    }

    /// <summary>
    /// The reward's own content is ignored; the event only counts as one of the two confirmations.
    /// </summary>
    private void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo)
    {
        Log("Rewarded ad received reward");
        OnReward();
    }

    /// <summary>
    /// A show earns its reward at the second of its reward and hidden events, in either order. Exactly
    /// the second: a network that repeats an event must not grant the reward twice.
    /// </summary>
    private void OnReward()
    {
        callTimes++;
        // Equality rather than "at least": a third event makes the count 3 and reports nothing.
        if (callTimes == 2)
        {
            _adHelperCallback?.RewardedVideo(AdType.RewardVideo, AdStatus.Reward);
        }
    }

    /// <summary>
    /// Also works when the SDK never became ready, for example when AdHelper destroys the component
    /// after a failed Init, because removing a handler that was never attached does nothing. The
    /// SDK's events are reached statically, so a handler left attached would keep being called on a
    /// destroyed component.
    /// </summary>
    private void Unsubscribe()
    {
        MediationSdk.OnSdkInitializedEvent -= OnSdkInitialized;
        var interstitial = MediationSdk.InterstitialEvents;
        interstitial.OnAdLoadedEvent -= OnInterstitialLoadedEvent;
        interstitial.OnAdLoadFailedEvent -= OnInterstitialLoadFailedEvent;
        interstitial.OnAdDisplayFailedEvent -= OnInterstitialDisplayFailedEvent;
        interstitial.OnAdDisplayedEvent -= OnInterstitialDisplayedEvent;
        interstitial.OnAdHiddenEvent -= OnInterstitialHiddenEvent;
        var rewarded = MediationSdk.RewardedEvents;
        rewarded.OnAdLoadedEvent -= OnRewardedAdLoadedEvent;
        rewarded.OnAdLoadFailedEvent -= OnRewardedAdLoadFailedEvent;
        rewarded.OnAdDisplayFailedEvent -= OnRewardedAdDisplayFailedEvent;
        rewarded.OnAdDisplayedEvent -= OnRewardedAdDisplayedEvent;
        rewarded.OnAdClickedEvent -= OnRewardedAdClickedEvent;
        rewarded.OnAdHiddenEvent -= OnRewardedAdHiddenEvent;
        rewarded.OnAdReceivedRewardEvent -= OnRewardedAdReceivedRewardEvent;
    }
}
