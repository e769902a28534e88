using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>
/// How a frame's cameras, in <see cref="RenderRegistry.CollectCameras"/> order, share their targets. The
/// first camera onto a target (a render texture, or the screen) clears it to its background; a later
/// camera onto the same target keeps the picture and clears only depth, so it draws over it. A camera
/// whose texture was destroyed draws nowhere: falling back to the screen would paint a preview stage over
/// the main view.
/// </summary>
internal static class CameraPasses
{
    public static bool CanDraw(Camera camera) => camera.targetTexture is not { } texture || texture.IsAlive;

    public static bool ClearsTarget(List<Camera> cameras, int index)
    {
        var target = cameras[index].targetTexture;
        for (int i = 0; i < index; i++)
        {
            if (ReferenceEquals(cameras[i].targetTexture, target))
            {
                return false;
            }
        }

        return true;
    }
}
