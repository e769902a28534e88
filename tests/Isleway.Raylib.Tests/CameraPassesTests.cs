/*
 * Checks which cameras draw and which of them clear their target first.
 * RenderRegistry.CollectCameras fills the list in drawing order, and CameraPasses then judges each
 * camera by its place in that list, so the order is part of what is tested.
 */
namespace Isleway.Raylib.Tests;

public sealed class CameraPassesTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<Camera> _cameras = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheFirstCameraOntoEachTargetClearsItAndLaterOnesDrawOverIt()
    {
        var stage = new RenderTexture("stage", 64, 64);
        var gone = new RenderTexture("gone", 64, 64);
        MakeCamera("main", null, 0f);
        MakeCamera("overlay", null, 1f);
        MakeCamera("stage back", stage, 0f);
        MakeCamera("stage front", stage, 3f);
        MakeCamera("lost", gone, -1f);
        MakeCamera("other stage", new RenderTexture("other", 32, 32), 2f);
        // Destroyed only after the camera took it as its target, so that camera is left with a
        // dead texture.
        Object.DestroyImmediate(gone);

        RenderRegistry.CollectCameras(_cameras);

        // Cameras with a texture come first, by depth, then those without one: "main" at depth 0
        // follows "stage front" at 3. The other texture drawn in between does not make "stage
        // front" clear again.
        Assert.Equal(
            new[] { "lost: skipped", "stage back: clears", "other stage: clears", "stage front: draws over", "main: clears", "overlay: draws over" },
            Describe());
    }

    private string[] Describe()
    {
        var lines = new string[_cameras.Count];
        for (int i = 0; i < lines.Length; i++)
        {
            var camera = _cameras[i];
            string pass = !CameraPasses.CanDraw(camera) ? "skipped" : CameraPasses.ClearsTarget(_cameras, i) ? "clears" : "draws over";
            lines[i] = camera.name + ": " + pass;
        }

        return lines;
    }

    private static void MakeCamera(string name, RenderTexture? texture, float depth)
    {
        var camera = new GameObject(name).AddComponent<Camera>();
        camera.targetTexture = texture;
        camera.depth = depth;
    }
}
