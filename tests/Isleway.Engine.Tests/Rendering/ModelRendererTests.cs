/*
 * Checks how ModelRenderer and MeshRenderer turn their parts into placed meshes, and when
 * RenderRegistry counts or shows a renderer. A model's parts hang on bone transforms but belong to
 * one renderer on one object, so that object's layer and active state govern them together.
 * GetPart works out a part's matrix from the transforms as they stand, so the tests need no world
 * step.
 */
namespace Isleway.Engine.Tests.Rendering;

public sealed class ModelRendererTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EachPartFollowsItsBoneWithItsOwnOffsetTurnAndSize()
    {
        var model = new GameObject("Model");
        model.transform.position = new Vector3(5f, 0f, 0f);
        var arm = new GameObject("Arm").transform;
        arm.SetParent(model.transform, false);
        arm.localPosition = new Vector3(0f, 1f, 0f);
        var renderer = model.AddComponent<ModelRenderer>();
        renderer.AddPart(new ModelPart(PrimitiveType.Capsule, arm, new Vector3(0f, -0.5f, 0f), Rotation.Euler(0f, 0f, 90f), new Vector3(0.2f, 0.5f, 0.2f), 1));
        // A null bone ties the part to the renderer's own transform; with no offset and unit size,
        // its matrix must equal the model's.
        renderer.AddPart(PrimitiveType.Sphere, null, Vector3.Zero, Vector3.One, 0);

        // Turned after the part was added, so a matrix fixed in AddPart would fail the checks
        // below.
        arm.localRotation = Rotation.Euler(0f, 0f, 90f);
        var part = renderer.GetPart(0);

        Assert.Equal(PrimitiveType.Capsule, part.mesh);
        Assert.Equal(1, part.materialSlot);
        var tip = Vector3.Transform(Vector3.Zero, part.localToWorld);
        Assert.True(Vector3.Distance(arm.TransformPoint(new Vector3(0f, -0.5f, 0f)), tip) < 1e-5f, "the part sits at its offset from the turned bone: " + tip);
        // Size, then the part's turn, then the bone's: unit y shrinks to 0.5, and two quarter
        // turns about z make a half turn, giving (0, -0.5, 0). Sizing after a turn would scale by
        // the wrong axis.
        var along = Vector3.TransformNormal(Vector3.UnitY, part.localToWorld);
        Assert.True(Vector3.Distance(new Vector3(0f, -0.5f, 0f), along) < 1e-4f, "the part's own turn and size come before the bone's: " + along);
        Assert.Equal(model.transform.localToWorldMatrix, renderer.GetPart(1).localToWorld);
    }

    [Fact]
    public void TheWholeModelChangesCameraWithItsOneObjectsLayerAndAPartWithoutItsBoneIsNotDrawn()
    {
        var stage = new GameObject("Stage Camera").AddComponent<Camera>();
        stage.cullingMask = 1 << LayerMask.Preview;
        var model = new GameObject("Model");
        var head = new GameObject("Head").transform;
        head.SetParent(model.transform, false);
        var renderer = model.AddComponent<ModelRenderer>();
        renderer.AddPart(PrimitiveType.Sphere, head, Vector3.Zero, Vector3.One, 0);

        Assert.Equal(1, RenderRegistry.RendererCount);
        Assert.False(RenderRegistry.IsVisible(stage, renderer));
        // The head object keeps its old layer; changing the model's own is enough.
        model.layer = LayerMask.Preview;
        Assert.True(RenderRegistry.IsVisible(stage, renderer));

        // Takes effect at once, unlike Destroy, so no step is needed. The part itself can still be
        // read, but with its bone gone it no longer counts as using its slot.
        Object.DestroyImmediate(head.gameObject);
        Assert.False(renderer.HasSlot(renderer.GetPart(0).materialSlot));

        // Deactivation takes the renderer out of the registry, not merely out of view.
        model.SetActive(false);
        Assert.Equal(0, RenderRegistry.RendererCount);
    }

    [Fact]
    public void AMeshDrawsEachPartInItsSubMeshsSlotAtTheRenderersPlacement()
    {
        // The cylinder names no slot and the cube takes slot 1, which makes two sub-meshes.
        var shape = new Mesh("Stop Sign")
            .AddPart(PrimitiveType.Cylinder, new Vector3(0f, 0.5f, 0f), new Vector3(0.1f, 0.5f, 0.1f))
            .AddPart(PrimitiveType.Cube, new Vector3(0f, 1.2f, 0f), Rotation.Euler(0f, 45f, 0f), new Vector3(0.6f, 0.6f, 0.05f), 1);
        var renderer = MeshRenderer.Create(PrimitiveType.Cube, "Stop", Color.white);
        renderer.transform.position = new Vector3(2f, 0f, 3f);

        Assert.Equal(1, renderer.partCount);
        Assert.Equal(PrimitiveType.Cube, renderer.GetPart(0).mesh);

        // Swapping the mesh must replace the single cube part from Create, not add to it.
        renderer.sharedMesh = shape;
        var sign = renderer.GetPart(1);

        Assert.Equal(2, shape.subMeshCount);
        Assert.Equal(2, renderer.partCount);
        Assert.Equal(1, sign.materialSlot);
        // The sign turns about its own centre, so just the offset counts: (2, 0, 3) + (0, 1.2, 0).
        Assert.Equal(new Vector3(2f, 1.2f, 3f), Vector3.Transform(Vector3.Zero, sign.localToWorld));
        // A negative slot is refused when the part is added, before anything draws with it.
        Assert.Throws<ArgumentOutOfRangeException>(() => shape.AddPart(PrimitiveType.Cube, Vector3.Zero, Vector3.One, -1));
    }
}
