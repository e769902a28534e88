namespace Isleway.Engine;

/// <summary>The live renderers, cameras, lights and canvases, for the host to draw without searching the tree.</summary>
public static class RenderRegistry
{
    internal static WalkList<MeshRenderer> Renderers { get; } = new(256);

    internal static WalkList<Camera> Cameras { get; } = new(4);

    internal static WalkList<Light> Lights { get; } = new(4);

    internal static WalkList<Canvas> Canvases { get; } = new(4);

    public static int RendererCount => Renderers.Count;

    public static MeshRenderer GetRenderer(int index) => Renderers[index];

    public static int CameraCount => Cameras.Count;

    public static Camera GetCamera(int index) => Cameras[index];

    public static int LightCount => Lights.Count;

    public static Light GetLight(int index) => Lights[index];

    public static int CanvasCount => Canvases.Count;

    public static Canvas GetCanvas(int index) => Canvases[index];

    internal static void ResetState()
    {
        Renderers.Clear();
        Cameras.Clear();
        Lights.Clear();
        Canvases.Clear();
    }
}
