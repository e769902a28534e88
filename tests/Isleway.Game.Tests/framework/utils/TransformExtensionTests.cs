/*
 * Checks the transform extension methods on a small tree: Root at (10, 20, 30) with a child Node
 * at local (3, 0, 5), so that world and local results differ. xUnit builds a new instance for each
 * test case, so the constructor supplies a fresh tree and Dispose takes the world down afterwards.
 * Tests are therefore free to move or switch off Root and Node, and they add further objects
 * through Child. Most comparisons allow a small tolerance because rotations and world positions
 * pass through float arithmetic.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

public sealed class TransformExtensionTests : IDisposable
{
    /// <summary>
    /// Stays above the two transforms: field initialisers run from top to bottom, so the world is
    /// set up before the first GameObject is made.
    /// </summary>
    private readonly TestWorld _world = new();
    private readonly Transform _parent = new GameObject("Root").transform;
    private readonly Transform _node;

    public TransformExtensionTests()
    {
        _parent.position = new Vector3(10f, 20f, 30f);
        _node = Child(_parent, "Node");
        // Root is not turned here, so Node's world position is the plain sum (13, 20, 35).
        _node.localPosition = new Vector3(3f, 0f, 5f);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// World rows start from (13, 20, 35) and local rows from (3, 0, 5): -12 on Y gives (13, -12,
    /// 35) in the world but (3, -12, 5) locally.
    /// </summary>
    [Theory]
    [InlineData("SetPositionX", 1f, 1f, 20f, 35f, false)]
    [InlineData("SetPositionY", -12f, 13f, -12f, 35f, false)]
    [InlineData("SetPositionZ", 2f, 13f, 20f, 2f, false)]
    [InlineData("SetLocalPositionX", 1f, 1f, 0f, 5f, true)]
    [InlineData("SetLocalPositionY", -12f, 3f, -12f, 5f, true)]
    [InlineData("SetLocalPositionZ", 2f, 3f, 0f, 2f, true)]
    public void OneAxisSettersReplaceOnlyTheirAxis(string operation, float value, float x, float y, float z, bool local)
    {
        // Operations travel as strings because attribute arguments must be constants. The last arm
        // takes every name not listed above it, so a misspelt row would run SetLocalPositionZ.
        Action<Transform, float> set = operation switch
        {
            "SetPositionX" => TransformExtensionMethods.SetPositionX,
            "SetPositionY" => TransformExtensionMethods.SetPositionY,
            "SetPositionZ" => TransformExtensionMethods.SetPositionZ,
            "SetLocalPositionX" => TransformExtensionMethods.SetLocalPositionX,
            "SetLocalPositionY" => TransformExtensionMethods.SetLocalPositionY,
            _ => TransformExtensionMethods.SetLocalPositionZ,
        };

        set(_node, value);

        AssertNear(new Vector3(x, y, z), local ? _node.localPosition : _node.position);
    }

    [Fact]
    public void EulerAndScaleSettersKeepTheOtherComponents()
    {
        _node.localEulerAngles = new Vector3(10f, 20f, 30f);
        _node.SetLocalEulerAngleY(90f);
        AssertNear(new Vector3(10f, 90f, 30f), _node.localEulerAngles);
        // With X and Z cleared only the yaw of 90 is left, which turns forward from +Z to +X.
        _node.SetLocalEulerAngleX(0f);
        _node.SetLocalEulerAngleZ(0f);
        AssertNear(new Vector3(1f, 0f, 0f), _node.forward);

        _node.localScale = new Vector3(1f, 2f, 3f);
        _node.SetLocalScaleX(4f);
        _node.SetLocalScaleY(5f);
        AssertNear(new Vector3(4f, 5f, 3f), _node.localScale);
        _node.SetLocalScaleZ(6f);
        AssertNear(new Vector3(4f, 5f, 6f), _node.localScale);
        _node.SetUniformLocalScale(0.5f);
        Assert.Equal(new Vector3(0.5f), _node.localScale);
    }

    [Fact]
    public void CopyPositionRotationTakesTheTargetsWorldPlacement()
    {
        var target = new GameObject("Target").transform;
        target.SetPositionAndRotation(new Vector3(-4f, 1f, 7f), Rotation.Euler(0f, 45f, 0f));
        // The quarter turn separates local from world rotation: the target's 45 degrees written as
        // a local rotation would leave Node at a world yaw of 135.
        _parent.rotation = Rotation.Euler(0f, 90f, 0f);

        _node.CopyPositionRotation(target);

        AssertNear(target.position, _node.position);
        Assert.True(Rotation.Angle(target.rotation, _node.rotation) < 0.01f);
    }

    [Fact]
    public void DistancesMeasureWorldPositionsWholeOrFlattened()
    {
        var other = new GameObject("Other");
        // The squared length is 9 + 144 + 16 = 169, so the distance is 13 whether the target is
        // passed as a transform, a GameObject, a component or a point.
        other.transform.position = _node.position + new Vector3(3f, -12f, 4f);
        var component = other.AddComponent<PoolNode>();

        Assert.Equal(13f, _node.DistanceTo(other.transform), 4);
        Assert.Equal(13f, _node.DistanceTo(other), 4);
        Assert.Equal(13f, _node.DistanceTo(component), 4);
        Assert.Equal(13f, _node.DistanceTo(other.transform.position), 4);
        Assert.Equal(169f, _node.SqrDistanceTo(other.transform), 3);
        Assert.Equal(169f, _node.SqrDistanceTo(other), 3);
        Assert.Equal(169f, _node.SqrDistanceTo(component), 3);
        Assert.Equal(169f, _node.SqrDistanceTo(other.transform.position), 3);

        var root = new GameObject("Flat").transform;
        root.position = new Vector3(0f, 5f, 0f);
        // XZ ignores the 12 of height and measures 3 and 4; XY ignores the 40 in depth and
        // measures 3 across and 9 - 5 = 4 up.
        Assert.Equal(5f, root.DistanceTo_XZ(new Vector3(3f, -7f, 4f)), 4);
        Assert.Equal(5f, root.DistanceTo_XY(new Vector3(3f, 9f, 40f)), 4);
    }

    [Fact]
    public void HierarchySearchesFollowTheirOwnRulesAboutTheStartNode()
    {
        // The start node shares its name with a grandchild and a direct child, so each search
        // shows whether it counts the start node.
        var a = new GameObject("X").transform;
        var b = Child(a, "B");
        var deepX = Child(b, "X");
        var directX = Child(a, "X");

        // FindParent begins above the start node, whereas FindChildDeep may return the start node
        // itself.
        Assert.Null(a.FindParent("X"));
        Assert.Same(a, deepX.FindParent("X"));
        Assert.Null(deepX.FindParent("Missing"));
        Assert.Same(a, a.FindChildDeep("X"));
        Assert.Same(deepX, b.FindChildDeep("X"));
        Assert.Null(a.FindChildDeep("Missing"));
        // The start node is left out and the order is depth first: deepX, below B, comes before
        // directX because B is the earlier child.
        Assert.Equal(new[] { deepX, directX }, a.FindChildrenDeep("X"));
        Assert.Empty(a.FindChildrenDeep("Missing"));
    }

    [Fact]
    public void FindComponentInParentStartsAtTheNodeAndIgnoresActiveState()
    {
        var leaf = Child(_node, "Leaf");
        var onParent = _parent.gameObject.AddComponent<PoolNode>();
        // Switching Root off makes the whole branch inactive, so a search limited to active
        // objects would miss the component.
        _parent.gameObject.SetActive(false);

        Assert.Same(onParent, leaf.FindComponentInParent<PoolNode>());
        var own = leaf.gameObject.AddComponent<PoolNode>();
        Assert.Same(own, leaf.FindComponentInParent<PoolNode>());
        Assert.Null(leaf.FindComponentInParent<ParticleSystem>());
    }

    [Fact]
    public void HierarchyNameJoinsTheNamesFromTheRoot()
    {
        var button = Child(Child(_parent, "Panel"), "Button");

        Assert.Equal("Root/Panel/Button", button.HierarchyName());
        Assert.Equal("Root", _parent.HierarchyName());
    }

    [Fact]
    public void AWorldRotationBecomesTheLocalRotationThatShowsItUnderTheParent()
    {
        var world = Rotation.Euler(0f, 30f, 0f);
        _parent.rotation = Rotation.Euler(0f, 90f, 0f);

        // Under a parent turned by 90, a world yaw of 30 needs a local yaw of -60.
        _node.localRotation = _node.WorldToLocalRotationInParent(world);

        Assert.True(Rotation.Angle(world, _node.rotation) < 0.01f);
        // Root has no parent, so the rotation comes back unchanged although Root itself is turned
        // by 90.
        Assert.Equal(world, _parent.WorldToLocalRotationInParent(world));
    }

    private static Transform Child(Transform parent, string name)
    {
        var child = new GameObject(name).transform;
        // Passing false keeps the local values, so the child starts at its parent's position
        // instead of holding its world placement.
        child.SetParent(parent, false);
        return child;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, "expected " + expected + ", got " + actual);
}
