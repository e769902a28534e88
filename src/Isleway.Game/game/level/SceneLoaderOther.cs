using System.Globalization;
using KxFramework.Core;

/// <summary>
/// Dresses the level in any style but the first: the style's material set, its background and its
/// three ground pieces, which the level's first three lands take.
/// </summary>
public class SceneLoaderOther : SceneLoader
{
    /// <summary>The material set received, once it has arrived.</summary>
    public MatContainer? matContainer;

    public ResFlowLoader flowLoader = null!;

    public string matPath = string.Empty;

    /// <summary>The background's path.</summary>
    public string waterPath = string.Empty;

    public string partPath_0 = string.Empty;

    public string partPath_1 = string.Empty;

    public string partPath_2 = string.Empty;

    /// <summary>The style being dressed, 1 to 5.</summary>
    public int StyleId;

    private readonly NotifyListening _listening;

    public SceneLoaderOther()
    {
        _listening = new NotifyListening(NotifyType.Msg_Resouce_Load, ResourceMsg);
    }

    /// <summary>The material set of style <paramref name="styleId"/>.</summary>
    public static string MatPathOf(int styleId) => "Mat/Scene02/MatContainer_S" + Number(styleId);

    /// <summary>The background of style <paramref name="styleId"/>.</summary>
    public static string BackgroundPathOf(int styleId) => "SceneStyle/S" + Number(styleId) + "_BG";

    /// <summary>Ground piece <paramref name="piece"/> (0 to 2) of style <paramref name="styleId"/>.</summary>
    public static string GroundPathOf(int styleId, int piece) =>
        "SceneStyle/S" + Number(styleId) + "_Ground_" + (piece + 1).ToString(CultureInfo.InvariantCulture);

    public override void Load(Action action)
    {
        matPath = MatPathOf(StyleId);
        waterPath = BackgroundPathOf(StyleId);
        partPath_0 = GroundPathOf(StyleId, 0);
        partPath_1 = GroundPathOf(StyleId, 1);
        partPath_2 = GroundPathOf(StyleId, 2);
        flowLoader.Add(matPath, 1, 1, false, null, false);
        flowLoader.Add(waterPath, 1, 1, false, null, false);
        flowLoader.Add(partPath_0, 1, 1, false, null, false);
        flowLoader.Add(partPath_1, 1, 1, false, null, false);
        flowLoader.Add(partPath_2, 1, 1, false, null, false);
        flowLoader.Begin(action);
    }

    protected override void Awake()
    {
        flowLoader = new ResFlowLoader();
        _listening.Start();
        StyleId = TriedOrChosenStyle();
        Blackboard?.Remove(StyleTryKey);
    }

    protected override void OnDestroy()
    {
        _listening.Stop();
    }

    /// <summary>Keeps the material set and the ground pieces for the level as they arrive; the background needs nothing more.</summary>
    private void ResourceMsg(NotifyEvent _data)
    {
        string? path = _data.Cmd;
        if (path is null || path.Length == 0)
        {
            return;
        }

        if (string.Equals(path, matPath, StringComparison.Ordinal))
        {
            matContainer = MatContainerOf(_data);
            if (matContainer is not null)
            {
                Blackboard?.SetObject(MatKey, matContainer);
            }

            return;
        }

        int piece = string.Equals(path, partPath_0, StringComparison.Ordinal) ? 0
            : string.Equals(path, partPath_1, StringComparison.Ordinal) ? 1
            : string.Equals(path, partPath_2, StringComparison.Ordinal) ? 2
            : -1;
        if (piece >= 0 && _data.GameObj is GameObject loaded && loaded)
        {
            Blackboard?.SetObject(PartKeys[piece], loaded);
        }
    }

    private static string Number(int styleId) => (styleId + 1).ToString(CultureInfo.InvariantCulture);
}
