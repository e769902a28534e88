/*
 * Tests how MatChange swaps the material of a small tree of renderers when a level command is
 * posted. The constructor builds a parent, a visible child and an inactive child, then adds the
 * component to the parent, and each test posts Msg_LevelCmd and compares shared materials. The
 * material set reaches the component through the "Mat" entry of the DataManager's Default group,
 * so a test has to store it before it posts "ChangeMat".
 */
using Isleway.Game.Tests.Framework;
using KxFramework.Core;

namespace Isleway.Game.Tests.Level;

/// <summary>Scene objects that take one material of the level's set when the level announces it.</summary>
public sealed class MatChangeTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly MeshRenderer _own;
    private readonly MeshRenderer _child;
    private readonly MeshRenderer _hidden;
    private readonly Material _authored;

    public MatChangeTests()
    {
        FrameworkRoot.Start();
        MatChange change;
        using (BuildScope.Begin())
        {
            _own = MeshRenderer.Create(PrimitiveType.Plane, "Sea", Color.blue);
            _child = MeshRenderer.Create(PrimitiveType.Cube, "Foam", Color.white, _own.transform);
            _hidden = MeshRenderer.Create(PrimitiveType.Cube, "Hidden", Color.white, _own.transform);
            // Switched off before MatChange is added, so the collection of renderers meets an
            // inactive child. The count of 2 checked below is the parent and "Foam" without this
            // one.
            _hidden.gameObject.SetActive(false);
            change = _own.gameObject.AddComponent<MatChange>();
            change.MatId = Map_MatType.Water;
        }

        // Kept as the reference for "unchanged": the tests compare by identity, so an equal copy
        // of the material would not pass.
        _authored = _own.sharedMaterial!;
        Assert.Equal(2, change.meshRenderers.Count);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void WithoutAMaterialSetTheAuthoredMaterialsStay()
    {
        NotifacitionManager.Post(NotifyType.Msg_LevelCmd, this, "ChangeMat");

        Assert.Same(_authored, _own.sharedMaterial);
    }

    [Fact]
    public void TheSetsMaterialOfItsKindGoesToEveryRendererCollectedAtCreation()
    {
        var set = Set();
        DataManager.instance!.Default.SetObject("Mat", set);

        // A different command on the same notification type must change nothing, even with a set
        // already stored.
        NotifacitionManager.Post(NotifyType.Msg_LevelCmd, this, "EventCall_Load");
        Assert.Same(_authored, _own.sharedMaterial);

        NotifacitionManager.Post(NotifyType.Msg_LevelCmd, this, "ChangeMat");

        Assert.Same(set.materials[0], _own.sharedMaterial);
        Assert.Same(set.materials[0], _child.sharedMaterial);
        Assert.NotSame(set.materials[0], _hidden.sharedMaterial);
    }

    /// <summary>A set without an entry for the kind leaves the renderers as they are rather than drawing them blank.</summary>
    [Fact]
    public void ASetWithoutTheKindLeavesTheMaterials()
    {
        var set = Set();
        // Entry 0 is the one the Water kind takes, so emptying it while "Ground" stays at entry 1
        // gives a set that exists but lacks this kind.
        set.materials[0] = null;
        DataManager.instance!.Default.SetObject("Mat", set);

        NotifacitionManager.Post(NotifyType.Msg_LevelCmd, this, "ChangeMat");

        Assert.Same(_authored, _own.sharedMaterial);
    }

    [Fact]
    public void ADestroyedObjectNoLongerListens()
    {
        DataManager.instance!.Default.SetObject("Mat", Set());
        Object.DestroyImmediate(_own.gameObject);

        NotifacitionManager.Post(NotifyType.Msg_LevelCmd, this, "ChangeMat");

        _world.AssertNoErrors();
    }

    private static MatContainer Set()
    {
        var set = new GameObject("Set").AddComponent<MatContainer>();
        set.materials = [new Material("Water", Color.white), new Material("Ground", Color.green)];
        return set;
    }
}
