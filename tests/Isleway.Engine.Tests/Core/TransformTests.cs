/*
 * Covers placement and hierarchy of transforms: Euler angles, parents and children, lookup by name
 * and sibling order. The placement tests set a few values and compare the resulting world or local
 * vectors with hand-worked ones through AssertNear. The hierarchy tests compare references or
 * names instead, and the refused parenting also reads the world's log.
 */
namespace Isleway.Engine.Tests.Core;

public sealed class TransformTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Forward is +Z when nothing is turned. A pitch of 90 about x points it down to -Y, and a yaw
    /// of 90 about y points it to +X.
    /// </summary>
    [Theory]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, -90f, 0f, -1f, 0f, 0f)]
    [InlineData(0f, 0f, 90f, 0f, 0f, 1f)]
    public void EulerAnglesTurnForwardAsExpected(float x, float y, float z, float fx, float fy, float fz)
    {
        var t = new GameObject("t").transform;
        t.eulerAngles = new Vector3(x, y, z);
        AssertNear(new Vector3(fx, fy, fz), t.forward);
    }

    [Fact]
    public void EulerAnglesApplyZThenXThenY()
    {
        // Rolling first leaves forward alone; pitching and yawing afterwards then decide where it points.
        var q = Rotation.Euler(30f, 40f, 50f);
        // Read from the inside out: 50 about z, then 30 about x, then 40 about y. UnitX is turned
        // because the roll about z would leave UnitZ unchanged and so hide its place in the order.
        var manual = Vector3.Transform(Vector3.Transform(Vector3.Transform(Vector3.UnitX, Rotation.AngleAxis(50f, Vector3.UnitZ)), Rotation.AngleAxis(30f, Vector3.UnitX)), Rotation.AngleAxis(40f, Vector3.UnitY));
        AssertNear(manual, Vector3.Transform(Vector3.UnitX, q));
        AssertNear(new Vector3(30f, 40f, 50f), Rotation.ToEuler(q), 1e-3f);
    }

    [Fact]
    public void ChildFollowsParentPlacement()
    {
        var parent = new GameObject("parent").transform;
        var child = new GameObject("child").transform;
        child.SetParent(parent, false);
        child.localPosition = new Vector3(0f, 0f, 2f);

        // The parent moves after the child is attached, so the child's world values must follow
        // from later changes, not from those at the time of attaching.
        parent.position = new Vector3(10f, 0f, 0f);
        parent.eulerAngles = new Vector3(0f, 90f, 0f);
        parent.localScale = new Vector3(2f, 2f, 2f);

        // The local offset of 2 along z is doubled to 4, turned by 90 degrees onto x, and added to
        // the parent's 10, giving 14.
        AssertNear(new Vector3(14f, 0f, 0f), child.position);
        AssertNear(new Vector3(1f, 0f, 0f), child.forward);
        AssertNear(new Vector3(2f, 2f, 2f), child.lossyScale);
        AssertNear(new Vector3(0f, 0f, 2f), parent.InverseTransformPoint(child.position));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParentKeepsWorldOrLocalPlacement(bool worldPositionStays)
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(5f, 1f, 0f);
        parent.eulerAngles = new Vector3(0f, 180f, 0f);
        var child = new GameObject("child").transform;
        child.position = new Vector3(1f, 2f, 3f);

        child.SetParent(parent, worldPositionStays);

        if (worldPositionStays)
        {
            AssertNear(new Vector3(1f, 2f, 3f), child.position);
            AssertNear(new Vector3(0f, 0f, 1f), child.forward);
        }
        else
        {
            AssertNear(new Vector3(1f, 2f, 3f), child.localPosition);
            // The half turn about y makes (1, 2, 3) into (-1, 2, -3), and adding the parent's (5,
            // 1, 0) gives (4, 3, -3).
            AssertNear(new Vector3(4f, 3f, -3f), child.position);
        }

        Assert.Same(parent, child.parent);
        Assert.Equal(0, child.GetSiblingIndex());
    }

    [Fact]
    public void ParentingUnderOwnDescendantIsRefused()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        b.SetParent(a);

        // Accepting this would close a loop between a and b. The call does not throw; it logs an
        // error and leaves a without a parent.
        a.SetParent(b);

        Assert.Null(a.parent);
        Assert.True(_world.Log.Contains(LogLevel.Error, "cannot be moved under"));
    }

    [Fact]
    public void FindWalksNamesAndPaths()
    {
        var root = new GameObject("root").transform;
        var mid = new GameObject("mid").transform;
        var leaf = new GameObject("leaf").transform;
        mid.SetParent(root);
        leaf.SetParent(mid);

        Assert.Same(mid, root.Find("mid"));
        Assert.Same(leaf, root.Find("mid/leaf"));
        // Transform.Find matches a bare name among direct children, so a grandchild needs the
        // path. GameObject.Find below accepts the bare name at any of these depths.
        Assert.Null(root.Find("leaf"));
        Assert.Same(leaf.gameObject, GameObject.Find("root/mid/leaf"));
        Assert.Same(leaf.gameObject, GameObject.Find("leaf"));

        mid.gameObject.SetActive(false);
        // The leaf itself was not switched off; its inactive parent is enough to hide it from the
        // search.
        Assert.Null(GameObject.Find("leaf"));
    }

    [Fact]
    public void SiblingIndexReordersChildren()
    {
        var root = new GameObject("root").transform;
        var names = new[] { "a", "b", "c" };
        foreach (var n in names)
        {
            new GameObject(n).transform.SetParent(root);
        }

        root.Find("c")!.SetAsFirstSibling();

        Assert.Equal(new[] { "c", "a", "b" }, Enumerable.Range(0, root.childCount).Select(i => root.GetChild(i).name));
    }

    /// <summary>
    /// Passes when the distance between the two points is strictly below the tolerance. The angle
    /// round trip asks for a looser 1e-3, as its values are in degrees.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
    {
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
    }
}
