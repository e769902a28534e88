/// <summary>
/// What the game state reports to the analytics service: level starts, ends and failures, and custom
/// events. The SDK host's analytics fan-out is the one the running game reports to.
/// </summary>
public interface ILevelAnalytics
{
    void OnLevelBegin(string _levelName);

    void OnLevelComplete(string _levelName);

    void OnLevelFail(string _levelName, string _reason);

    void OnEvent(string _event, string _flag, string _params);
}
