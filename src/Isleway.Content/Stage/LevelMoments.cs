using Kx.Game;
using KxFramework.Core;

namespace Isleway.Content.Stage;

/// <summary>
/// The moments of a level saved as screenshots into a folder, each once, named after it: the start
/// panel, the first bridge, the ending's staircase and the win screen.
/// </summary>
internal sealed class LevelMoments
{
    private const string StartShot = "start.png";
    private const string BridgeShot = "bridge.png";
    private const string StaircaseShot = "staircase.png";
    private const string WinShot = "win.png";

    private const int Start = 0;
    private const int Bridge = 1;
    private const int Staircase = 2;
    private const int Win = 3;

    /// <summary>The staircase is shown once the climb has got this many steps up.</summary>
    private const int StaircaseStep = 2;

    /// <summary>The win screen is shown once it has had this long to open.</summary>
    private const float WinShown = 1.2f;

    private readonly string _folder;
    private int _taken;
    private float _winOpenFor;

    public LevelMoments(string folder)
    {
        _folder = folder;
    }

    /// <summary>Saves the start panel's moment; false when it was saved before.</summary>
    public bool ShootStart() => Shoot(StartShot, Start);

    /// <summary>Saves whichever of the later moments the level has reached.</summary>
    public void Check(PlayerController player, Map_Ending? ending)
    {
        if (player.model is Map_Bridge)
        {
            Shoot(BridgeShot, Bridge);
        }

        if (ending is not null && ending.status == Map_Ending.Climbing && ending.id >= StaircaseStep)
        {
            Shoot(StaircaseShot, Staircase);
        }

        if (UIManager.instance is { } screens && screens.NameList.Contains(nameof(UIGameWin)))
        {
            _winOpenFor += Time.unscaledDeltaTime;
            if (_winOpenFor >= WinShown)
            {
                Shoot(WinShot, Win);
            }
        }
    }

    private bool Shoot(string file, int moment)
    {
        int bit = 1 << moment;
        if ((_taken & bit) != 0)
        {
            return false;
        }

        _taken |= bit;
        ScreenCapture.CaptureScreenshot(System.IO.Path.Combine(_folder, file));
        return true;
    }
}
