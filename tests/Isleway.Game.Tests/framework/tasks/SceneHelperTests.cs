/*
 * Checks that scene loads, additive loads and reloads go through SceneHelper with the right mode,
 * and that async loads report back through TaskLogic. The constructor registers two scenes, whose
 * registration order gives them index 0 and 1, and loads the first as the starting state. A load
 * takes effect on a world step, and callbacks need a further _logic.Update, which the tests call
 * by hand in that order.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class SceneHelperTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TaskLogic _logic = new();
    private readonly List<string> _reports = new();

    public SceneHelperTests()
    {
        TaskLogic.Instance = _logic;
        SceneManager.Register("Launcher", static () => new GameObject("LauncherThing"));
        SceneManager.Register("Level", static () => new GameObject("LevelThing"));
        SceneHelper.LoadScene("Launcher");
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("LoadScene by name", "Level", "Level")]
    [InlineData("LoadScene by index", "Level", "Level")]
    [InlineData("AddScene by name", "Launcher", "Launcher Level")]
    [InlineData("AddScene by index", "Launcher", "Launcher Level")]
    [InlineData("Reload", "Launcher", "Launcher")]
    public void LoadsUseTheirModeAndKeepTheFrameworkRoot(string operation, string active, string loaded)
    {
        var root = new GameObject("FrameworkMain").AddComponent<FrameworkMain>();
        Object.DontDestroyOnLoad(root.gameObject);
        // Taken before the operation because a reload builds another object of the same name; only
        // this reference tells whether the first one survived.
        var launcherThing = GameObject.Find("LauncherThing");

        Run(operation);
        _world.Step();

        Assert.Equal(active, SceneManager.GetActiveScene().name);
        Assert.Equal(loaded, LoadedSceneNames());
        Assert.True(root != null);
        // A destroyed object compares equal to null, so this expects survival for the two additive
        // cases and destruction for the single loads and the reload.
        Assert.Equal(operation.StartsWith("AddScene", StringComparison.Ordinal), launcherThing != null);
    }

    [Fact]
    public void AsyncLoadsReportThroughTheTaskLogicInTheOrderTheyStarted()
    {
        SceneHelper.AddSceneAsync("Level", op => _reports.Add("add by name, done=" + op.isDone));
        SceneHelper.AddSceneAsync(1, _ => _reports.Add("add by index"));
        SceneHelper.LoadSceneAsync("Launcher", _ => _reports.Add("load by name"));
        // A null callback adds no report, and it must not stop the list of watched operations from
        // emptying.
        SceneHelper.LoadSceneAsync(0, null);

        _logic.Update();
        // No world step has passed, so no operation is done and this first update may not call
        // anything.
        Assert.Empty(_reports);

        _world.Step();
        _logic.Update();

        Assert.Equal(new[] { "add by name, done=True", "add by index", "load by name" }, _reports);
        Assert.Equal(0, _logic.asyncOperationNodes.Count);
        // The last single load replaces the scenes added before it, so one scene is left although
        // four loads were asked for.
        Assert.Equal("Launcher", LoadedSceneNames());
    }

    [Fact]
    public void AnUnknownSceneIsReportedByTheEngineAndNothingIsWatched()
    {
        SceneHelper.LoadSceneAsync("Nowhere", _ => _reports.Add("name"));
        SceneHelper.AddSceneAsync(9, _ => _reports.Add("index"));

        _world.Step();
        _logic.Update();

        Assert.Empty(_reports);
        Assert.Equal(0, _logic.asyncOperationNodes.Count);
        // One error for the unknown name and one for index 9, which is outside the two registered
        // scenes.
        Assert.Equal(2, _world.Log.Count(LogLevel.Error));
    }

    private static void Run(string operation)
    {
        switch (operation)
        {
            case "LoadScene by name":
                SceneHelper.LoadScene("Level");
                break;
            case "LoadScene by index":
                SceneHelper.LoadScene(1);
                break;
            case "AddScene by name":
                SceneHelper.AddScene("Level");
                break;
            case "AddScene by index":
                SceneHelper.AddScene(1);
                break;
            // Takes "Reload", and would take a misspelt operation name as well, so new cases need
            // their own label.
            default:
                SceneHelper.Reload();
                break;
        }
    }

    private static string LoadedSceneNames()
    {
        var names = new List<string>();
        for (int i = 0; i < SceneManager.sceneCount; i++)
        {
            names.Add(SceneManager.GetSceneAt(i).name);
        }

        return string.Join(' ', names);
    }
}
