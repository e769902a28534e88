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
        Assert.True(go.IsAlive);
        _world.Step();
        Assert.False(go.IsAlive);
        Assert.True(go == null);
        Assert.Equal(new[] { "Update", "LateUpdate", "OnDisable", "OnDestroy" }, probe.Calls.Skip(5));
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
}
