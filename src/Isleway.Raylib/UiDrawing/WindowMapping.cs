using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>
/// Maps a UI element's own space (pivot at the origin, y up) straight to window pixels (y down): the
/// element's world matrix, whose units are design pixels because the host keeps the screen at the
/// design size, followed by the letterbox. Only the plane z = 0 matters; screen-space UI has no depth.
/// </summary>
internal static class WindowMapping
{
    private const float AlignedTolerance = 1e-4f;

    public static Matrix3x2 ElementToWindow(in Matrix4x4 localToWorld, in Letterbox box)
    {
        float sx = box.ScaleX;
        float sy = box.ScaleY;
        return new Matrix3x2(
            localToWorld.M11 * sx,
            -localToWorld.M12 * sy,
            localToWorld.M21 * sx,
            -localToWorld.M22 * sy,
            box.X + (localToWorld.M41 * sx),
            box.Y + ((box.DesignSize.Y - localToWorld.M42) * sy));
    }

    /// <summary>Window pixels per element unit along the element's own up axis.</summary>
    public static float VerticalScale(in Matrix3x2 toWindow) => MathF.Sqrt((toWindow.M21 * toWindow.M21) + (toWindow.M22 * toWindow.M22));

    /// <summary>Whether the element's axes run along the window's (no turn other than a mirror), so texels can sit on whole pixels.</summary>
    public static bool IsAxisAligned(in Matrix3x2 toWindow) =>
        MathF.Abs(toWindow.M12) <= AlignedTolerance * MathF.Abs(toWindow.M11)
        && MathF.Abs(toWindow.M21) <= AlignedTolerance * MathF.Abs(toWindow.M22);
}
