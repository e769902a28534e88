using Isleway.Engine;
using DrawMode = Raylib_cs.DrawMode;
using MatrixMode = Raylib_cs.MatrixMode;
using Rlgl = Raylib_cs.Rlgl;

namespace Isleway.Raylib;

/// <summary>
/// Draws the world texts a camera shows as glyph quads in the 3D scene, from a glyph atlas of their own.
/// They are depth-tested against what the scene drew, so what stands in front of a text hides it, and
/// they write no depth, so overlapping texts all show. Runs as one rlgl batch with the camera's matrix.
/// </summary>
internal sealed unsafe class WorldTextRenderer : IDisposable
{
    /// <summary>A text is gathered at most this many times a frame; a second miss means the atlas just started over.</summary>
    private const int Attempts = 3;

    private readonly GlyphAtlas _atlas = new();
    private readonly List<int> _missing = new(32);
    private readonly List<(WorldText Text, WorldTextFrame Frame)> _shown = new(16);

    /// <summary>Draws into the current target; returns the number of draw calls made.</summary>
    public int Draw(Camera camera, Matrix4x4 viewProjection)
    {
        if (RenderRegistry.WorldTextCount == 0)
        {
            return 0;
        }

        for (int attempt = 1; attempt <= Attempts && !Gather(camera); attempt++)
        {
            _shown.Clear();
        }

        if (_shown.Count == 0)
        {
            return 0;
        }

        _atlas.Upload();
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();

        // rlgl reads column-major floats: the engine's row-vector matrix as it lies in memory.
        Rlgl.MultMatrixf(&viewProjection.M11);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(_atlas.TextureId);
        Rlgl.Begin(DrawMode.Quads);
        for (int i = 0; i < _shown.Count; i++)
        {
            Emit(_shown[i].Text, _shown[i].Frame);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);

        // Held only for the draw, so a destroyed text is not kept alive until the next frame.
        _shown.Clear();
        return 1;
    }

    public void Dispose() => _atlas.Dispose();

    /// <summary>Frames the texts this camera shows and rasterises the glyphs they lack; false when the atlas started over meanwhile.</summary>
    private bool Gather(Camera camera)
    {
        int generation = _atlas.Generation;
        float targetHeight = Math.Max(1, Rlgl.GetFramebufferHeight());
        for (int i = 0; i < RenderRegistry.WorldTextCount; i++)
        {
            var text = RenderRegistry.GetWorldText(i);
            if (!WorldTextPlacement.TryFrame(text, camera, targetHeight, out var frame))
            {
                continue;
            }

            var font = text.font!;
            var glyphs = _atlas.GlyphsOf(font);
            _missing.Clear();
            for (int g = 0; g < text.glyphCount; g++)
            {
                int codePoint = text.GetGlyph(g).codePoint;
                if (!IsBlank(codePoint) && !glyphs.ContainsKey(GlyphAtlas.Key(frame.Raster, codePoint)) && !_missing.Contains(codePoint))
                {
                    _missing.Add(codePoint);
                }
            }

            _atlas.Load(font, glyphs, frame.Raster, _missing);
            _shown.Add((text, frame));
        }

        return _atlas.Generation == generation;
    }

    private void Emit(WorldText text, in WorldTextFrame frame)
    {
        var font = text.font!;
        var glyphs = _atlas.GlyphsOf(font);
        float unitsPerTexel = font.GetRasterHeight(text.layoutSize) / frame.Raster;
        float atlasSize = _atlas.Size;
        var color = ColorBytes.From(text.GetDrawColor());
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int g = 0; g < text.glyphCount; g++)
        {
            var placed = text.GetGlyph(g);
            if (!glyphs.TryGetValue(GlyphAtlas.Key(frame.Raster, placed.codePoint), out var glyph) || glyph.IsEmpty)
            {
                continue;
            }

            var box = GlyphBox.Of(placed.position, glyph, unitsPerTexel, atlasSize);
            Vertex(frame.At(box.Left, box.Bottom), box.U0, box.V1);
            Vertex(frame.At(box.Right, box.Bottom), box.U1, box.V1);
            Vertex(frame.At(box.Right, box.Top), box.U1, box.V0);
            Vertex(frame.At(box.Left, box.Top), box.U0, box.V0);
        }
    }

    private static void Vertex(Vector3 at, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(at.X, at.Y, at.Z);
    }

    private static bool IsBlank(int codePoint) => codePoint <= char.MaxValue && char.IsWhiteSpace((char)codePoint);
}
