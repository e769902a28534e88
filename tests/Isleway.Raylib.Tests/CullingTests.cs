/*
 * Checks how objects are tested against a camera's view and how the survivors are prepared for
 * drawing. ViewFrustum.MayShow is tried directly with hand-computed positions, then through
 * InstanceBatches.Gather, which finds the placed renderers itself and sorts them by depth. Two
 * further tests cover what this rests on: bounds that fit the meshes, and normal matrices taken
 * from packed instances. The scene tests share the engine state held by the test world, which is
 * disposed after each test.
 */
namespace Isleway.Raylib.Tests;

/// <summary>What a camera's view keeps: a camera at the origin looking down +Z, 60 degrees high, on a square picture.</summary>
public sealed class CullingTests : IDisposable
{
    private static readonly CameraLens Lens = new(60f, 0.3f, 100f, false, 5f);
    private static readonly ViewFrustum View = new(ViewMath.ViewProjection(Vector3.Zero, Quaternion.Identity, Lens, 1f));

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The last two rows straddle the near and far limits: a cube at 0.3 spans -0.2 to 0.8, and one
    /// at 100.4 begins at 99.9, just inside 100.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, true)]
    [InlineData(0f, 0f, -10f, false)]
    [InlineData(30f, 0f, 10f, false)]
    [InlineData(0f, -30f, 10f, false)]
    [InlineData(0f, 0f, 150f, false)]
    [InlineData(6.2f, 0f, 10f, true)]
    [InlineData(7f, 0f, 10f, false)]
    [InlineData(0f, 0f, 0.3f, true)]
    [InlineData(0f, 0f, 100.4f, true)]
    public void AUnitCubeIsKeptWhenAnyOfItReachesIntoTheView(float x, float y, float z, bool kept)
    {
        // At 10 in front the view's edge stands tan(30) x 10 = 5.77 off the axis: a cube centred 6.2 off
        // still pokes into it, one 7 off does not.
        var world = Matrix4x4.CreateTranslation(x, y, z);

        // The bounds are a centre and half sizes. The cube's far face, at depth 10.5, meets the
        // view's edge at 6.06: a cube at 6.2 starts at 5.7 and is kept, one at 7 starts at 6.5 and
        // is not.
        Assert.Equal(kept, View.MayShow(world, Vector3.Zero, new Vector3(0.5f)));
    }

    [Fact]
    public void TurningAndStretchingAnObjectMovesItsBounds()
    {
        // A plank 20 long lying across the view's edge reaches in; turned to point away from it, it does not.
        var across = Matrix4x4.CreateScale(20f, 1f, 1f) * Matrix4x4.CreateTranslation(14f, 0f, 10f);
        // Scaled first, then turned, then moved. The long side now runs from z 0 to 20 while x
        // stays at 13.5 to 14.5, and even at z 20 the view reaches only 11.5 to the side.
        var along = Matrix4x4.CreateScale(20f, 1f, 1f) * Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(14f, 0f, 10f);

        Assert.True(View.MayShow(across, Vector3.Zero, new Vector3(0.5f)));
        Assert.False(View.MayShow(along, Vector3.Zero, new Vector3(0.5f)));
    }

    [Fact]
    public void DepthGrowsAwayFromTheCamera()
    {
        // Only the order of depths is compared, so Depth is free to use any scale that grows with
        // distance.
        Assert.True(View.Depth(new Vector3(0f, 0f, 2f)) < View.Depth(new Vector3(3f, 1f, 5f)));
        Assert.True(View.Depth(new Vector3(0f, 0f, 5f)) < View.Depth(new Vector3(0f, 0f, 50f)));
    }

    [Fact]
    public void OnlyRenderersInsideOrPartlyInsideTheViewAreGathered()
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        // Set to match the lens above, so the same edge of 5.77 at distance 10 applies here.
        camera.fieldOfView = 60f;
        Place(PrimitiveType.Cube, "inside", new Vector3(0f, 0f, 10f));
        Place(PrimitiveType.Cube, "behind", new Vector3(0f, 0f, -10f));
        Place(PrimitiveType.Cube, "far off to the side", new Vector3(40f, 0f, 10f));
        Place(PrimitiveType.Cube, "half over the edge", new Vector3(6.2f, 0f, 10f));
        Place(PrimitiveType.Sphere, "above", new Vector3(0f, 20f, 10f));

        // A ground plane centred far outside still shows its near edge: its bounds are 10 x 10 times its scale.
        Place(PrimitiveType.Plane, "wide ground", new Vector3(0f, -2f, -40f)).transform.localScale = new Vector3(10f, 1f, 10f);
        var batches = new InstanceBatches();

        batches.Gather(camera, ViewMath.ViewProjection(camera, 1f));

        // The cubes kept are the one inside and the one half over the edge. The ball at height 20
        // is well above the view, and the plane, 100 long around z -40, reaches forward to z 10.
        Assert.Equal(2, batches.Count(InstanceBatches.BucketOf(PrimitiveType.Cube, false)));
        Assert.Equal(0, batches.Count(InstanceBatches.BucketOf(PrimitiveType.Sphere, false)));
        Assert.Equal(1, batches.Count(InstanceBatches.BucketOf(PrimitiveType.Plane, false)));
    }

    [Fact]
    public void OpaqueInstancesComeNearestFirstAndBatchesByTheirNearestInstance()
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        // Placed out of order, so the sorted result cannot come from the order of creation.
        Place(PrimitiveType.Cube, "far cube", new Vector3(0f, 0f, 30f));
        Place(PrimitiveType.Cube, "near cube", new Vector3(0f, 0f, 5f));
        Place(PrimitiveType.Cube, "middle cube", new Vector3(1f, 0f, 12f));
        Place(PrimitiveType.Sphere, "nearest ball", new Vector3(0f, 0f, 3f));
        var batches = new InstanceBatches();

        batches.Gather(camera, ViewMath.ViewProjection(camera, 1f));

        var cubes = batches.Buffer(InstanceBatches.BucketOf(PrimitiveType.Cube, false));
        // In a packed instance M34 holds the z position, which names the cube.
        Assert.Equal(new[] { 5f, 12f, 30f }, new[] { cubes[0].M34, cubes[1].M34, cubes[2].M34 });
        // The ball at 3 is nearer than the nearest cube at 5, so its batch goes first although
        // there are more cubes.
        Assert.Equal(PrimitiveType.Sphere, batches.OpaqueDrawOrder(0));
        Assert.Equal(PrimitiveType.Cube, batches.OpaqueDrawOrder(1));
    }

    [Fact]
    public void EveryMeshLiesInsideItsBounds()
    {
        foreach (PrimitiveType type in Enum.GetValues<PrimitiveType>())
        {
            var mesh = PrimitiveMeshes.Build(type);
            var extents = PrimitiveBounds.ExtentsOf(type);
            var reach = Vector3.Zero;
            // The largest absolute coordinate on each axis is the half size the mesh needs.
            // Comparing for closeness also catches bounds that are too large, which would keep
            // objects that cannot be seen.
            for (int v = 0; v < mesh.VertexCount; v++)
            {
                reach = Vector3.Max(reach, Vector3.Abs(mesh.Position(v)));
            }

            Assert.True(Vector3.Distance(reach, extents) < 1e-4f, type + " reaches " + reach + " but its bounds are " + extents);
        }
    }

    /// <summary>
    /// Besides plain and uneven scales, the rows cover a mirror (-1) and an object flattened to
    /// nothing along x (0), whose matrix has no inverse.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 0.5f, 3f)]
    [InlineData(-1f, 1f, 1f)]
    [InlineData(0f, 1f, 1f)]
    public void NormalMatricesTurnNormalsAsTheInverseTransposeDoes(float sx, float sy, float sz)
    {
        var world = Matrix4x4.CreateScale(sx, sy, sz) * Matrix4x4.CreateFromYawPitchRoll(0.3f, -0.7f, 1.1f) * Matrix4x4.CreateTranslation(4f, 5f, 6f);
        var normals = NormalMatrix.OfPacked(InstanceBatches.Pack(world, Color.white));
        var tangent = Vector3.Normalize(new Vector3(1f, 2f, 0f));
        // At right angles to the tangent: 1 x -2 + 2 x 1 + 0 x 3 = 0.
        var normal = Vector3.Normalize(new Vector3(-2f, 1f, 3f));

        // A normal stays at right angles to the surface however the object is stretched.
        var surface = Vector3.TransformNormal(tangent, world);
        var turned = normals.Apply(normal);
        // The result is normalized first because only its direction is promised, not its length.
        Assert.True(MathF.Abs(Vector3.Dot(Vector3.Normalize(turned), surface)) < 1e-4f);
        // A flattened object has no inverse to compare with, so for it only the right angle is
        // checked.
        if (sx != 0f)
        {
            // And it keeps pointing out of the surface it belongs to, even through a mirror.
            Assert.True(Matrix4x4.Invert(world, out var inverse));
            var expected = Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(inverse)));
            // Comparing the vectors themselves also checks the sign, which the right angle alone
            // cannot: a normal turned inside out would pass that test.
            Assert.True(Vector3.Distance(expected, Vector3.Normalize(turned)) < 1e-4f);
        }
    }

    /// <summary>
    /// Returns the renderer so that a test can go on changing it, as the wide ground does with its
    /// scale.
    /// </summary>
    private static MeshRenderer Place(PrimitiveType mesh, string name, Vector3 position)
    {
        var renderer = MeshRenderer.Create(mesh, name, Color.white);
        renderer.transform.position = position;
        return renderer;
    }
}
