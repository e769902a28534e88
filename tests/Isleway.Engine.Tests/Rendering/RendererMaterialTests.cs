/*
 * Pins how renderers hand out materials: the shared accessors give back the assigned objects,
 * while material and materials first put private copies in the slots. One test checks the copies
 * on a MeshRenderer, the other checks slot growth and bounds on a ModelRenderer.
 */
namespace Isleway.Engine.Tests.Rendering;

public sealed class RendererMaterialTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheFirstSlotIsTheSingleMaterialAndOwnCopiesLeaveTheSharedOnesAlone()
    {
        var red = new Material("Red", Color.red);
        var blue = new Material("Blue", Color.blue);
        var renderer = new GameObject("Tile").AddComponent<MeshRenderer>();
        renderer.sharedMaterials = [red, blue];

        Assert.Same(red, renderer.sharedMaterial);
        Assert.Equal(2, renderer.materialCount);

        // Reading material swaps slot 0 for a copy, so green lands on the copy and red keeps its
        // colour.
        renderer.material.color = Color.green;
        var own = renderer.materials;
        own[1].color = Color.black;

        Assert.Equal(Color.red, red.color);
        Assert.Equal(Color.blue, blue.color);
        Assert.Equal(Color.green, renderer.GetSharedMaterial(0)!.color);
        Assert.Equal(Color.black, renderer.GetSharedMaterial(1)!.color);
        Assert.Same(own[0], renderer.material);
    }

    [Fact]
    public void SlotsGrowOnDemandAndTheListHandedOutIsACopy()
    {
        var renderer = new GameObject("Model").AddComponent<ModelRenderer>();
        var gold = new Material("Gold", Color.yellow);

        // Writing slot 3 grows the renderer to four slots, and the skipped ones stay null.
        renderer.SetSharedMaterial(3, gold);
        var list = renderer.sharedMaterials;
        list[3] = null;

        Assert.Equal(4, renderer.materialCount);
        Assert.Same(gold, renderer.GetSharedMaterial(3));
        Assert.Null(renderer.GetSharedMaterial(1));
        Assert.Null(renderer.GetSharedMaterial(9));
        Assert.True(renderer.HasSlot(3));
        Assert.False(renderer.HasSlot(4));
        Assert.False(renderer.HasSlot(-1));

        // An empty list still leaves one slot.
        renderer.sharedMaterials = [];
        Assert.Equal(1, renderer.materialCount);
    }
}
