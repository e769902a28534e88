/*
 * Copies a camera's projection settings into a value, so two lenses compare equal when all five
 * settings match.
 */
using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>The camera settings that shape the projection.</summary>
internal readonly record struct CameraLens(float FieldOfView, float Near, float Far, bool Orthographic, float OrthographicSize)
{
    public static CameraLens Of(Camera camera) =>
        new(camera.fieldOfView, camera.nearClipPlane, camera.farClipPlane, camera.orthographic, camera.orthographicSize);
}
