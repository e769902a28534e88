/*
 * Holds the subscribers for one advert kind and turns SDK outcomes into calls on them. AdShow
 * posts Raise to SdkMainThread, so a show's events arrive in a later frame, and Raise picks the
 * matching method by AdEvent. Load results and display failures have no AdEvent value, so they
 * need their own Raise methods. Handlers are looked up when an event is raised, not when it is
 * posted.
 */
namespace Isleway.Sdk.Mediation;

/// <summary>
/// The events of one full-screen advert kind. Each carries the ad unit's identifier first. The SDK
/// raises them on the main thread in the frame loop, never inside the call that caused them.
/// Interstitials never raise the reward event.
/// </summary>
public sealed class AdUnitEvents
{
    public event Action<string, AdInfo>? OnAdLoadedEvent;

    public event Action<string, ErrorInfo>? OnAdLoadFailedEvent;

    public event Action<string, AdInfo>? OnAdDisplayedEvent;

    public event Action<string, ErrorInfo, AdInfo>? OnAdDisplayFailedEvent;

    public event Action<string, AdInfo>? OnAdClickedEvent;

    public event Action<string, AdInfo>? OnAdHiddenEvent;

    public event Action<string, AdReward, AdInfo>? OnAdReceivedRewardEvent;

    internal void RaiseLoaded(AdInfo info) => OnAdLoadedEvent?.Invoke(info.AdUnitIdentifier, info);

    /// <summary>
    /// Takes the identifier separately because a failed load passes no AdInfo to read it from.
    /// </summary>
    internal void RaiseLoadFailed(string adUnitId, ErrorInfo error) => OnAdLoadFailedEvent?.Invoke(adUnitId, error);

    internal void RaiseDisplayed(AdInfo info) => OnAdDisplayedEvent?.Invoke(info.AdUnitIdentifier, info);

    internal void RaiseDisplayFailed(ErrorInfo error, AdInfo info) => OnAdDisplayFailedEvent?.Invoke(info.AdUnitIdentifier, error, info);

    internal void RaiseClicked(AdInfo info) => OnAdClickedEvent?.Invoke(info.AdUnitIdentifier, info);

    internal void RaiseHidden(AdInfo info) => OnAdHiddenEvent?.Invoke(info.AdUnitIdentifier, info);

    internal void RaiseReward(AdReward reward, AdInfo info) => OnAdReceivedRewardEvent?.Invoke(info.AdUnitIdentifier, reward, info);

    internal void Raise(AdEvent kind, AdReward reward, AdInfo info)
    {
        // AdEvent.None matches no case and raises nothing. The reward is used only for
        // RewardReceived, though AdShow passes it with every kind.
        switch (kind)
        {
            case AdEvent.Displayed:
                RaiseDisplayed(info);
                break;
            case AdEvent.Clicked:
                RaiseClicked(info);
                break;
            case AdEvent.RewardReceived:
                RaiseReward(reward, info);
                break;
            case AdEvent.Hidden:
                RaiseHidden(info);
                break;
        }
    }

    /// <summary>
    /// A delivery still queued when this runs finds no handlers and passes silently, unless someone
    /// subscribes again first.
    /// </summary>
    internal void Clear()
    {
        OnAdLoadedEvent = null;
        OnAdLoadFailedEvent = null;
        OnAdDisplayedEvent = null;
        OnAdDisplayFailedEvent = null;
        OnAdClickedEvent = null;
        OnAdHiddenEvent = null;
        OnAdReceivedRewardEvent = null;
    }
}
