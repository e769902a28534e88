using Isleway.Sdk.Analytics;

namespace Kx.Sdk.Helper;

/// <summary>The adapter of the analytics service for games: design, progression and advert events.</summary>
public class AnalysisHelper_GameService : AnalysisBaseHelper
{
    public override void Init() => GameServiceSdk.Initialize();

    public override void OnApplication(bool isPause)
    {
    }

    /// <summary>The flag and its value are not sent: a design event carries only its name and a value.</summary>
    public override void OnEvent(string _event, string _flag, string _params) => GameServiceSdk.NewDesignEvent(_event, 1f);

    public override void OnEvent(string _event, Dictionary<string, object> _params) => GameServiceSdk.NewDesignEvent(_event, 1f);

    public override void OnLevelBegin(string _levelName) => GameServiceSdk.NewProgressionEvent(GameServiceProgression.Start, _levelName);

    public override void OnLevelComplete(string _levelName) => GameServiceSdk.NewProgressionEvent(GameServiceProgression.Complete, _levelName, 1);

    /// <summary>The reason is not sent.</summary>
    public override void OnLevelFail(string _levelName, string _reason) => GameServiceSdk.NewProgressionEvent(GameServiceProgression.Fail, _levelName, 1);

    public override void PlayLevel(int _level)
    {
    }

    /// <summary>The level text is not sent.</summary>
    public override void OnAdEvent(AdType adType, AdStatus _status, string _place, string _sdk, string _info) =>
        GameServiceSdk.NewAdEvent(GetAction(_status), GetType(adType), _sdk, _place);

    public static GameServiceAdAction GetAction(AdStatus _status) => _status switch
    {
        AdStatus.Playing => GameServiceAdAction.Show,
        AdStatus.PlayFail => GameServiceAdAction.FailedShow,
        AdStatus.Loaded => GameServiceAdAction.Loaded,
        AdStatus.Click => GameServiceAdAction.Clicked,
        _ => GameServiceAdAction.Undefined,
    };

    public static GameServiceAdType GetType(AdType adType) => adType switch
    {
        AdType.Banner => GameServiceAdType.Banner,
        AdType.Interstitial => GameServiceAdType.Interstitial,
        AdType.RewardVideo => GameServiceAdType.RewardedVideo,
        _ => GameServiceAdType.Undefined,
    };
}
