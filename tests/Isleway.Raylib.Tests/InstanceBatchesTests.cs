/*
 * Checks how InstanceBatches sorts the scene's renderers into buckets, one for each pair of mesh
 * and opacity, ready for instanced drawing. The tests build objects in a TestWorld, call Gather
 * with a camera and then read a bucket through BucketOf with Count or Buffer. Gather has to come
 * first, and again after each change, because the buckets hold what the last call found. The tests
 * also cover the packed layout of an instance, renderers with several parts, and gathering without
 * allocation.
 */
namespace Isleway.Raylib.Tests;

public sealed class InstanceBatchesTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void GroupsLiveRenderersByMeshAndOpacityAndLeavesOutWhatTheCameraShouldNotSee()
    {
        MeshRenderer.Create(PrimitiveType.Cube, "red", Color.red);
        MeshRenderer.Create(PrimitiveType.Cube, "blue", Color.blue);
        MeshRenderer.Create(PrimitiveType.Cube, "glass", new Color(1f, 1f, 1f, 0.5f));
        MeshRenderer.Create(PrimitiveType.Sphere, "ball", Color.green);
        // Color.clear has an alpha of 0, so there is nothing to draw and it must not reach the
        // transparent bucket either.
        MeshRenderer.Create(PrimitiveType.Sphere, "invisible", Color.clear);
        MeshRenderer.Create(PrimitiveType.Sphere, "hidden layer", Color.green).gameObject.layer = 5;
        MeshRenderer.Create(PrimitiveType.Capsule, "disabled", Color.green).enabled = false;
        MeshRenderer.Create(PrimitiveType.Capsule, "inactive", Color.green).gameObject.SetActive(false);
        // A renderer without a material is still drawn: the plane is counted below as opaque.
        new GameObject("no material").AddComponent<MeshRenderer>().mesh = PrimitiveType.Plane;
        var camera = new GameObject("camera").AddComponent<Camera>();
        // Every layer except 5, the one given to the hidden sphere.
        camera.cullingMask = ~(1 << 5);
        var batches = new InstanceBatches();

        batches.Gather(camera);

        // Red and blue share a bucket, as colour belongs to the instance; only the half
        // transparent cube goes elsewhere.
        Assert.Equal(2, batches.Count(InstanceBatches.BucketOf(PrimitiveType.Cube, false)));
        Assert.Equal(1, batches.Count(InstanceBatches.BucketOf(PrimitiveType.Cube, true)));
        Assert.Equal(1, batches.Count(InstanceBatches.BucketOf(PrimitiveType.Sphere, false)));
        Assert.Equal(0, batches.Count(InstanceBatches.BucketOf(PrimitiveType.Capsule, false)));
        Assert.Equal(1, batches.Count(InstanceBatches.BucketOf(PrimitiveType.Plane, false)));

        camera.cullingMask = LayerMask.Everything;
        batches.Gather(camera);
        // The ball and the sphere on layer 5. A Gather that added to the earlier result instead of
        // replacing it would give 3.
        Assert.Equal(2, batches.Count(InstanceBatches.BucketOf(PrimitiveType.Sphere, false)));
    }

    [Fact]
    public void AnInstanceCarriesItsWorldTransformAndColourInTheGpuLayout()
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(1f, 2f, 3f);
        parent.rotation = Rotation.Euler(10f, 20f, 30f);
        var renderer = MeshRenderer.Create(PrimitiveType.Cube, "child", new Color(0.1f, 0.2f, 0.3f, 0.4f), parent);
        renderer.transform.localPosition = new Vector3(0f, 1f, 0f);
        renderer.transform.localScale = new Vector3(2f, 1f, 0.5f);
        var batches = new InstanceBatches();

        batches.Gather(new GameObject("camera").AddComponent<Camera>());

        // The alpha of 0.4 puts the cube in the transparent bucket, where it is the only instance.
        var packed = batches.Buffer(InstanceBatches.BucketOf(PrimitiveType.Cube, true))[0];
        Assert.Equal(new Vector4(0.1f, 0.2f, 0.3f, 0.4f), new Vector4(packed.M41, packed.M42, packed.M43, packed.M44));
        // The packed matrix is the transposed world matrix, whose last row would only be 0, 0, 0,
        // 1, so the colour is stored there. Transposing back moves the colour to the last column,
        // and the four lines below put the constant values back before the comparison.
        var transform = Matrix4x4.Transpose(packed);
        transform.M14 = 0f;
        transform.M24 = 0f;
        transform.M34 = 0f;
        transform.M44 = 1f;
        var expected = renderer.transform.localToWorldMatrix;
        var probe = new Vector3(0.5f, -0.5f, 0.5f);
        // Comparing a transformed point tests rotation, scale and position at once, and allows for
        // rounding.
        Assert.True(Vector3.Distance(Vector3.Transform(probe, expected), Vector3.Transform(probe, transform)) < 1e-5f);
    }

    [Fact]
    public void EachPartOfARendererGoesToItsMeshsBatchInItsOwnSlotsColour()
    {
        var shape = new Mesh("Stop")
            .AddPart(PrimitiveType.Cylinder, Vector3.Zero, Vector3.One)
            .AddPart(PrimitiveType.Cube, Vector3.UnitY, Vector3.One, 1)
            .AddPart(PrimitiveType.Sphere, Vector3.UnitY, Vector3.One, 2);
        var tile = new GameObject("tile").AddComponent<MeshRenderer>();
        tile.sharedMesh = shape;
        // Two materials for parts in slots 0, 1 and 2: the sphere's slot has none, so that part is
        // left out, as the count of 0 below shows.
        tile.sharedMaterials = [new Material("Post", Color.white), new Material("Sign", new Color(1f, 0f, 0f, 0.5f))];
        var model = new GameObject("model").AddComponent<ModelRenderer>();
        model.AddPart(PrimitiveType.Capsule, null, Vector3.Zero, Vector3.One, 0);
        model.AddPart(PrimitiveType.Capsule, null, Vector3.UnitY, Vector3.One, 0);
        var batches = new InstanceBatches();
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.transform.position = new Vector3(0f, 0f, -10f);

        batches.Gather(camera);

        Assert.Equal(1, batches.Count(InstanceBatches.BucketOf(PrimitiveType.Cylinder, false)));
        var sign = batches.Buffer(InstanceBatches.BucketOf(PrimitiveType.Cube, true))[0];
        // The cube takes the colour of slot 1, whose alpha also decides its bucket; the white post
        // in slot 0 stays opaque.
        Assert.Equal(new Vector4(1f, 0f, 0f, 0.5f), new Vector4(sign.M41, sign.M42, sign.M43, sign.M44));
        Assert.Equal(0, batches.Count(InstanceBatches.BucketOf(PrimitiveType.Sphere, false)));
        // Both parts of the one model count, since a bucket holds parts and not renderers.
        Assert.Equal(2, batches.Count(InstanceBatches.BucketOf(PrimitiveType.Capsule, false)));
    }

    [Fact]
    public void GatheringAWarmSceneAllocatesNothing()
    {
        for (int i = 0; i < 200; i++)
        {
            // Spreads the renderers over all mesh kinds and makes every third one transparent.
            MeshRenderer.Create((PrimitiveType)(i % InstanceBatches.MeshKinds), "r" + i, new Color(1f, 1f, 1f, i % 3 == 0 ? 0.5f : 1f));
        }

        var camera = new GameObject("camera").AddComponent<Camera>();
        var batches = new InstanceBatches();
        // This first call may grow the buffers to the size of the scene, so it stays outside the
        // measurement.
        batches.Gather(camera);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            batches.Gather(camera);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
