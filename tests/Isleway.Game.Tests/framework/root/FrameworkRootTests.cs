/*
 * Checks what starting the framework root creates, how its kits share a frame, and how the
 * launcher chooses between a scene and a screen. Tests obtain a root from FrameworkRoot.Start or
 * FrameworkRootBuilder.Build and then advance a TestWorld. The position of a kit in kitArr
 * matters, because a kit that throws keeps the ones behind it from updating in that frame. Small
 * nested helpers record callbacks, count updates or throw once to make that order visible.
 */
using System.Collections;
using Isleway.Content.Launcher;
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class FrameworkRootTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheRootBuildsItsSevenKitsInOrderAndCreatesTheManagersNotPlacedInTheScene()
    {
        var root = FrameworkRoot.Start();

        Assert.Equal(
            new[] { "UIKit", "DataKit", "AudioKit", "PoolKit", "EventKit", "TaskKit", "ResourceKit" },
            root.kitArr.Select(k => k.GetType().Name));
        // The match is exact and in sibling order. The notification, task and input objects are
        // absent from this list, so they are checked through their static accessors below.
        Assert.Equal(
            new[] { "UIManager", "UITostaManager", "VibrationController", "DataManager", "AudioManager", "PoolManager", "ResManager" },
            Children(root.transform));
        Assert.NotNull(NotifacitionManager.instance);
        Assert.Equal(0.15f, TaskLogic.Instance!.checkDelay);
        Assert.NotNull(DataManager.instance!.Default);
        Assert.NotNull(KxInputManager.I);
        // Living in this scene is what lets the root survive a change of scene.
        Assert.Equal("DontDestroyOnLoad", root.gameObject.scene.name);
        _world.AssertNoErrors();
    }

    [Fact]
    public void ManagersPlacedUnderTheRootAreUsedButNotOnInactiveObjects()
    {
        var root = FrameworkRootBuilder.Build(r =>
        {
            Place<DataManager>(r, active: true);
            Place<PoolManager>(r, active: false);
        });

        var names = Children(root.transform);
        Assert.Single(names, n => n == "DataManager");
        // The inactive PoolManager is passed over and a second one is created beside it, hence two
        // children with that name. The active DataManager is reused, hence one.
        Assert.Equal(2, names.Count(n => n == "PoolManager"));
        Assert.True(PoolManager.instance!.gameObject.activeSelf);
    }

    [Fact]
    public void ASceneLoadCompletionRunsBeforeThatFramesAssetDeliveries()
    {
        FrameworkRoot.Start();
        SceneManager.Register("Next", static () => { });
        var order = new List<string>();
        Resources.Register("Data/Note", new TextAsset("Note", "x"));
        var op = SceneManager.LoadSceneAsync("Next")!;
        _world.Step();
        TaskLogic.Instance!.AddAsyncOperation(op, _ => order.Add("scene"));
        ResManager.instance!.LoadRes("Data/Note", 1, new Recorder(order), false, null);

        // Both results go into the same list, so its order shows which was handled first; TaskKit
        // stands ahead of ResourceKit in kitArr.
        _world.RunUntil(() => order.Count == 2);

        Assert.Equal(new[] { "scene", "asset" }, order);
    }

    [Fact]
    public void AnErrorInOneKitSkipsTheLaterKitsForThatFrameOnly()
    {
        var root = FrameworkRoot.Start();
        var ticks = new CountingAction();
        TaskLogic.Instance!.AddAction(ticks);
        _world.Step();
        // A baseline taken after one normal frame, so the test does not depend on how many updates
        // that frame gave.
        int before = ticks.Updates;

        // Index 3 puts the failing kit right behind AudioKit, with PoolKit, EventKit, TaskKit and
        // ResourceKit after it. The counting action therefore misses this frame, while the
        // exception is logged and does not escape Step.
        root.kitArr.Insert(3, new FailingOnceKit());
        _world.Step();
        Assert.Equal(before, ticks.Updates);
        Assert.True(_world.Log.Contains(LogLevel.Error, "kit failed"));

        _world.Step();
        // Exactly one more update: the missed frame is not made up later.
        Assert.Equal(before + 1, ticks.Updates);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("UIStart", false)]
    public void TheLauncherLoadsItsSceneOrOpensItsScreen(string launcheUI, bool loadsScene)
    {
        SceneManager.Register("Level", static () => _ = new GameObject("LevelRoot"));
        ScreenServices.RegisterScreen<UIStart>();
        using (BuildScope.Begin())
        {
            FrameworkRootBuilder.Build();
            var launcher = new GameObject("Launcher").AddComponent<FrameworkLauncher>();
            // Assigned after AddComponent but before the build scope closes. The scene name is the
            // same in both cases; giving a screen name as well makes the launcher open that screen
            // and leave the scene unloaded.
            launcher.LauncheScene = "Level";
            launcher.LauncheUI = launcheUI;
        }

        Assert.True(_world.Log.Contains(LogLevel.Info, string.Empty));
        _world.Frames(3);

        Assert.Equal(loadsScene, GameObject.Find("LevelRoot") is not null);
        Assert.Equal(loadsScene ? 0 : 1, UIManager.instance!.uiList.Count);
    }

    private static string[] Children(Transform t) => Enumerable.Range(0, t.childCount).Select(i => t.GetChild(i).name).ToArray();

    private static void Place<T>(FrameworkMain root, bool active) where T : Behaviour, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.transform.SetParent(root.transform, false);
        go.AddComponent<T>();
        // Deactivated last, when the object already has its parent and its component.
        go.SetActive(active);
    }

    private sealed class UIStart : UIRoot
    {
    }

    private sealed class Recorder(List<string> order) : IResLoadCallback
    {
        public void OnLoad(string path, Object? _obj, object? _data) => order.Add("asset");
    }

    private sealed class CountingAction : IAction
    {
        public int Updates { get; private set; }

        public void Update() => Updates++;

        public void Init()
        {
        }

        public void Destory()
        {
        }
    }

    private sealed class FailingOnceKit : FrameworKit
    {
        private bool _failed;

        public override void OnInit()
        {
        }

        public override void OnUpdate(float deltaTime)
        {
            if (!_failed)
            {
                // Set before the throw, so the next frame passes through this kit normally.
                _failed = true;
                throw new InvalidOperationException("kit failed");
            }
        }

        public override void OnDestory()
        {
        }
    }
}
