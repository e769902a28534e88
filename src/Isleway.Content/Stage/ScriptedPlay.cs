using Isleway.Content.Levels.Solving;
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Content.Stage;

/// <summary>
/// A level that plays itself, as a player's finger would: it waits for the loading to go, looks at the
/// start panel a moment and taps it, then makes its moves one by one as the avatar becomes ready,
/// either as swipes of the pointer or as presses of the direction buttons, taps the destination
/// chooser when it shows, and, when it is to go on, presses the next buttons of the win and unlock
/// screens. Pointer input goes through the input feed, so the game reads it as it reads a touch. A
/// stored solution says where each swipe leaves the avatar; a level that strays from it is reported,
/// since the rest of the swipes may then never finish it.
/// </summary>
internal sealed class ScriptedPlay
{
    private const string NextButton = "Btn_Next";

    /// <summary>A swipe's length in design pixels: well past the avatar's threshold, short enough to end in one breath.</summary>
    private const float SwipeLength = 160f;

    private static readonly Vector2 Middle = Canvas.DesignSize * 0.5f;

    private readonly LevelSceneOptions _scene;
    private readonly Swipe[] _moves;
    private readonly string _layout;
    private readonly LevelSolution? _solution;
    private readonly bool _swipes;
    private readonly bool _goesOn;
    private readonly ScriptedPace _pace;
    private readonly LevelMoments? _moments;
    private readonly PointerGesture _finger = new();
    private int _nextMove;
    private bool _tapped;
    private bool _chose;
    private bool _strayed;

    /// <summary>How long what the script waits for has been ready.</summary>
    private float _readyFor;

    private UIRoot? _screen;
    private Button? _screenButton;
    private UIRoot? _answered;

    private ScriptedPlay(LevelSceneOptions scene, Swipe[] moves, string layout, LevelSolution? solution, LevelMoments? moments)
    {
        _scene = scene;
        _moves = moves;
        _layout = layout;
        _solution = solution;
        _moments = moments;

        // A stored solution is the game playing itself, to watch; moves from the command line are for
        // screenshots, pressed on the direction buttons the moment the avatar is ready.
        _swipes = solution is not null;
        _goesOn = solution is not null;
        _pace = solution is not null ? ScriptedPace.Player : ScriptedPace.Prompt;
    }

    /// <summary>Presses the direction button of each move in turn, and leaves the level at its win screen.</summary>
    public static ScriptedPlay Pressing(LevelSceneOptions scene, Swipe[] moves, string layout, LevelMoments? moments) =>
        new(scene, moves, layout, null, moments);

    /// <summary>Swipes a stored solution at a player's pace, then answers the screens after it, into the next level.</summary>
    public static ScriptedPlay Autoplaying(LevelSceneOptions scene, LevelSolution solution, string layout, LevelMoments? moments)
    {
        var moves = new Swipe[solution.Swipes.Count];
        for (int i = 0; i < moves.Length; i++)
        {
            moves[i] = solution.Swipes[i].Swipe;
        }

        return new ScriptedPlay(scene, moves, layout, solution, moments);
    }

    /// <summary>The direction button that makes a move: the level controller reads the move from its name.</summary>
    private static string ButtonOf(Swipe move) => move.Axis == 0
        ? move.Dir > 0 ? "Right" : "Left"
        : move.Dir > 0 ? "Forward" : "Back";

    /// <summary>The move a direction button makes.</summary>
    public static Swipe MoveOf(string button) => button switch
    {
        "Right" => new Swipe(0, 1),
        "Left" => new Swipe(0, -1),
        "Forward" => new Swipe(1, 1),
        "Back" => new Swipe(1, -1),
        _ => throw new ArgumentException("There is no direction button '" + button + "'.", nameof(button)),
    };

    /// <summary>One frame of the script.</summary>
    public void Tick()
    {
        // A gesture under way goes on whatever else happens, so no press is ever left held.
        bool fingerBusy = _finger.Feed();
        var controller = _scene.controller;
        if (controller?.player is not { } player || IsLoading())
        {
            return;
        }

        if (!_tapped)
        {
            if (!fingerBusy)
            {
                TapStart();
            }

            return;
        }

        _moments?.Check(player, _scene.ending);
        if (_goesOn && AnswerScreen(fingerBusy))
        {
            return;
        }

        if (_scene.chooser is { status: 1 } && !_chose)
        {
            // A tap on the chooser picks the door under its sweeping pointer.
            if (!fingerBusy && Waited(true, _pace.BeforeChoice))
            {
                _finger.Tap(Middle);
                _chose = true;
            }

            return;
        }

        // The finger does one thing at a time; a direction button is pressed apart from it.
        bool ready = player.status == 1 && TweenEngine.ActiveCount == 0 && (!_swipes || (!fingerBusy && IsFree(Middle)));
        if (ready && _nextMove > 0)
        {
            CheckTheSolution(controller, player);
        }

        if (_nextMove < _moves.Length && Waited(ready, _pace.BetweenMoves))
        {
            Move(controller, _moves[_nextMove++]);
        }
    }

    /// <summary>
    /// Once the avatar is ready after a swipe, it should stand where the stored solution says that swipe
    /// leaves it; the first time it does not, that is reported once.
    /// </summary>
    private void CheckTheSolution(GameController controller, PlayerController player)
    {
        if (_solution is null || _strayed || controller.config is not { } config)
        {
            return;
        }

        var expected = _solution.Swipes[_nextMove - 1];
        if (!expected.EntersEnding && expected.Land == config.id && expected.Units == player.unitCount)
        {
            return;
        }

        _strayed = true;
        Debug.LogWarning("Autoplay: after swipe " + _nextMove + " of " + _moves.Length + " in " + _layout + " the avatar carries " + player.unitCount
            + " units on land " + config.id + ", where the stored solution " + (expected.EntersEnding ? "enters the ending" : "has " + expected.Units + " on land " + expected.Land)
            + "; the rest of the swipes may not finish the level.");
    }

    private static bool IsLoading()
    {
        var screens = UIManager.instance;
        return screens is null || screens.NameList.Contains(nameof(UILoading)) || screens.NameList.Contains(nameof(UIChangeScene));
    }

    /// <summary>Whether nothing of the UI (an advert, say) lies under a point, so a swipe there reaches the level.</summary>
    private static bool IsFree(Vector2 at) => EventSystem.RaycastTop(at).gameObject is null;

    /// <summary>Whether a tap at a point would reach <paramref name="target"/>: the topmost thing there is it or inside it.</summary>
    private static bool IsOnTop(Transform target, Vector2 at)
    {
        for (var t = EventSystem.RaycastTop(at).gameObject?.transform; t is not null; t = t.parent)
        {
            if (t == target)
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2 CentreOf(Transform element)
    {
        if (element is not RectTransform rect)
        {
            return new Vector2(element.position.X, element.position.Y);
        }

        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var centre = (corners[0] + corners[2]) * 0.5f;
        return new Vector2(centre.X, centre.Y);
    }

    /// <summary>
    /// True once <paramref name="ready"/> has held for <paramref name="pause"/> seconds in a row (then the
    /// count starts again); a frame that is not ready starts it again too.
    /// </summary>
    private bool Waited(bool ready, float pause)
    {
        if (!ready)
        {
            _readyFor = 0f;
            return false;
        }

        _readyFor += Time.unscaledDeltaTime;
        if (_readyFor < pause)
        {
            return false;
        }

        _readyFor = 0f;
        return true;
    }

    /// <summary>The level is seen with its start panel for a moment (the loading screen goes), then tapped.</summary>
    private void TapStart()
    {
        var panel = _scene.startPanel;
        bool shown = panel is not null && panel.gameObject.activeInHierarchy && IsOnTop(panel.transform, Middle);
        if (!shown)
        {
            _readyFor = 0f;
            return;
        }

        _readyFor += Time.unscaledDeltaTime;
        if (_readyFor < _pace.BeforeStart || _moments?.ShootStart() == true)
        {
            return;
        }

        _readyFor = 0f;
        _finger.Tap(Middle);
        _tapped = true;
    }

    private void Move(GameController controller, Swipe move)
    {
        if (_swipes)
        {
            // Screen right is +x and screen up +z, as the avatar reads a swipe.
            var along = move.Axis == 0 ? new Vector2(move.Dir * SwipeLength, 0f) : new Vector2(0f, move.Dir * SwipeLength);
            _finger.Drag(Middle, Middle + along);
            return;
        }

        var button = GameObject.Find(ButtonOf(move));
        if (button is not null)
        {
            controller.OnButtonClick(button);
        }
    }

    /// <summary>
    /// Presses the next button of the win or the unlock screen once it shows and nothing covers it (the
    /// advert the win screen asks for, say); true while such a screen is open.
    /// </summary>
    private bool AnswerScreen(bool fingerBusy)
    {
        var screen = ScreenToAnswer();
        if (screen is null)
        {
            return false;
        }

        if (screen != _screen)
        {
            _screen = screen;
            _screenButton = FrameworkTools.FindChildComponentByName<Button>(screen.transform, NextButton, false);
            _readyFor = 0f;
        }

        var button = _screenButton;
        bool pressable = !fingerBusy && button is not null && button.gameObject.activeInHierarchy && button.interactable
            && IsOnTop(button.transform, CentreOf(button.transform));
        if (Waited(pressable, _pace.BeforeButton))
        {
            _finger.Tap(CentreOf(button!.transform));
            _answered = screen;
        }

        return true;
    }

    /// <summary>The open win or unlock screen not yet answered, or null.</summary>
    private UIRoot? ScreenToAnswer()
    {
        var list = UIManager.instance!.uiList;
        for (int i = 0; i < list.Count; i++)
        {
            var screen = list[i];
            if (screen != _answered && (screen is UIGameWin || screen is UIRoleResult))
            {
                return screen;
            }
        }

        return null;
    }
}
