/*
 * Drives SceneManager through single, additive and asynchronous loads of scenes whose builders are
 * registered in code. A load is only a request until the world steps, so the tests call Step
 * before looking for the new roots. Tracker components write the names of destroyed objects into
 * the shared _destroyed list, which shows what a load removed.
 */
namespace Isleway.Engine.Tests.Scenes;

public sealed class SceneLoadTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _destroyed = new();

    public SceneLoadTests()
    {
        SceneManager.Register("Launcher", () => Build("LauncherRoot"));
        // Registration order sets the index, so LoadScene(1) means Level.
        SceneManager.Register("Level", () => Build("LevelRoot"));
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void SingleLoadKeepsOnlyPersistentRoots()
    {
        SceneManager.LoadScene("Launcher");
        _world.Step();
        var keeper = new GameObject("Framework");
        keeper.AddComponent<Tracker>().Destroyed = _destroyed;
        Object.DontDestroyOnLoad(keeper);
        var child = new GameObject("Manager");
        // The child is not marked persistent itself; it survives because its parent is.
        child.transform.SetParent(keeper.transform);

        SceneManager.LoadScene(1);
        // The old root is still there because the load waits for the next step.
        Assert.NotNull(GameObject.Find("LauncherRoot"));
        _world.Step();

        Assert.Null(GameObject.Find("LauncherRoot"));
        Assert.NotNull(GameObject.Find("LevelRoot"));
        Assert.True(keeper.IsAlive && child.IsAlive);
        // The keeper's tracker writes to the same list, so its absence proves that it was not
        // destroyed.
        Assert.Equal(new[] { "LauncherRoot" }, _destroyed);
        Assert.Equal("Level", SceneManager.GetActiveScene().name);
        Assert.Equal("DontDestroyOnLoad", keeper.scene.name);
        Assert.Equal("Level", GameObject.Find("LevelRoot")!.scene.name);
    }

    [Fact]
    public void AdditiveLoadKeepsWhatIsThere()
    {
        SceneManager.LoadScene("Launcher");
        _world.Step();
        SceneManager.LoadScene("Level", LoadSceneMode.Additive);
        _world.Step();

        Assert.NotNull(GameObject.Find("LauncherRoot"));
        Assert.NotNull(GameObject.Find("LevelRoot"));
        // An additive load does not change the active scene.
        Assert.Equal("Launcher", SceneManager.GetActiveScene().name);
        Assert.Equal(2, SceneManager.sceneCount);
    }

    [Fact]
    public void AsyncLoadCompletesAtTheEndOfTheNextFrame()
    {
        var loaded = new List<string>();
        SceneManager.sceneLoaded += (scene, _) => loaded.Add(scene.name);
        var requester = new GameObject("requester").AddComponent<LoadOnFirstUpdate>();
        int completedAt = -1;

        // The request is made inside this frame's Update and is still pending when the frame ends;
        // the second step completes it, in frame 2.
        _world.Step();
        var op = requester.Operation!;
        op.completed += _ => completedAt = Time.frameCount;
        Assert.False(op.isDone);
        Assert.Equal(0f, op.progress);
        _world.Step();

        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.Equal(2, completedAt);
        Assert.Equal(new[] { "Level" }, loaded);

        bool lateHandler = false;
        // A handler added after completion is called at once, so late subscribers do not wait
        // forever.
        op.completed += _ => lateHandler = true;
        Assert.True(lateHandler);
    }

    [Fact]
    public void UnknownScenesAreReported()
    {
        Assert.Null(SceneManager.LoadSceneAsync("Nowhere"));
        // An unknown name and an index out of range each log one error instead of throwing.
        SceneManager.LoadScene(7);
        Assert.Equal(2, _world.Log.Count(LogLevel.Error));
        Assert.True(_world.Log.Contains(LogLevel.Error, "'Nowhere'"));
    }

    [Fact]
    public void ObjectsMadeInAwakeDuringABuildJoinTheNewScene()
    {
        // SpawnOnAwake names no scene for its object, which must still land in the scene being
        // loaded.
        SceneManager.Register("Spawner", () => new GameObject("SpawnerRoot").AddComponent<SpawnOnAwake>());
        SceneManager.LoadScene("Spawner");
        _world.Step();

        Assert.Equal("Spawner", GameObject.Find("Spawned")!.scene.name);
    }

    private void Build(string rootName)
    {
        var root = new GameObject(rootName);
        root.AddComponent<Tracker>().Destroyed = _destroyed;
    }

    private sealed class Tracker : Behaviour
    {
        /// <summary>
        /// Starts as null, so whoever adds the component must assign the list before the object is
        /// destroyed.
        /// </summary>
        public List<string> Destroyed { get; set; } = null!;

        protected override void OnDestroy() => Destroyed.Add(name);
    }

    private sealed class LoadOnFirstUpdate : Behaviour
    {
        public AsyncOperation? Operation { get; private set; }

        /// <summary>
        /// Keeps the first operation, so later frames do not ask for another load.
        /// </summary>
        protected override void Update() => Operation ??= SceneManager.LoadSceneAsync("Level");
    }

    private sealed class SpawnOnAwake : Behaviour
    {
        protected override void Awake() => _ = new GameObject("Spawned");
    }
}
