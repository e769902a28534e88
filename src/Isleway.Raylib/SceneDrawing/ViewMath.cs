using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>
/// Camera matrices, as System.Numerics row-vector matrices (a point p maps to p * M).
/// The engine's world is left-handed (+X right, +Y up, +Z away from the viewer) and OpenGL's eye space
/// is right-handed, looking down -Z. The view matrix stays in engine space, and one mirror of Z between
/// view and projection turns it into OpenGL's; lighting therefore works on engine-space normals as is.
/// </summary>
internal static class ViewMath
{
    private const float MinimumNear = 0.01f;
    private const float DefaultFieldOfView = 60f;

    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>World (engine space) to OpenGL clip space for <paramref name="camera"/> on a target of this aspect.</summary>
    public static Matrix4x4 ViewProjection(Camera camera, float aspect)
    {
        var t = camera.transform;
        return ViewProjection(t.position, t.rotation, CameraLens.Of(camera), aspect);
    }

    public static Matrix4x4 ViewProjection(Vector3 position, Quaternion rotation, CameraLens lens, float aspect) =>
        View(position, rotation) * MirrorZ * Projection(lens, aspect);

    /// <summary>World to the camera's own axes (engine handedness: the camera looks down its +Z).</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Normalize(rotation)));

    /// <summary>OpenGL projection (eye space looking down -Z, depth to -1..1), with out-of-range settings made safe.</summary>
    public static Matrix4x4 Projection(CameraLens lens, float aspect)
    {
        if (!(aspect > 0f) || float.IsInfinity(aspect))
        {
            aspect = 1f;
        }

        float near = MathF.Max(Finite(lens.Near, MinimumNear), MinimumNear);
        float far = MathF.Max(Finite(lens.Far, near), near * 1.001f);
        return lens.Orthographic
            ? Orthographic(MathF.Max(Finite(lens.OrthographicSize, 1f), 1e-4f), aspect, near, far)
            : Perspective(Math.Clamp(Finite(lens.FieldOfView, DefaultFieldOfView), 1f, 179f), aspect, near, far);
    }

    private static float Finite(float value, float fallback) => float.IsFinite(value) ? value : fallback;

    private static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fieldOfViewDegrees * Mathf.Deg2Rad * 0.5f);
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (near - far), -1f,
            0f, 0f, 2f * far * near / (near - far), 0f);
    }

    private static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) =>
        new(
            1f / (halfHeight * aspect), 0f, 0f, 0f,
            0f, 1f / halfHeight, 0f, 0f,
            0f, 0f, -2f / (far - near), 0f,
            0f, 0f, -(far + near) / (far - near), 1f);
}
