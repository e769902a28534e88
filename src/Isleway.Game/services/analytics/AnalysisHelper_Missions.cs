using System.Globalization;
using Isleway.Sdk.Analytics;

namespace Kx.Sdk.Helper;

/// <summary>
/// The adapter of the second analytics service: started with the app key (a deployment setting) and
/// the channel, with custom events, missions and the account's level. Parameters are added, so a key
/// given twice (or none) is an error, which ends the report.
/// </summary>
public class AnalysisHelper_Missions : AnalysisBaseHelper
{
    /// <summary>The service's app key, from the settings file.</summary>
    public readonly string key = SdkSettings.Current.MissionsAppKey;

    /// <summary>The service's account for this device; set at start-up.</summary>
    public MissionsAccount? account;

    public override void Init()
    {
        MissionsSdk.Init(key, SdkHelper.ChannelData!.channel);
        account = MissionsSdk.GetAccount(MissionsSdk.DeviceId);
    }

    public override void OnApplication(bool isPause)
    {
    }

    public override void OnEvent(string _event, string _flag, string _params)
    {
        var parameters = new Dictionary<string, object>();
        parameters.Add(_flag, _params);
        MissionsSdk.OnEvent(_event, parameters);
    }

    public override void OnEvent(string _event, Dictionary<string, object> _params) => MissionsSdk.OnEvent(_event, _params);

    public override void OnLevelBegin(string _levelName) => MissionsSdk.OnMissionBegin(_levelName);

    public override void OnLevelComplete(string _levelName) => MissionsSdk.OnMissionCompleted(_levelName);

    public override void OnLevelFail(string _levelName, string _reason) => MissionsSdk.OnMissionFailed(_levelName, _reason);

    public override void PlayLevel(int _level) => account!.SetLevel(_level);

    public override void OnAdEvent(AdType adType, AdStatus _status, string _place, string _sdk, string _info)
    {
        var parameters = new Dictionary<string, object>();
        parameters.Add("Lv", _info);
        parameters.Add("Placement", _place);
        OnEvent(string.Format(CultureInfo.InvariantCulture, "{0}_{1}", adType, GetStringByAdStatus(_status)), parameters);
    }

    public static string GetStringByAdStatus(AdStatus _status) => _status switch
    {
        AdStatus.Reward or AdStatus.Close => "End",
        AdStatus.Playing => "Start",
        _ => "Undefine",
    };
}
