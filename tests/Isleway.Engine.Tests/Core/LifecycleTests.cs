/*
 * Checks the order in which the engine calls a behaviour's hooks and what happens when objects are
 * switched, destroyed or created along the way. Small private behaviours do the recording: Probe
 * lists its own hook calls, while Recorder instances write their names to one shared list to show
 * the order between objects. Awake and OnEnable come as soon as a component is added to an active
 * object, whereas Start, Update and LateUpdate need a step of _world. Tests therefore compare the
 * lists before and after stepping.
 */
namespace Isleway.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void HooksRunInOrderAcrossFrames()
    {
        var go = new GameObject("probe");
        var probe = go.AddComponent<Probe>();
        Assert.Equal(new[] { "Awake", "OnEnable" }, probe.Calls);

        _world.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, probe.Calls);

        Object.Destroy(go);
        // Destroy only marks the object. It still gets its Update and LateUpdate in the coming
        // step and goes away at the end of it, as the last assertion shows.
        Assert.True(go.IsAlive);
        _world.Step();
        Assert.False(go.IsAlive);
        // The reference itself isn't null; the engine's own equality and bool conversion report a
        // destroyed object as missing. Its managed fields, such as Calls, can still be read.
        Assert.True(go == null);
        Assert.False(probe);
        Assert.Equal(new[] { "Update", "LateUpdate", "OnDisable", "OnDestroy" }, probe.Calls.Skip(5));
    }

    [Fact]
    public void InactiveObjectWakesOnlyWhenActivated()
    {
        var go = new GameObject("sleeper");
        go.SetActive(false);
        var probe = go.AddComponent<Probe>();
        _world.Step();
        // Adding a component to an inactive object delivers no hook at all, not even Awake.
        Assert.Empty(probe.Calls);

        go.SetActive(true);
        _world.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, probe.Calls);
    }

    [Fact]
    public void DeactivatingAParentDisablesTheSubtree()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        var probe = child.AddComponent<Probe>();
        _world.Step();
        probe.Calls.Clear();

        parent.SetActive(false);
        Assert.False(child.activeInHierarchy);
        // The child's own switch stays on; only activeInHierarchy takes the parent into account,
        // which is why the child comes back with it.
        Assert.True(child.activeSelf);
        _world.Step();
        Assert.Equal(new[] { "OnDisable" }, probe.Calls);

        parent.SetActive(true);
        _world.Step();
        // Coming back brings OnEnable but no second Awake or Start, as those were used up before
        // the list was cleared.
        Assert.Equal(new[] { "OnDisable", "OnEnable", "Update", "LateUpdate" }, probe.Calls);
    }

    [Fact]
    public void DisabledBehaviourWaitsForItsStart()
    {
        var probe = new GameObject("probe").AddComponent<Probe>();
        // Switched off before the first step, so Start is still owed. It comes in the first step
        // after enabling, ahead of Update.
        probe.enabled = false;
        _world.Frames(2);
        Assert.Equal(new[] { "Awake", "OnEnable", "OnDisable" }, probe.Calls);

        probe.enabled = true;
        _world.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "OnDisable", "OnEnable", "Start", "Update", "LateUpdate" }, probe.Calls);
    }

    [Fact]
    public void DestroyImmediateRunsHooksAtOnceAndDestroysChildren()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        var probe = child.AddComponent<Probe>();

        Object.DestroyImmediate(parent);

        Assert.False(child.IsAlive);
        // No step was taken, so Start is missing, yet the teardown hooks still run because the
        // child had been woken and enabled.
        Assert.Equal(new[] { "Awake", "OnEnable", "OnDisable", "OnDestroy" }, probe.Calls);
        Assert.Empty(SceneManager.GetActiveScene().GetRootGameObjects());
    }

    [Fact]
    public void DestroyedComponentLeavesItsObject()
    {
        var go = new GameObject("host");
        var probe = go.AddComponent<Probe>();
        Object.Destroy(probe);
        _world.Step();

        Assert.True(go.IsAlive);
        Assert.Null(go.GetComponent<Probe>());
        Assert.Equal("OnDestroy", probe.Calls[^1]);
    }

    [Fact]
    public void ExceptionInOneUpdateIsLoggedAndOthersStillRun()
    {
        // Created first, so it throws before the probe's turn in each frame. Two frames give two
        // errors, so a failing behaviour isn't switched off after the first one.
        new GameObject("bad").AddComponent<Thrower>();
        var probe = new GameObject("good").AddComponent<Probe>();

        _world.Frames(2);

        Assert.Equal(2, probe.Calls.Count(c => c == "Update"));
        Assert.Equal(2, _world.Log.Count(LogLevel.Error));
        Assert.True(_world.Log.Contains(LogLevel.Error, "update failed"));
    }

    [Fact]
    public void ChangesDuringUpdateFollowTheWalkRules()
    {
        // The first behaviour destroys the third at once and creates a fourth: the third never runs
        // again, and the fourth starts on the next frame.
        var log = new List<string>();
        var third = Recorder.Make("third", log);
        var first = Recorder.Make("first", log);
        var second = Recorder.Make("second", log);
        // third was created first and would otherwise run first. These two moves turn third,
        // first, second into first, second, third, so the one to be destroyed is still waiting for
        // its turn.
        first.transform.SetAsFirstSibling();
        third.transform.SetAsLastSibling();
        first.OnFirstUpdate = () =>
        {
            // Destroyed while the walk over the behaviours is under way, so the walk must skip an
            // entry that it hasn't reached yet.
            Object.DestroyImmediate(third.gameObject);
            Recorder.Make("fourth", log);
        };

        _world.Step();
        Assert.Equal(new[] { "first", "second" }, log);

        log.Clear();
        _world.Step();
        Assert.Equal(new[] { "first", "second", "fourth" }, log);
    }

    [Fact]
    public void UpdatesFollowRootCreationOrderDepthFirst()
    {
        var log = new List<string>();
        var a = Recorder.Make("a", log);
        var b = Recorder.Make("b", log);
        var a1 = Recorder.Make("a1", log);
        // a1 was created after b but now hangs under a, so it runs before b: a subtree is finished
        // before the next root begins.
        a1.transform.SetParent(a.transform);
        var a1x = Recorder.Make("a1x", log);
        a1x.transform.SetParent(a1.transform);

        _world.Step();

        Assert.Equal(new[] { "a", "a1", "a1x", "b" }, log);
    }

    [Fact]
    public void SwitchingItselfOffInAwakeDeliversNeitherEnableNorDisable()
    {
        var probe = new GameObject("probe").AddComponent<SelfDisabling>();
        Assert.Equal(new[] { "Awake" }, probe.Calls);

        probe.enabled = true;
        probe.enabled = false;
        // Both changes take effect at once, without a step. The pair of hooks appears because the
        // probe really became enabled this time; Start is absent as no frame has run.
        Assert.Equal(new[] { "Awake", "OnEnable", "OnDisable" }, probe.Calls);
    }

    private sealed class Probe : Behaviour
    {
        public List<string> Calls { get; } = new();

        protected override void Awake() => Calls.Add("Awake");

        protected override void OnEnable() => Calls.Add("OnEnable");

        protected override void Start() => Calls.Add("Start");

        protected override void Update() => Calls.Add("Update");

        protected override void LateUpdate() => Calls.Add("LateUpdate");

        protected override void OnDisable() => Calls.Add("OnDisable");

        protected override void OnDestroy() => Calls.Add("OnDestroy");
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("update failed");
    }

    private sealed class Recorder : Behaviour
    {
        private List<string> _log = null!;

        public Action? OnFirstUpdate { get; set; }

        public static Recorder Make(string name, List<string> log)
        {
            var r = new GameObject(name).AddComponent<Recorder>();
            // Awake has already run by now, so only Update may use the list; it is set here before
            // the first step can reach it.
            r._log = log;
            return r;
        }

        protected override void Update()
        {
            _log.Add(name);
            var once = OnFirstUpdate;
            // Cleared before the call, so the action runs only once even if it throws.
            OnFirstUpdate = null;
            once?.Invoke();
        }
    }

    private sealed class SelfDisabling : Behaviour
    {
        public List<string> Calls { get; } = new();

        protected override void Awake()
        {
            Calls.Add("Awake");
            // Switches itself off while still waking, before OnEnable is due. Since OnEnable is
            // then never delivered for this waking, no OnDisable is owed either.
            enabled = false;
        }

        protected override void OnEnable() => Calls.Add("OnEnable");

        protected override void OnDisable() => Calls.Add("OnDisable");
    }
}
