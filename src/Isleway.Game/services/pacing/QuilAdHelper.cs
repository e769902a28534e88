using System.Globalization;
using Kx.Sdk.Helper;
using KxFramework.Core;

/// <summary>
/// The game's advert policy: every advert request of the game comes here. An interstitial needs the
/// player to have reached the fourth level, an advert ready, 45 seconds of real time since the last
/// advert ended, and is refused once at the start of the fourth level; whatever happens, the requester
/// is called back exactly once. A rewarded video is offered whenever one is ready and calls back only
/// when it earns its reward. The banner shows from the fourth level. A missing or failed advert service
/// counts as having no advert ready.
/// </summary>
public static class QuilAdHelper
{
    public const float CoolDownSeconds = 45f;
    public const float LevelStartOffsetSeconds = 10f;

    /// <summary>Real time from which the interstitial cool-down counts.</summary>
    public static float AdTime = -999f;

    /// <summary>False refuses one interstitial request while the level is 3.</summary>
    public static bool CanShowInterstitial;

    static QuilAdHelper()
    {
        EngineRuntime.RegisterReset(static () =>
        {
            AdTime = -999f;
            CanShowInterstitial = false;
        });
    }

    private static float Now => Time.realtimeSinceStartup;

    /// <summary>Called once by the boot sequence at its first frame.</summary>
    public static void Init()
    {
        AdTime = -999f;
        CanShowInterstitial = true;
    }

    /// <summary>Level start: at the first four levels no interstitial comes in the first 35 seconds, and at the fourth the first request is refused.</summary>
    public static void CleanAdTime()
    {
        if (GameDefine.level > 3)
        {
            return;
        }

        AdTime = Now - LevelStartOffsetSeconds;
        if (GameDefine.level == 3)
        {
            CanShowInterstitial = false;
        }
    }

    public static void ShowInterstitial(Action? callback, string adPlace)
    {
        var ad = SdkHelper.Ad;
        if (GameDefine.level_progress < 3 || ad is null || !ad.IsInterstitialReady())
        {
            callback?.Invoke();
            return;
        }

        if (!CanShowInterstitial && GameDefine.level == 3)
        {
            KxDebug.Info("被禁用了哦");
            CanShowInterstitial = true;
            callback?.Invoke();
            return;
        }

        float now = Now;
        if (now - AdTime < CoolDownSeconds)
        {
            KxDebug.Info("还没到CD哦 剩余: " + (AdTime + CoolDownSeconds - now).ToString(CultureInfo.InvariantCulture));
            callback?.Invoke();
            return;
        }

        SendAdEvent(AdType.Interstitial, AdStatus.Playing, adPlace);

        // One show ends once: a network that repeats its hidden event must not call the caller back twice.
        bool ended = false;
        ad.ShowInterstitial(
            (type, status) =>
            {
                if (ended || (status != AdStatus.PlayFail && status != AdStatus.Close))
                {
                    return;
                }

                ended = true;
                callback?.Invoke();
                if (status == AdStatus.Close)
                {
                    SendAdEvent(type, AdStatus.Close, adPlace);
                }

                AdTime = Now;
            },
            adPlace);
    }

    /// <summary>Offers a rewarded video; without one ready, the toast "Ads Is Loading" shows and nothing is called back.</summary>
    public static void ShowRewardVideo(Action? callback, string adPlace)
    {
        var ad = SdkHelper.Ad;
        if (ad is null || !ad.IsRewardReady())
        {
            UITostaManager.instance?.ShowToast("Ads Is Loading");
            return;
        }

        SendAdEvent(AdType.RewardVideo, AdStatus.Playing, adPlace);
        ad.ShowRewardVideo(
            (type, status) =>
            {
                if (status != AdStatus.Reward)
                {
                    return;
                }

                SendAdEvent(type, AdStatus.Reward, adPlace);
                callback?.Invoke();
                AdTime = Now;
            },
            adPlace);
    }

    public static bool IsRewardVideo() => SdkHelper.Ad is { } ad && ad.IsRewardReady();

    /// <summary>Called at every level start; the banner, once shown, stays.</summary>
    public static void ShowBanner()
    {
        if (GameDefine.level >= 3)
        {
            SdkHelper.Ad?.ShowBanner();
        }
    }

    public static void HideBanner() => SdkHelper.Ad?.HideBanner();

    /// <summary>The network is read at the moment of the event; the level text is the highest level entered.</summary>
    private static void SendAdEvent(AdType type, AdStatus status, string adPlace) =>
        SdkHelper.Analysis?.OnAdEvent(type, status, adPlace, SdkHelper.Ad?.GetSdkName(type) ?? string.Empty, GameHelper.LevelFormat(GameDefine.level_progress));
}
