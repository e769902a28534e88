using Isleway.Content.Levels;
using Isleway.Sdk.Mediation;
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Content.Stage;

/// <summary>
/// The command line's say in the level scene, for the first level after the boot: the level to start
/// at (applied once the boot has read the stored progress), a shipped layout to play as that level,
/// direction buttons pressed one by one as the avatar becomes ready (after a tap on the start panel,
/// and with a tap on the destination chooser when it shows), and screenshots of the level's moments. It wakes first in the scene, so the level controller sees
/// the level it sets.
/// </summary>
public sealed class LevelSceneOptions : Behaviour
{
    /// <summary>A level's moments, each saved once as a screenshot named after it.</summary>
    private const string StartShot = "start.png";
    private const string BridgeShot = "bridge.png";
    private const string StaircaseShot = "staircase.png";
    private const string WinShot = "win.png";

    /// <summary>The staircase is shown once the climb has got this many steps up.</summary>
    private const int StaircaseStep = 2;

    /// <summary>Seconds of real time a scripted run's advert shows before it ends by itself.</summary>
    private const float AdvertWatch = 0.5f;

    /// <summary>The start panel is shown this long before the scripted tap.</summary>
    private const float StartShown = 0.8f;

    /// <summary>The win screen is shown once it has had this long to open.</summary>
    private const float WinShown = 1.2f;

    /// <summary>The level to start at, from 0; -1 for the stored one.</summary>
    public static int Level = -1;

    /// <summary>A shipped layout to play as the first level (a fixture, say); null for the level's own.</summary>
    public static string? LayoutName;

    /// <summary>Direction buttons to press, one each time the avatar is ready; empty for none.</summary>
    public static string[] ScriptedMoves = [];

    /// <summary>The folder to save the first level's screenshots into; null for none.</summary>
    public static string? ShotsFolder;

    public GameController? controller;

    public UI_GameStartInfo? startPanel;

    public Map_Ending? ending;

    public UI_Game_DestChoose? chooser;

    private string[] _moves = [];
    private string? _shots;
    private int _nextMove;
    private int _shotsTaken;
    private bool _tapped;
    private bool _chose;
    private float _winOpenFor;
    private float _startShownFor;

    static LevelSceneOptions()
    {
        EngineRuntime.RegisterReset(static () =>
        {
            Level = -1;
            LayoutName = null;
            ScriptedMoves = [];
            ShotsFolder = null;
        });
    }

    /// <summary>Whether this level plays by itself: the command line gave moves or asked for screenshots.</summary>
    public bool isScripted => _moves.Length > 0 || _shots is not null;

    protected override void Awake()
    {
        if (Level >= 0)
        {
            GameDefine.level = Level;
            Level = -1;
        }

        if (LayoutName is { } name)
        {
            Resources.Register(GameController.LevelPath(GameDefine.level), LevelPrefabs.Make(name, name));
            LayoutName = null;
        }

        _moves = ScriptedMoves;
        _shots = ShotsFolder;
        ScriptedMoves = [];
        ShotsFolder = null;
        if (isScripted)
        {
            // No one watches a scripted run's adverts: each ends by itself, as a viewer who sits it out.
            MediationSimulator.Viewer ??= new AdViewerScript { WatchSeconds = AdvertWatch, Ending = AdEnding.RewardThenHidden };
        }
    }

    protected override void Update()
    {
        if (!isScripted || controller?.player is not { } player || IsLoading())
        {
            return;
        }

        if (!_tapped)
        {
            if (startPanel is not null && startPanel.gameObject.activeInHierarchy)
            {
                // The level is seen with its start panel for a moment (the loading screen goes), then tapped.
                _startShownFor += Time.unscaledDeltaTime;
                if (_startShownFor >= StartShown)
                {
                    if ((_shotsTaken & 1) == 0 && _shots is not null)
                    {
                        Shoot(StartShot, 0);
                        return;
                    }

                    // The panel's own touch, as a finger on it gives, whatever the real pointer does.
                    startPanel.OnPointerDown(new PointerEventData());
                    _tapped = true;
                }
            }

            return;
        }

        Shoot(player);
        if (chooser is not null && chooser.status == 1 && !_chose)
        {
            // A tap on the chooser picks the door under its sweeping pointer.
            var middle = Canvas.DesignSize * 0.5f;
            InputFeed.PointerDown(middle);
            InputFeed.PointerUp(middle);
            _chose = true;
        }

        if (_nextMove < _moves.Length && player.status == 1 && TweenEngine.ActiveCount == 0)
        {
            var button = GameObject.Find(_moves[_nextMove++]);
            if (button is not null)
            {
                controller.OnButtonClick(button);
            }
        }
    }

    private static bool IsLoading()
    {
        var screens = UIManager.instance;
        return screens is null || screens.NameList.Contains(nameof(UILoading)) || screens.NameList.Contains(nameof(UIChangeScene));
    }

    private void Shoot(PlayerController player)
    {
        if (player.model is Map_Bridge)
        {
            Shoot(BridgeShot, 1);
        }

        if (ending is not null && ending.status == Map_Ending.Climbing && ending.id >= StaircaseStep)
        {
            Shoot(StaircaseShot, 2);
        }

        if (UIManager.instance!.NameList.Contains(nameof(UIGameWin)))
        {
            _winOpenFor += Time.unscaledDeltaTime;
            if (_winOpenFor >= WinShown)
            {
                Shoot(WinShot, 3);
            }
        }
    }

    /// <summary>Saves moment <paramref name="moment"/> once, when asked for screenshots.</summary>
    private void Shoot(string file, int moment)
    {
        int bit = 1 << moment;
        if (_shots is null || (_shotsTaken & bit) != 0)
        {
            return;
        }

        _shotsTaken |= bit;
        ScreenCapture.CaptureScreenshot(System.IO.Path.Combine(_shots, file));
    }
}
