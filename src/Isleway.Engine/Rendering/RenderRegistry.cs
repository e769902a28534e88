namespace Isleway.Engine;

/// <summary>The live renderers, cameras, lights and canvases, for the host to draw without searching the tree.</summary>
public static class RenderRegistry
{
    internal static WalkList<Renderer> Renderers { get; } = new(256);

    internal static WalkList<Camera> Cameras { get; } = new(4);

    internal static WalkList<Light> Lights { get; } = new(4);

    internal static WalkList<Canvas> Canvases { get; } = new(4);

    internal static WalkList<WorldText> WorldTexts { get; } = new(16);

    public static int RendererCount => Renderers.Count;

    public static Renderer GetRenderer(int index) => Renderers[index];

    public static int CameraCount => Cameras.Count;

    public static Camera GetCamera(int index) => Cameras[index];

    public static int LightCount => Lights.Count;

    public static Light GetLight(int index) => Lights[index];

    public static int CanvasCount => Canvases.Count;

    public static Canvas GetCanvas(int index) => Canvases[index];

    public static int WorldTextCount => WorldTexts.Count;

    public static WorldText GetWorldText(int index) => WorldTexts[index];

    /// <summary>Whether <paramref name="camera"/> draws <paramref name="renderer"/>: a live renderer on a layer in the camera's culling mask.</summary>
    public static bool IsVisible(Camera camera, Renderer renderer) =>
        renderer.isActiveAndEnabled && camera.IsLayerVisible(renderer.gameObject.layer);

    /// <summary>
    /// Fills <paramref name="results"/> with the live cameras in the order to draw them: first those with
    /// a target texture, each into its texture, then those drawing to the screen (the main camera among
    /// them); within each group by depth, lowest first, ties in the order they were enabled. Each camera
    /// draws only the renderers <see cref="IsVisible"/> gives it.
    /// </summary>
    public static void CollectCameras(List<Camera> results)
    {
        results.Clear();
        for (int i = 0; i < Cameras.Count; i++)
        {
            var camera = Cameras[i];
            int at = results.Count;
            while (at > 0 && DrawsAfter(results[at - 1], camera))
            {
                at--;
            }

            results.Insert(at, camera);
        }
    }

    private static bool DrawsAfter(Camera a, Camera b)
    {
        bool aToScreen = a.targetTexture is null;
        bool bToScreen = b.targetTexture is null;
        return aToScreen != bToScreen ? aToScreen : a.depth > b.depth;
    }

    internal static void ResetState()
    {
        Renderers.Clear();
        Cameras.Clear();
        Lights.Clear();
        Canvases.Clear();
        WorldTexts.Clear();
    }
}
