/*
 * Pins down when a behaviour's Start runs if it is switched off and on before its first frame.
 * Hooks appends the name of each callback to Calls, so a test compares one list to check both the
 * order and the number of calls. Creating the component already runs Awake and OnEnable; Start
 * waits for a step of the world.
 */
namespace Isleway.Engine.Tests.Core;

public sealed class StartQueueTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SwitchedOffAndOnBeforeItsStartItStartsOnce(bool byObject)
    {
        var hooks = new GameObject("waiting").AddComponent<Hooks>();
        if (byObject)
        {
            hooks.gameObject.SetActive(false);
            hooks.gameObject.SetActive(true);
        }
        else
        {
            hooks.enabled = false;
            hooks.enabled = true;
        }

        _world.Frames(2);

        // OnEnable appears twice but Start once, so being enabled again must not queue a second
        // start. The two frames would reveal a late duplicate.
        Assert.Equal(new[] { "Awake", "OnEnable", "OnDisable", "OnEnable", "Start", "Update", "LateUpdate", "Update", "LateUpdate" }, hooks.Calls);
    }

    [Fact]
    public void ABehaviourPassedOverByTheStartWalkAndEnabledDuringItStartsNextFrame()
    {
        // Created before the starter, so the start walk has gone past it by the time the starter's
        // Start enables it.
        var later = new GameObject("later").AddComponent<Hooks>();
        later.enabled = false;
        var starter = new GameObject("starter").AddComponent<Hooks>();
        starter.OnStart = () => later.enabled = true;

        _world.Step();
        // OnEnable runs at once inside the walk, but Start, Update and LateUpdate are all held
        // back for this frame.
        Assert.Equal(new[] { "Awake", "OnEnable", "OnDisable", "OnEnable" }, later.Calls);

        _world.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "OnDisable", "OnEnable", "Start", "Update", "LateUpdate" }, later.Calls);
    }

    private sealed class Hooks : Behaviour
    {
        public List<string> Calls { get; } = new();

        public Action? OnStart { get; set; }

        protected override void Awake() => Calls.Add("Awake");

        protected override void OnEnable() => Calls.Add("OnEnable");

        protected override void Start()
        {
            Calls.Add("Start");
            OnStart?.Invoke();
        }

        protected override void Update() => Calls.Add("Update");

        protected override void LateUpdate() => Calls.Add("LateUpdate");

        protected override void OnDisable() => Calls.Add("OnDisable");
    }
}
