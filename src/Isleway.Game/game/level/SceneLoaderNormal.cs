using System.Globalization;
using KxFramework.Core;

/// <summary>
/// Dresses the level in the first style: its background, and when the level's colour scheme is not
/// the first style's own, the material set of that scheme. The first style has no ground pieces.
/// </summary>
public class SceneLoaderNormal : SceneLoader
{
    /// <summary>The first style's background.</summary>
    public const string BackgroundPath = "SceneStyle/S1_BG";

    /// <summary>The material set received, once it has arrived.</summary>
    public MatContainer? matContainer;

    public ResFlowLoader flowLoader = null!;

    /// <summary>The background's path.</summary>
    public string waterPath = string.Empty;

    private readonly NotifyListening _listening;
    private string _matPath = string.Empty;

    public SceneLoaderNormal()
    {
        _listening = new NotifyListening(NotifyType.Msg_Resouce_Load, ResourceMsg);
    }

    /// <summary>The material set of colour scheme <paramref name="colorId"/> (1 to 5); scheme 0 is the authored look and has none.</summary>
    public static string MatPathOf(int colorId) => "Mat/Scene01/MatContainer_CC" + (colorId + 1).ToString(CultureInfo.InvariantCulture);

    public override void Load(Action action)
    {
        waterPath = BackgroundPath;
        flowLoader.Add(waterPath, 1, 1, false, null, false);
        if (GameDefine.ColorId != 0)
        {
            _matPath = MatPathOf(GameDefine.ColorId);
            flowLoader.Add(_matPath, 1, 1, false, null, false);
        }

        flowLoader.Begin(action);
    }

    protected override void Awake()
    {
        flowLoader = new ResFlowLoader();
        _listening.Start();
    }

    protected override void OnDestroy() => StopListening();

    /// <summary>Keeps the material set for the level; nothing else this loader loads is needed later.</summary>
    private void ResourceMsg(NotifyEvent _data)
    {
        if (_matPath.Length == 0 || !string.Equals(_data.Cmd, _matPath, StringComparison.Ordinal))
        {
            return;
        }

        matContainer = MatContainerOf(_data);
        if (matContainer is not null)
        {
            Blackboard?.SetObject(MatKey, matContainer);
        }

        StopListening();
    }

    private void StopListening()
    {
        _listening.Stop();
    }
}
