namespace Kx.Sdk.Helper;

/// <summary>
/// The advert service: the one place that knows which advert adapter is in use. It asks the adapter
/// whether adverts are ready, tells it to show them, and passes the adapter's reports on to the
/// callback of the latest show of that kind. A stored callback is never cleared, so it also hears the
/// reports that belong to no show (the Ready of the reload after a close); receivers act only on the
/// statuses that end their request. An adapter that fails to start is dropped: the service then has
/// no advert ready, ever, and a rewarded request ends in PlayFail.
/// </summary>
public class AdHelper : SdkBaseHelper, IAdHelperCallback
{
    public IAdCommpent? adHelper;
    public Action<AdType, AdStatus>? InterstitialCallback;
    public Action<AdType, AdStatus>? RewardCallback;

    /// <summary>Chooses the adapter the settings name, starts it, then takes its reports.</summary>
    public override void Init()
    {
        var adapter = CreateAdapter();
        adHelper = adapter;
        try
        {
            adapter.Init();
        }
        catch (Exception e)
        {
            // A half-started adapter may never report the end of a show, which would leave a requester
            // waiting for good; without it the pacing policy treats every advert as not ready.
            adHelper = null;
            Debug.LogError("AdHelper: the " + adapter.GetType().Name + " advert adapter failed to start, so no advert will show: " + e.Message);
            if (adapter is Component component)
            {
                Object.Destroy(component);
            }

            return;
        }

        adapter.adHelperCallback = this;
    }

    public override void OnApplication(bool isPause)
    {
    }

    public bool IsRewardReady() => adHelper is not null && adHelper.IsRewardReady();

    public bool IsInterstitialReady() => adHelper is not null && adHelper.IsInterstitialReady();

    public void ShowBanner() => adHelper?.ShowBanner();

    public void HideBanner() => adHelper?.HideBanner();

    /// <summary>The serving network of a kind; empty without an adapter.</summary>
    public string GetSdkName(AdType adType) => adHelper?.GetSdkName(adType) ?? string.Empty;

    /// <summary>Shows an interstitial when one is ready; otherwise nothing happens and the callback is never called.</summary>
    public void ShowInterstitial(Action<AdType, AdStatus>? callback, string? adPlace = null)
    {
        if (adHelper is null || !adHelper.IsInterstitialReady())
        {
            return;
        }

        // Stored before the show: an adapter may report during the show call itself.
        InterstitialCallback = callback;
        adHelper.ShowInterstitial(adPlace);
    }

    /// <summary>Shows a rewarded video, ready or not: an adapter with none ready reports PlayFail.</summary>
    public void ShowRewardVideo(Action<AdType, AdStatus>? callback, string? adPlace = null)
    {
        RewardCallback = callback;
        if (adHelper is null)
        {
            RewardedVideo(AdType.RewardVideo, AdStatus.PlayFail);
            return;
        }

        adHelper.ShowRewardVideo(adPlace);
    }

    public virtual void RewardedVideo(AdType type, AdStatus status) => RewardCallback?.Invoke(type, status);

    public virtual void Interstitial(AdType type, AdStatus status) => InterstitialCallback?.Invoke(type, status);

    /// <summary>Banner reports have no receiver.</summary>
    public virtual void Banner(AdType type, AdStatus status)
    {
    }

    private static IAdCommpent CreateAdapter()
    {
        if (SdkSettings.Current.AdvertAdapter == AdvertAdapterKind.Empty)
        {
            return new AdHelper_Empty();
        }

        var host = SdkHelper.instance;
        if (!host)
        {
            Debug.LogWarning("AdHelper: there is no SDK host object to carry the mediation adapter; using the SDK-free adapter.");
            return new AdHelper_Empty();
        }

        return host!.gameObject.AddComponent<AdHelper_Mediation>();
    }
}
