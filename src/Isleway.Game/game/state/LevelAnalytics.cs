/// <summary>
/// Where <see cref="GameHelper"/>'s analytics relays go: the analytics service the SDK host sets up.
/// Until one is set, reports go nowhere, as they do in a build without analytics.
/// </summary>
public static class LevelAnalytics
{
    public static ILevelAnalytics? service;

    static LevelAnalytics()
    {
        EngineRuntime.RegisterReset(static () => service = null);
    }
}
