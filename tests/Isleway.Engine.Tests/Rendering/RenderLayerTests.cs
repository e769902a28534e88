/*
 * Checks how layers, culling masks and render textures decide what a camera draws, in which order,
 * and in which pixel space. LayerMask turns names into bits; RenderRegistry compares a renderer's
 * layer with a camera's cullingMask and sorts the cameras. Refused layer values and unknown names
 * are logged, not thrown, so those tests read the world's log, whereas a bad texture size does
 * throw.
 */
namespace Isleway.Engine.Tests.Rendering;

public sealed class RenderLayerTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Matching is case-sensitive, so "preview" fails where "Preview" gives 28; -1 means not found.
    /// Just the layers that were found are checked in the reverse direction.
    /// </summary>
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("UI", 5)]
    [InlineData("Preview", 28)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("preview", -1)]
    [InlineData("", -1)]
    public void LayersAreFoundByTheirExactName(string name, int layer)
    {
        Assert.Equal(layer, LayerMask.NameToLayer(name));
        if (layer >= 0)
        {
            Assert.Equal(name, LayerMask.LayerToName(layer));
        }
    }

    [Fact]
    public void AMaskHoldsTheNamedLayersAndReportsUnknownOnes()
    {
        Assert.Equal(1 | (1 << 28), LayerMask.GetMask("Default", "Preview"));
        // An unknown name adds no bit and logs one entry, while the known names still count.
        Assert.Equal(1 << 5, LayerMask.GetMask("UI", "Nonsense"));

        var error = Assert.Single(_world.Log.Entries);
        Assert.Contains("'Nonsense'", error.Message);
        // C# uses the low five bits of an int shift count, so without a range check 32 would pass
        // as layer 0 and -1 as layer 31.
        Assert.False(LayerMask.Contains(LayerMask.Everything, 32));
        Assert.False(LayerMask.Contains(LayerMask.Everything, -1));
        Assert.Equal(string.Empty, LayerMask.LayerToName(40));
    }

    [Fact]
    public void EachCameraSeesOnlyLiveRenderersOnItsLayers()
    {
        var main = new GameObject("Main").AddComponent<Camera>();
        // Everything but Preview, the complement of the stage camera's mask, so an active renderer
        // on either layer shows in exactly one of the two.
        main.cullingMask = LayerMask.Everything & ~(1 << LayerMask.Preview);
        var stage = new GameObject("Stage").AddComponent<Camera>();
        stage.cullingMask = LayerMask.GetMask("Preview");
        var ground = MeshRenderer.Create(PrimitiveType.Plane, "ground", Color.white);
        var model = MeshRenderer.Create(PrimitiveType.Capsule, "model", Color.white);
        model.gameObject.layer = LayerMask.Preview;
        var hidden = MeshRenderer.Create(PrimitiveType.Cube, "hidden", Color.white);
        hidden.gameObject.layer = LayerMask.Preview;
        // Its layer matches the stage camera, so being inactive is the sole reason it stays
        // unseen.
        hidden.gameObject.SetActive(false);

        Assert.True(RenderRegistry.IsVisible(main, ground));
        Assert.False(RenderRegistry.IsVisible(main, model));
        Assert.False(RenderRegistry.IsVisible(stage, ground));
        Assert.True(RenderRegistry.IsVisible(stage, model));
        Assert.False(RenderRegistry.IsVisible(stage, hidden));

        // Out of range: the old layer is kept and an entry naming the object is logged.
        model.gameObject.layer = 99;
        Assert.Equal(LayerMask.Preview, model.gameObject.layer);
        Assert.Contains("'model'", Assert.Single(_world.Log.Entries).Message);
    }

    /// <summary>
    /// The stage camera has the highest depth, so sorting by depth alone would put it last. Having
    /// a target texture ranks first, which lets a screen camera use the finished texture in the
    /// same frame; depth then orders each group.
    /// </summary>
    [Fact]
    public void CamerasDrawingIntoTexturesComeBeforeTheScreenInDepthOrder()
    {
        var screen = new GameObject("Main").AddComponent<Camera>();
        var stage = new GameObject("Stage").AddComponent<Camera>();
        stage.targetTexture = new RenderTexture("Stage", 512, 512);
        stage.depth = 5f;
        var early = new GameObject("Early").AddComponent<Camera>();
        early.targetTexture = new RenderTexture("Early", 64, 32);
        early.depth = -1f;
        var overlay = new GameObject("Overlay").AddComponent<Camera>();
        overlay.depth = 1f;
        var order = new List<Camera>();

        RenderRegistry.CollectCameras(order);

        Assert.Equal(new[] { early, stage, screen, overlay }, order);
    }

    /// <summary>
    /// The 512 by 256 texture replaces the screen size: the aspect is 2, a point straight ahead
    /// maps to (256, 128), and the top right corner lies twice as far across as up.
    /// </summary>
    [Fact]
    public void ACameraWithATextureMeasuresScreenPointsInTheTexturesPixels()
    {
        var camera = new GameObject("Stage").AddComponent<Camera>();
        camera.targetTexture = new RenderTexture("Stage", 512, 256);

        var centre = camera.WorldToScreenPoint(new Vector3(0f, 0f, 5f));
        var world = camera.ScreenToWorldPoint(new Vector3(512f, 256f, 5f));

        Assert.Equal(2f, camera.aspect);
        Assert.Equal(new Vector3(256f, 128f, 5f), centre);
        Assert.Equal(world.X, 2f * world.Y, 3);
        Assert.Equal(new Vector3(512f, 256f, 5f).X, camera.WorldToScreenPoint(world).X, 2);
    }

    /// <summary>
    /// Zero, negative and oversized dimensions all throw from the constructor, with the texture's
    /// name in the message so that the culprit can be found.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, -1)]
    [InlineData(5000, 10)]
    public void ARenderTextureOfNoOrHugeSizeIsRefused(int width, int height)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => new RenderTexture("Broken", width, height));

        Assert.Contains("'Broken'", error.Message);
    }

    [Fact]
    public void ARawImageShowingATextureIsDrawnWithTheCanvas()
    {
        var canvas = new GameObject("Canvas", true).AddComponent<Canvas>();
        var picture = new GameObject("Preview", true);
        picture.transform.SetParent(canvas.transform, false);
        var image = picture.AddComponent<RawImage>();
        image.texture = new RenderTexture("Stage", 256, 256);
        var graphics = new List<Graphic>();

        CanvasGraphics.CollectAll(new List<Canvas>(), graphics);

        Assert.Same(image, Assert.Single(graphics));
        // The default uvRect covers the whole texture.
        Assert.Equal(new Rect(0f, 0f, 1f, 1f), image.uvRect);
    }
}
