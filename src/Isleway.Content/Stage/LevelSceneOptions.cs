using Isleway.Content.Levels;
using Isleway.Content.Levels.Solving;
using Isleway.Sdk.Mediation;
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Content.Stage;

/// <summary>
/// The command line's say in the level scene: for the first level after the boot, the level to start
/// at (applied once the boot has read the stored progress), a shipped layout to play as that level,
/// direction buttons pressed one by one as the avatar becomes ready (after a tap on the start panel,
/// and with a tap on the destination chooser when it shows) and screenshots of the level's moments;
/// and, in every level, autoplay: the level's stored solution swiped at a player's pace, then the
/// screens after it answered, into the next level. It wakes first in the scene, so the level
/// controller sees the level it sets.
/// </summary>
public sealed class LevelSceneOptions : Behaviour
{
    /// <summary>Seconds of real time a scripted run's advert shows before it ends by itself.</summary>
    private const float AdvertWatch = 0.5f;

    /// <summary>The stored solutions, read when autoplay first needs them.</summary>
    private static IReadOnlyDictionary<string, LevelSolution>? _solutions;

    /// <summary>The level to start at, from 0; -1 for the stored one.</summary>
    public static int Level = -1;

    /// <summary>A shipped layout to play as the first level (a fixture, say); null for the level's own.</summary>
    public static string? LayoutName;

    /// <summary>Direction buttons to press, one each time the avatar is ready; empty for none.</summary>
    public static string[] ScriptedMoves = [];

    /// <summary>The folder to save the first level's screenshots into; null for none.</summary>
    public static string? ShotsFolder;

    /// <summary>Every level plays its stored solution by itself and goes on into the next.</summary>
    public static bool Autoplay;

    public GameController? controller;

    public UI_GameStartInfo? startPanel;

    public Map_Ending? ending;

    public UI_Game_DestChoose? chooser;

    private ScriptedPlay? _play;

    static LevelSceneOptions()
    {
        EngineRuntime.RegisterReset(static () =>
        {
            Level = -1;
            LayoutName = null;
            ScriptedMoves = [];
            ShotsFolder = null;
            Autoplay = false;
            _solutions = null;
        });
    }

    /// <summary>Whether this level plays by itself: the command line gave moves, asked for screenshots or for autoplay.</summary>
    public bool isScripted => _play is not null;

    /// <summary>The name of the shipped layout the level plays: Level001 to Level051, or the one the command line named.</summary>
    public string layoutName { get; private set; } = string.Empty;

    protected override void Awake()
    {
        if (Level >= 0)
        {
            GameDefine.level = Level;
            Level = -1;
        }

        layoutName = ShippedLevels.FileName(ShippedLevels.NumberOf(GameController.LevelPath(GameDefine.level)));
        if (LayoutName is { } name)
        {
            Resources.Register(GameController.LevelPath(GameDefine.level), LevelPrefabs.Make(name, name));
            layoutName = name;
            LayoutName = null;
        }

        var moves = ScriptedMoves;
        var moments = ShotsFolder is { } folder ? new LevelMoments(folder) : null;
        ScriptedMoves = [];
        ShotsFolder = null;
        if (Autoplay)
        {
            _play = AutoplayOf(layoutName, moments);
        }
        else if (moves.Length > 0 || moments is not null)
        {
            var swipes = new Swipe[moves.Length];
            for (int i = 0; i < moves.Length; i++)
            {
                swipes[i] = ScriptedPlay.MoveOf(moves[i]);
            }

            _play = ScriptedPlay.Pressing(this, swipes, layoutName, moments);
        }

        if (isScripted)
        {
            // No one watches a scripted run's adverts: each ends by itself, as a viewer who sits it out.
            MediationSimulator.Viewer ??= new AdViewerScript { WatchSeconds = AdvertWatch, Ending = AdEnding.RewardThenHidden };
        }
    }

    protected override void Update() => _play?.Tick();

    /// <summary>The script that swipes a layout's stored solution and goes on; null, with a warning, for a layout without one.</summary>
    private ScriptedPlay? AutoplayOf(string layout, LevelMoments? moments)
    {
        _solutions ??= ShippedSolutions.Load();
        if (!_solutions.TryGetValue(layout, out var solution))
        {
            Debug.LogWarning("Autoplay: the layout " + layout + " has no stored solution, so this level waits for the player.");
            return null;
        }

        Debug.Log("Autoplay: level " + (GameDefine.level + 1) + " plays " + layout + " in " + solution.Swipes.Count + " swipes.");
        return ScriptedPlay.Autoplaying(this, solution, layout, moments);
    }
}
