using Isleway.Engine;
using RlColor = Raylib_cs.Color;

namespace Isleway.Raylib;

/// <summary>
/// A text as glyph quads, exactly where the engine's layout put each pen (so alignment, wrapping and
/// line spacing are the engine's, measured from the same TrueType file raylib rasterises), coloured
/// run by run. Glyphs missing from the atlas are rasterised together, then the text is made again.
/// </summary>
internal sealed class TextGeometry
{
    /// <summary>Room for a text's missing glyphs and all of printable ASCII, so a text first shown late never grows the list.</summary>
    public const int MissingCapacity = 256;

    /// <summary>A text is made at most this many times a frame; a second miss means the atlas just started over.</summary>
    private const int Attempts = 3;

    /// <summary>
    /// Text rasterised at most this tall, and drawn at its canvas's own scale, gets all of printable ASCII
    /// the first time it misses a glyph, so a counter or a typed name never waits for the rasteriser.
    /// Titles and texts under a scale (a pulse, a pop-in pass through many sizes) get only what they show.
    /// </summary>
    private const int WholeAsciiUpTo = 64;

    private const float UnscaledTolerance = 1e-3f;

    private readonly GlyphAtlas _atlas;
    private readonly List<int> _missing = new(MissingCapacity);

    public TextGeometry(GlyphAtlas atlas)
    {
        _atlas = atlas;
    }

    public void Append(Text text, in Matrix3x2 toWindow, UiQuadList quads)
    {
        var font = text.font;
        int size = text.fontSize;
        if (font is null || !font.IsAlive || size <= 0 || text.glyphCount == 0 || !(text.GetDrawColor().a > 0f))
        {
            return;
        }

        int raster = GlyphRaster.HeightFor(font.GetRasterHeight(size) * WindowMapping.VerticalScale(toWindow));
        float unitsPerTexel = GlyphRaster.UnitsPerTexel(font, size, raster);
        bool snap = WindowMapping.IsAxisAligned(toWindow);
        var glyphs = _atlas.GlyphsOf(font);
        int start = quads.Count;
        for (int attempt = 1; ; attempt++)
        {
            _missing.Clear();
            AppendGlyphs(text, glyphs, raster, unitsPerTexel, toWindow, snap, quads);
            if (_missing.Count == 0 || attempt == Attempts)
            {
                return;
            }

            quads.Truncate(start);
            if (raster <= WholeAsciiUpTo && IsAtCanvasScale(text))
            {
                AddPrintableAscii(glyphs, raster);
            }

            _atlas.Load(font, glyphs, raster, _missing);
        }
    }

    private void AppendGlyphs(Text text, Dictionary<long, AtlasGlyph> glyphs, int raster, float unitsPerTexel, in Matrix3x2 toWindow, bool snap, UiQuadList quads)
    {
        int count = text.glyphCount;
        int run = -1;
        var color = default(RlColor);
        float atlasSize = _atlas.Size;
        uint texture = _atlas.TextureId;
        for (int i = 0; i < count; i++)
        {
            var placed = text.GetGlyph(i);
            if (IsBlank(placed.codePoint))
            {
                continue;
            }

            if (!glyphs.TryGetValue(GlyphAtlas.Key(raster, placed.codePoint), out var glyph))
            {
                if (!_missing.Contains(placed.codePoint))
                {
                    _missing.Add(placed.codePoint);
                }

                continue;
            }

            if (glyph.IsEmpty || _missing.Count > 0)
            {
                continue;
            }

            if (placed.run != run)
            {
                run = placed.run;
                color = ColorBytes.From(text.GetRunDrawColor(run));
            }

            if (color.A > 0)
            {
                quads.Add(GlyphPlacement.Quad(placed.position, glyph, unitsPerTexel, toWindow, snap, atlasSize, color, texture));
            }
        }
    }

    private void AddPrintableAscii(Dictionary<long, AtlasGlyph> glyphs, int raster)
    {
        for (int c = '!'; c <= '~'; c++)
        {
            if (!glyphs.ContainsKey(GlyphAtlas.Key(raster, c)) && !_missing.Contains(c))
            {
                _missing.Add(c);
            }
        }
    }

    private static bool IsAtCanvasScale(Text text)
    {
        var canvas = text.canvas;
        if (canvas is null)
        {
            return false;
        }

        float own = text.transform.lossyScale.Y;
        float root = canvas.rootCanvas.transform.lossyScale.Y;
        return MathF.Abs(own - root) <= UnscaledTolerance * MathF.Abs(root);
    }

    private static bool IsBlank(int codePoint) => codePoint <= char.MaxValue && char.IsWhiteSpace((char)codePoint);
}
