namespace Kx.Sdk.Helper;

/// <summary>
/// The analytics service: it hands every report to its three adapters in a fixed order. Each report
/// has one error guard around the whole walk, so an adapter's error ends that report for the adapters
/// after it, silently, and the next report starts again with the first.
/// </summary>
public class AnalysisHelper : SdkBaseHelper
{
    public readonly List<AnalysisBaseHelper> analyses = new();

    /// <summary>
    /// Creates and starts the adapters. Each start is guarded on its own: one service that fails to
    /// start is logged, and the others (and the services the host builds after analytics) still start.
    /// </summary>
    public override void Init()
    {
        analyses.Add(new AnalysisHelper_Social());
        analyses.Add(new AnalysisHelper_GameService());
        analyses.Add(new AnalysisHelper_Missions());
        for (int i = 0; i < analyses.Count; i++)
        {
            try
            {
                analyses[i].Init();
            }
            catch (Exception e)
            {
                Debug.LogError("AnalysisHelper: the " + analyses[i].GetType().Name + " adapter failed to start: " + e.Message);
            }
        }
    }

    public override void OnApplication(bool isPause) => FanOut(isPause, static (a, pause) => a.OnApplication(pause));

    public void OnEvent(string _event, string _flag, string _params) =>
        FanOut((_event, _flag, _params), static (a, r) => a.OnEvent(r._event, r._flag, r._params));

    public void OnLevelBegin(string _levelName) => FanOut(_levelName, static (a, name) => a.OnLevelBegin(name));

    public void OnLevelComplete(string _levelName) => FanOut(_levelName, static (a, name) => a.OnLevelComplete(name));

    public void OnLevelFail(string _levelName, string _reason) =>
        FanOut((_levelName, _reason), static (a, r) => a.OnLevelFail(r._levelName, r._reason));

    public void PlayLevel(int _level) => FanOut(_level, static (a, level) => a.PlayLevel(level));

    public void OnAdEvent(AdType adType, AdStatus _status, string _place, string _sdk, string _info) =>
        FanOut((adType, _status, _place, _sdk, _info), static (a, r) => a.OnAdEvent(r.adType, r._status, r._place, r._sdk, r._info));

    /// <summary>One report to every adapter in list order, inside one guard; an error drops the rest of the report.</summary>
    private void FanOut<T>(T report, Action<AnalysisBaseHelper, T> send)
    {
        try
        {
            for (int i = 0; i < analyses.Count; i++)
            {
                send(analyses[i], report);
            }
        }
        catch (Exception)
        {
            // The game never sees an analytics error, and the adapters after the failing one miss this report only.
        }
    }
}
