using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>
/// Places world texts for a camera: the plane each lies on (turned to the camera, or flat on its object)
/// and the raster height that gives about one atlas texel per pixel where it stands. Raster heights come
/// in steps of a quarter octave, so a camera that zooms or a text that moves does not rasterise a new
/// size every frame.
/// </summary>
internal static class WorldTextPlacement
{
    public const int MinRaster = 8;
    public const int MaxRaster = 256;
    private const float StepsPerOctave = 4f;

    /// <summary>False when the text is not to be drawn by this camera: hidden, on another layer, empty, see-through or behind it.</summary>
    public static bool TryFrame(WorldText text, Camera camera, float targetHeight, out WorldTextFrame frame)
    {
        frame = default;
        var font = text.font;
        if (!text.isActiveAndEnabled || !camera.IsLayerVisible(text.gameObject.layer) || font is null || !font.IsAlive
            || text.glyphCount == 0 || !(text.GetDrawColor().a > 0f) || !(text.size > 0f))
        {
            return false;
        }

        var t = text.transform;
        var eye = camera.transform;
        var origin = t.position;
        float depth = Vector3.Dot(origin - eye.position, eye.forward);
        if (!camera.orthographic && depth <= camera.nearClipPlane)
        {
            return false;
        }

        float k = text.unitsPerLayoutUnit;
        Vector3 right;
        Vector3 up;
        if (text.facing == WorldTextFacing.Flat)
        {
            right = t.TransformVector(Vector3.UnitX) * k;
            up = t.TransformVector(Vector3.UnitZ) * k;
        }
        else
        {
            float scale = MathF.Abs(t.lossyScale.X);
            right = eye.right * (k * scale);
            up = eye.up * (k * scale);
        }

        // How tall the glyphs come out on the target, from ascent to descent, in pixels.
        float worldPerPixel = camera.orthographic
            ? 2f * camera.orthographicSize / targetHeight
            : 2f * depth * MathF.Tan(camera.fieldOfView * Mathf.Deg2Rad * 0.5f) / targetHeight;
        float pixels = font.GetRasterHeight(text.layoutSize) * up.Length() / worldPerPixel;
        frame = new WorldTextFrame(origin, right, up, RasterFor(pixels));
        return true;
    }

    public static int RasterFor(float pixels)
    {
        if (!(pixels > MinRaster))
        {
            return MinRaster;
        }

        if (!(pixels < MaxRaster))
        {
            return MaxRaster;
        }

        float step = MathF.Round(MathF.Log2(pixels) * StepsPerOctave) / StepsPerOctave;
        return Math.Clamp((int)MathF.Round(MathF.Pow(2f, step)), MinRaster, MaxRaster);
    }
}
