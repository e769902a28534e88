/*
 * Checks the FrameworkTools helpers that work on the scene: finding and clearing children, small
 * vector and rounding maths, and turning screen points into world points. Most hierarchy tests
 * build their tree under a shared root with the Child helper, and the order in which children are
 * added matters to the searches. Work that waits for the end of a frame, such as delayed
 * destruction or pointer input, shows only after the world is stepped.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

public sealed class FrameworkToolsSceneTests : IDisposable
{
    private readonly TestWorld _world = new();
    /// <summary>
    /// Field initialisers run in declaration order, so the world exists before this object is
    /// created.
    /// </summary>
    private readonly Transform _root = new GameObject("Root").transform;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void GetChildPrefersADirectChildThenSearchesBelowEachChildInOrder()
    {
        // The tree is Root/First/A and Root/A/Inner/B. "A" must give the direct child although
        // First, which also holds an A, comes earlier. A path such as "Inner/B" is tried below
        // each child too, and the starting node itself is never a match for its own name.
        var first = Child(_root, "First");
        var deepA = Child(first, "A");
        var directA = Child(_root, "A");
        var deepB = Child(Child(directA, "Inner"), "B");

        Assert.Same(directA, FrameworkTools.GetChild(_root, "A"));
        Assert.Same(deepB, FrameworkTools.GetChild(_root, "B"));
        Assert.Same(deepB, FrameworkTools.GetChild(_root, "Inner/B"));
        Assert.Same(deepA, FrameworkTools.GetChild(first, "A"));
        Assert.Null(FrameworkTools.GetChild(_root, "Root"));
        Assert.Null(FrameworkTools.GetChild(_root, "Missing"));
        Assert.Same(deepB.gameObject, FrameworkTools.GetChild(_root.gameObject, "B"));
    }

    [Fact]
    public void FindChildComponentByNameLooksOnTheNodeOrOnItsActiveDescendants()
    {
        // Panel has no Marker of its own, so the search without descendants gives null. With
        // descendants, Hidden comes first but is inactive and is passed over for Shown.
        var panel = Child(_root, "Panel");
        var hidden = Child(panel, "Hidden");
        hidden.gameObject.AddComponent<Marker>();
        hidden.gameObject.SetActive(false);
        var shown = Child(panel, "Shown").gameObject.AddComponent<Marker>();

        Assert.Null(FrameworkTools.FindChildComponentByName<Marker>(_root, "Panel", false));
        Assert.Same(shown, FrameworkTools.FindChildComponentByName<Marker>(_root, "Panel", true));
        Assert.Same(shown, FrameworkTools.FindChildComponentByName<Marker>(_root.gameObject, "Shown", false));
        Assert.Null(FrameworkTools.FindChildComponentByName<Marker>(_root, "Missing", true));
    }

    [Fact]
    public void ClearChildWaitsForTheEndOfTheFrameAndClearChildNowEmptiesAtOnce()
    {
        var later = Child(_root, "Later");
        var now = Child(_root, "Now");
        for (int i = 0; i < 3; i++)
        {
            Child(later, "c" + i);
            Child(now, "c" + i);
        }

        // Null parents are accepted by both methods. ClearChild leaves childCount at 3 until the
        // step, so code that counts children in the same frame needs ClearChildNow.
        FrameworkTools.ClearChild(later);
        FrameworkTools.ClearChildNow(now);
        FrameworkTools.ClearChild(null);
        FrameworkTools.ClearChildNow(null);

        Assert.Equal(0, now.childCount);
        Assert.Equal(3, later.childCount);
        _world.Step();
        Assert.Equal(0, later.childCount);
    }

    /// <summary>
    /// A positive quarter turn about up takes x to -z and z to x; swapping the sign of the angle
    /// would fail the first two rows.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 90f, 0f, 0f, -1f)]
    [InlineData(0f, 0f, 1f, 90f, 1f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 180f, -1f, 0f, 0f)]
    public void RotatingAboutUpFollowsTheScenesTurnDirection(float x, float y, float z, float angle, float ex, float ey, float ez)
    {
        var turned = FrameworkTools.V3RotateAround(new Vector3(x, y, z), Vector3.UnitY, angle);

        Assert.True(Vector3.Distance(new Vector3(ex, ey, ez), turned) < 1e-5f);
    }

    /// <summary>
    /// The inputs are exact in binary, so they are real ties: 2.5 goes down to 2 and 3.5 up to 4,
    /// both even.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 2.0)]
    [InlineData(3.5f, 0, 4.0)]
    [InlineData(1.25f, 1, 1.2)]
    [InlineData(-0.125f, 2, -0.12)]
    public void FixFloatRoundsHalvesToTheEvenNeighbour(float value, int places, double expected)
    {
        Assert.Equal(expected, FrameworkTools.FixFloat(value, places));
    }

    [Fact]
    public void PlaneHelpersIgnoreHeight()
    {
        Assert.Equal(new Vector2(1f, 3f), FrameworkTools.Vector3To2(new Vector3(1f, 2f, 3f)));
        // Only x and z count: the offsets 3 and 4 give 5, whatever the heights.
        Assert.Equal(5f, FrameworkTools.DistanceXZ(new Vector3(0f, 100f, 0f), new Vector3(3f, -4f, 4f)));
        Assert.Equal(12.5f, FrameworkTools.LerpFloat(10f, 20f, 0.25f));
        // The factor is not clamped, so 1.5 runs past the end value to 25.
        Assert.Equal(25f, FrameworkTools.LerpFloat(10f, 20f, 1.5f));
        // Math.Round accepts at most 15 decimal places for a double.
        Assert.Throws<ArgumentOutOfRangeException>(() => FrameworkTools.FixFloat(1f, 16));
    }

    [Fact]
    public void AScreenPointIsLiftedOntoTheNodesDepthPlane()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.transform.position = new Vector3(0f, 10f, -10f);
        camera.transform.eulerAngles = new Vector3(45f, 0f, 0f);
        var node = new GameObject("Avatar").transform;
        node.position = new Vector3(2f, 0f, 3f);

        // The node's own screen position, lifted to the node's depth, must land back on the node.
        var onNode = FrameworkTools.ConvertScreenToWorld(ToScreen(camera, node.position), node, camera);
        Assert.True(Vector3.Distance(node.position, onNode) < 1e-3f);

        var depth = camera.WorldToScreenPoint(node.position).Z;
        // The pointer move is queued as input and read after the step. The result must keep the
        // node's depth and project back to the pointer's position.
        InputFeed.PointerMove(new Vector2(100f, 1800f));
        _world.Step();
        var underPointer = FrameworkTools.ConvertMouseToWorld(node, camera);
        Assert.Equal(depth, camera.WorldToScreenPoint(underPointer).Z, 3);
        Assert.Equal(new Vector2(100f, 1800f), ToScreen(camera, underPointer), new ScreenPointComparer());
    }

    /// <summary>
    /// Drops the depth in Z, which the conversion has to recover from the node.
    /// </summary>
    private static Vector2 ToScreen(Camera camera, Vector3 world)
    {
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    private static Transform Child(Transform parent, string name)
    {
        var child = new GameObject(name).transform;
        child.SetParent(parent, false);
        return child;
    }

    private sealed class Marker : Behaviour
    {
    }

    private sealed class ScreenPointComparer : IEqualityComparer<Vector2>
    {
        /// <summary>
        /// The tolerance absorbs float error from projecting to the screen and back.
        /// </summary>
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 0.05f;

        /// <summary>
        /// Points that count as equal can differ in their bits, so a constant is the hash that
        /// stays consistent with Equals.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
