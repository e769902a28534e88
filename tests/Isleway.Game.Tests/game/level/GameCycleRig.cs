using Isleway.Content;
using Isleway.Content.Characters;
using Isleway.Content.Levels;
using Isleway.Content.Levels.Solving;
using Isleway.Content.Stage;
using Isleway.Sdk.Mediation;
using KxFramework.Core;

namespace Isleway.Game.Tests.Level;

/// <summary>
/// The whole game as the executable starts it, headless: the launcher scene boots through the loading
/// screen into the level scene, where the level is started by a tap on the start panel and played by
/// swipes; the screens that follow are answered by their buttons. The characters' head icons are tiny
/// stand-ins, since drawing the real ones takes a second.
/// </summary>
internal sealed class GameCycleRig
{
    public static readonly Vector2 Middle = Canvas.DesignSize * 0.5f;

    private static readonly IReadOnlyDictionary<string, LevelSolution> Solutions = ShippedSolutions.Load();

    private GameController? _controller;

    private GameCycleRig(TestWorld world)
    {
        World = world;
    }

    public TestWorld World { get; }

    /// <summary>The level scene's controller; found again once a reload has ended the one before, not every frame a wait asks.</summary>
    public GameController Controller
    {
        get
        {
            if (!_controller)
            {
                _controller = Object.FindObjectOfType<GameController>();
            }

            return _controller!;
        }
    }

    public PlayerController Player => Controller.player!;

    public Map_Config Config => Controller.config!;

    public Map_Ending Ending => Controller.map_Ending!;

    /// <summary>
    /// Registers the game and boots it into level <paramref name="level"/> (from 0), optionally playing
    /// <paramref name="layout"/> as that level; <paramref name="beforeBoot"/> runs once everything is
    /// registered, before the first frame.
    /// </summary>
    public static GameCycleRig Boot(TestWorld world, int level, string? layout = null, Action? beforeBoot = null)
    {
        GameContent.Register(LevelScene.Name);
        StandInHeads();

        // The adverts a level may ask for end by themselves, as a viewer who sits them out.
        MediationSimulator.Viewer = new AdViewerScript { WatchSeconds = 0.3f, Ending = AdEnding.RewardThenHidden };
        LevelSceneOptions.Level = level;
        LevelSceneOptions.LayoutName = layout;
        beforeBoot?.Invoke();
        SceneManager.LoadScene(0);
        var rig = new GameCycleRig(world);
        rig.WaitForLevel();
        return rig;
    }

    /// <summary>Frames until a level's layout is in place and the loading (or scene-change) screen has gone.</summary>
    public void WaitForLevel(float maxSeconds = 20f) => World.RunUntil(
        () => UIManager.instance is { NameList.Count: 0 }
            && Controller is { config: not null }
            && Object.FindObjectOfType<UILoading>() is null,
        maxSeconds);

    /// <summary>Taps the start panel: the level begins.</summary>
    public void TapStart()
    {
        World.Click(Middle);
        World.RunUntil(() => Player.status == 1, 2f);
    }

    /// <summary>A swipe along an axis (0 screen x, 1 screen y), then frames until the avatar is ready again or has left the lands.</summary>
    public void Swipe(int axis, int dir)
    {
        var delta = axis == 0 ? new Vector2(120f * dir, 0f) : new Vector2(0f, 120f * dir);
        World.Drag(Middle, Middle + delta, 3);

        // As a player does, the next swipe comes once the avatar stands: a land left behind may still be sinking.
        World.RunUntil(() => Player.status == 1 || Player.model is Map_Ending, 15f);
    }

    /// <summary>
    /// Plays a shipped level's stored solution, swipe by swipe, into the ending. After each swipe the
    /// avatar must rest where the rules model says, carrying what it says; a swipe that goes elsewhere
    /// fails with the level's name, the swipe and what the game did instead.
    /// </summary>
    public LevelSolution PlaySolution(string levelName)
    {
        var solution = Solutions[levelName];
        for (int i = 0; i < solution.Swipes.Count; i++)
        {
            var step = solution.Swipes[i];
            string where = levelName + " swipe " + i + " " + step.Swipe;
            try
            {
                Swipe(step.Swipe.Axis, step.Swipe.Dir);
            }
            catch (TimeoutException e)
            {
                throw new TimeoutException(where + ": the avatar never came to rest.", e);
            }

            string? wrong = Misplaced(step);
            Assert.True(wrong is null, where + ": " + wrong);
        }

        Assert.Same(Ending, Player.model);
        return solution;
    }

    /// <summary>What differs between the avatar and where <paramref name="step"/> leaves it, or null.</summary>
    private string? Misplaced(SolvedSwipe step)
    {
        if (step.EntersEnding)
        {
            if (Player.model is not Map_Ending)
            {
                return "the avatar should have entered the ending, but it is on " + Player.model?.name + ".";
            }

            return Player.unitCount == step.Units ? null : "it brings " + Player.unitCount + " units into the ending, not " + step.Units + ".";
        }

        var land = Config.map_Lands[step.Land];
        if (!ReferenceEquals(land, Player.model))
        {
            return "the avatar is on " + Player.model?.name + ", not on land " + step.Land + " (" + land.name + ").";
        }

        var at = step.At!.Value;
        var expected = land.map_Units[at.X + (at.Z * land.rowNum)];
        if ((uint)Player.unitId >= (uint)land.map_Units.Count || !ReferenceEquals(expected, land.map_Units[Player.unitId]))
        {
            string tile = (uint)Player.unitId < (uint)land.map_Units.Count ? land.map_Units[Player.unitId].x + "," + land.map_Units[Player.unitId].z : "no tile";
            return "the avatar rests at " + tile + ", not " + expected.x + "," + expected.z + ".";
        }

        return Player.unitCount == step.Units ? null : "it carries " + Player.unitCount + " units, not " + step.Units + ".";
    }

    /// <summary>The open screen of class <typeparamref name="T"/>, or null.</summary>
    public T? Find<T>() where T : UIRoot
    {
        var list = UIManager.instance!.uiList;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is T screen)
            {
                return screen;
            }
        }

        return null;
    }

    /// <summary>
    /// Waits for the screen <typeparamref name="T"/>, then presses its button <paramref name="button"/>
    /// once it shows; <paramref name="beforePress"/> runs just before the press.
    /// </summary>
    public void Press<T>(string button, float maxSeconds = 30f, Action? beforePress = null) where T : UIRoot
    {
        World.RunUntil(() => Find<T>() is { } screen && Child<Button>(screen, button) is { } b && b.gameObject.activeInHierarchy && b.interactable, maxSeconds);
        World.RunFor(0.5f);
        beforePress?.Invoke();
        Child<Button>(Find<T>()!, button)!.onClick.Invoke();
    }

    /// <summary>Answers the big house's chooser, if it shows, then frames until the win screen opens.</summary>
    public void ClimbToTheWinScreen()
    {
        var chooser = Object.FindObjectOfType<LevelSceneOptions>()!.chooser!;
        World.RunUntil(() => Find<UIGameWin>() is not null || chooser.status == 1, 40f);
        if (Find<UIGameWin>() is null)
        {
            World.Click(Middle);
            World.RunUntil(() => Find<UIGameWin>() is not null, 10f);
        }
    }

    /// <summary>
    /// From the win screen on to the next level: its next button, the unlock screen's, the scene change.
    /// <paramref name="onEachScreen"/> runs while each of the three screens shows.
    /// </summary>
    public void OnToTheNextLevel(Action? onEachScreen = null)
    {
        Press<UIGameWin>("Btn_Next", beforePress: onEachScreen);
        World.RunUntil(() => Find<UIRoleResult>() is not null || Find<UIChangeScene>() is not null, 5f);
        if (Find<UIRoleResult>() is not null)
        {
            Press<UIRoleResult>("Btn_Next", beforePress: onEachScreen);
        }

        World.RunUntil(() => Find<UIChangeScene>() is not null, 5f);
        onEachScreen?.Invoke();
        WaitForLevel();
    }

    private static T? Child<T>(Component root, string name) where T : Component
    {
        foreach (var found in root.GetComponentsInChildren<T>(includeInactive: true))
        {
            if (found.name == name)
            {
                return found;
            }
        }

        return null;
    }

    private static void StandInHeads()
    {
        foreach (var type in Enum.GetValues<RoleManType>())
        {
            Resources.Register(HeadIcons.ManPath(type), () => new Sprite("Head", 2, 2, new byte[16]));
        }

        foreach (var type in Enum.GetValues<RoleGirlType>())
        {
            Resources.Register(HeadIcons.GirlPath(type), () => new Sprite("Head", 2, 2, new byte[16]));
        }
    }
}
