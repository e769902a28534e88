using Isleway.Sdk.Analytics;

namespace Kx.Sdk.Helper;

/// <summary>
/// The adapter of the social network's app-event logger. Its SDK starts on the first resume report
/// (the engine sends one shortly after the host is created), and every later resume reports an app
/// activation. Advert events are not sent to it.
/// </summary>
public class AnalysisHelper_Social : AnalysisBaseHelper
{
    public const string player_level = "player_level";
    public const string mission_status = "status";
    public const string mission_status_begin = "begin";
    public const string mission_status_complete = "complete";
    public const string mission_status_fail = "fail";

    /// <summary>A start of the SDK has been requested since the last pause.</summary>
    public bool isInit;

    public override void Init()
    {
    }

    public override void OnApplication(bool isPause)
    {
        if (isPause)
        {
            isInit = false;
            return;
        }

        if (SocialSdk.IsInitialized)
        {
            SocialSdk.ActivateApp();
            return;
        }

        if (isInit)
        {
            return;
        }

        isInit = true;
        SocialSdk.Init(OnInitComplete);
    }

    public override void OnEvent(string _event, string _flag, string _params) =>
        SocialSdk.LogAppEvent(_event, 1f, new Dictionary<string, object> { [_flag] = _params });

    public override void OnEvent(string _event, Dictionary<string, object> _params) => SocialSdk.LogAppEvent(_event, 1f, _params);

    public override void OnLevelBegin(string _levelName) => LevelEvent(_levelName, mission_status_begin);

    public override void OnLevelComplete(string _levelName) => LevelEvent(_levelName, mission_status_complete);

    public override void OnLevelFail(string _levelName, string _reason)
    {
        var parameters = LevelParameters(_levelName, mission_status_fail);
        parameters["reason"] = _reason;
        SocialSdk.LogAppEvent(SocialAppEvents.AchievedLevel, 1f, parameters);
    }

    public override void PlayLevel(int _level) =>
        SocialSdk.LogAppEvent(player_level, 1f, new Dictionary<string, object> { [player_level] = _level });

    public override void OnAdEvent(AdType adType, AdStatus _status, string _place, string _sdk, string _info)
    {
    }

    private static void OnInitComplete()
    {
        Debug.Log("Social SDK start is over");
        SocialSdk.ActivateApp();
    }

    private static void LevelEvent(string levelName, string status) =>
        SocialSdk.LogAppEvent(SocialAppEvents.AchievedLevel, 1f, LevelParameters(levelName, status));

    private static Dictionary<string, object> LevelParameters(string levelName, string status) => new()
    {
        [SocialAppEvents.LevelParameter] = levelName,
        [mission_status] = status,
    };
}
