using Kx.Game;
using KxFramework.Core;

/// <summary>
/// The big house at the top of the whole staircase: before the avatar goes in, the camera tours the
/// house and the player picks one of its three paths on the destination chooser. Of the two figures
/// waiting there, the one of the player's own sex stays out of sight.
/// </summary>
public class Map_Ending_House_Big : Map_Ending_House
{
    /// <summary>The chooser shown once the tour is over.</summary>
    public const string ChooserName = "UI_Game_DestChoose";

    public const string ChooseCommand = "Dest_Choose";

    /// <summary>Seconds into the tour at which the next camera takes the view.</summary>
    private static readonly float[] TourCuts = [0f, 2.0f, 5.2f, 8.8f];

    /// <summary>Seconds into the tour at which the chooser shows.</summary>
    private const float ChooserAt = 9.8f;

    /// <summary>The cameras of the tour.</summary>
    public CameraList? cameraList;

    /// <summary>The camera that follows the final ride.</summary>
    public VirtualCamera? lastCamera;

    public GameObject? man;

    public GameObject? woman;

    public AudioClip? showSelect;

    public AudioClip? overSelect;

    private readonly NotifyListening _listening;
    private readonly Action _nextCamera;
    private readonly Action _showUI;

    public Map_Ending_House_Big()
    {
        _listening = new NotifyListening(NotifyType.Msg_GameCmd, GameCmdMsg);
        _nextCamera = NextCamera;
        _showUI = ShowUI;
    }

    /// <summary>The camera tours the house, then the chooser shows.</summary>
    public override void OnReady()
    {
        var tour = TweenEngine.Sequence();
        for (int i = 0; i < TourCuts.Length; i++)
        {
            tour.InsertCallback(TourCuts[i], _nextCamera);
        }

        tour.InsertCallback(ChooserAt, _showUI);
    }

    /// <summary>The destination chooser shows, and the house waits for its pick.</summary>
    public void ShowUI()
    {
        NotifacitionManager.Post(NotifyType.Msg_AcitveCmd_Show, ChooserName);
        _listening.Start();

        SoundOutput.Play2D(this, showSelect, false, 1f);
    }

    protected override void Start()
    {
        var own = GameDefine.SexId == 1 ? man : woman;
        own?.SetActive(false);
    }

    protected override void OnDestroy() => StopListening();

    private void GameCmdMsg(NotifyEvent _event)
    {
        if (!string.Equals(_event.Cmd, ChooseCommand, StringComparison.Ordinal))
        {
            return;
        }

        int path = _event.ParamsInt;
        if ((uint)path >= (uint)splines.Length)
        {
            Debug.LogWarning("Map_Ending_House_Big '" + name + "': there is no path " + path.ToString(System.Globalization.CultureInfo.InvariantCulture) + " to choose; the chooser's pick is ignored.");
            return;
        }

        StopListening();
        SoundOutput.Play2D(this, overSelect, false, 1f);
        if (splineController is not null)
        {
            splineController.transform.position = splines[path].transform.position;
            if (lastCamera is not null)
            {
                lastCamera.gameObject.SetActive(true);
                lastCamera.follow?.SetParent(splineController.transform, false);
            }
        }

        RunByPath(path);
    }

    private void NextCamera() => cameraList?.Next();

    private void StopListening()
    {
        _listening.Stop();
    }
}
