/*
 * Checks when Awake and OnEnable run for objects made by a Prefab or inside a BuildScope. The
 * helper Configured copies its Weight in both hooks, so a test can tell what a component saw at
 * waking from what it was given. A prefab's builder runs anew for each Object.Instantiate, and its
 * components wake after it returns; with scopes, they wake when the outermost one closes, provided
 * the object is active.
 */
namespace Isleway.Engine.Tests.Core;

/// <summary>A built tree comes alive only after its builder has set every field.</summary>
public sealed class BuilderRuleTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void PrefabFieldsAreSetBeforeAwake()
    {
        var prefab = new Prefab("Crate", () =>
        {
            var root = new GameObject("Crate");
            var child = new GameObject("Lid");
            // Parented before any component is added, so the whole tree hangs together when it
            // wakes; the results then come root first, 7 before 3.
            child.transform.SetParent(root.transform);
            root.AddComponent<Configured>().Weight = 7;
            child.AddComponent<Configured>().Weight = 3;
            return root;
        });

        var parent = new GameObject("Shelf").transform;
        parent.position = new Vector3(0f, 10f, 0f);
        var made = Object.Instantiate(prefab, parent);

        var parts = made.GetComponentsInChildren<Configured>();
        Assert.Equal(new[] { 7, 3 }, parts.Select(p => p.WeightSeenInAwake));
        Assert.Equal(new[] { 7, 3 }, parts.Select(p => p.WeightSeenInOnEnable));
        Assert.Same(parent, made.transform.parent);
        // The builder leaves the crate at its local origin, so it takes the shelf's height of 10.
        Assert.Equal(10f, made.transform.position.Y);
    }

    [Fact]
    public void EachInstanceIsANewTree()
    {
        var prefab = new Prefab("Ball", () => new GameObject("Ball"));

        var a = Object.Instantiate(prefab, new Vector3(1f, 0f, 0f), Quaternion.Identity);
        var b = Object.Instantiate(prefab, new Vector3(2f, 0f, 0f), Quaternion.Identity);

        Assert.NotSame(a, b);
        Assert.Equal(1f, a.transform.position.X);
        Assert.Equal(2f, b.transform.position.X);
    }

    [Fact]
    public void NestedScopesWakeWhenTheOutermostCloses()
    {
        Configured inner;
        using (BuildScope.Begin())
        {
            using (BuildScope.Begin())
            {
                inner = new GameObject("inner").AddComponent<Configured>();
            }

            // Still -1 although the inner scope is closed: closing a nested scope wakes nothing
            // while an outer one is open, which leaves time to set Weight.
            Assert.Equal(-1, inner.WeightSeenInAwake);
            inner.Weight = 5;
        }

        Assert.Equal(5, inner.WeightSeenInAwake);
    }

    [Fact]
    public void ObjectBuiltInactiveWakesWhenShown()
    {
        GameObject go;
        Configured part;
        using (BuildScope.Begin())
        {
            go = new GameObject("hidden");
            part = go.AddComponent<Configured>();
            part.Weight = 2;
            // Switched off before the scope closes, so the closing finds an inactive object and
            // waking waits for SetActive(true).
            go.SetActive(false);
        }

        Assert.Equal(-1, part.WeightSeenInAwake);
        go.SetActive(true);
        Assert.Equal(2, part.WeightSeenInAwake);
    }

    [Fact]
    public void InstantiatingASceneObjectInsteadOfAnAssetIsReported()
    {
        // The mistake is answered with null and a log entry instead of an exception, so a caller
        // has to check the result.
        Assert.Null(Object.Instantiate(new GameObject("live")));
        Assert.True(_world.Log.Contains(LogLevel.Error, "GameObject 'live' is not an asset"));
    }

    private sealed class Configured : Behaviour
    {
        public int Weight { get; set; }

        /// <summary>
        /// Three cases can be told apart: -1 means that Awake hasn't run, 0 that it ran before
        /// Weight was set, and another value that it ran after.
        /// </summary>
        public int WeightSeenInAwake { get; private set; } = -1;

        public int WeightSeenInOnEnable { get; private set; } = -1;

        protected override void Awake() => WeightSeenInAwake = Weight;

        protected override void OnEnable() => WeightSeenInOnEnable = Weight;
    }
}
