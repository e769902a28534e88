namespace Kx.Sdk.Helper;

/// <summary>One analytics service's adapter: it turns the game's reports into that service's own events.</summary>
public abstract class AnalysisBaseHelper
{
    public abstract void Init();

    public abstract void OnApplication(bool isPause);

    /// <summary>A custom event with one parameter: key <paramref name="_flag"/>, value <paramref name="_params"/>.</summary>
    public abstract void OnEvent(string _event, string _flag, string _params);

    /// <summary>A custom event with a parameter map.</summary>
    public abstract void OnEvent(string _event, Dictionary<string, object> _params);

    public abstract void OnLevelBegin(string _levelName);

    public abstract void OnLevelComplete(string _levelName);

    public abstract void OnLevelFail(string _levelName, string _reason);

    public abstract void PlayLevel(int _level);

    /// <summary>An advert event: <paramref name="_place"/> the placement, <paramref name="_sdk"/> the serving network, <paramref name="_info"/> the level text.</summary>
    public abstract void OnAdEvent(AdType adType, AdStatus _status, string _place, string _sdk, string _info);
}
