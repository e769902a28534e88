using Isleway.Engine;
using static Raylib_cs.Raylib;
using Font = Isleway.Engine.Font;
using FontType = Raylib_cs.FontType;
using GlyphInfo = Raylib_cs.GlyphInfo;
using PixelFormat = Raylib_cs.PixelFormat;
using RlImage = Raylib_cs.Image;
using Texture2D = Raylib_cs.Texture2D;
using TextureFilter = Raylib_cs.TextureFilter;

namespace Isleway.Raylib;

/// <summary>
/// Every glyph the UI has drawn, rasterised from its font's TrueType bytes by raylib at the sizes the
/// texts need, in one texture with a white block for solid quads, so panels and the text on them share
/// a batch. Glyphs are added the first time a text shows them. When the texture fills up it doubles,
/// keeping what it holds; past the largest size it starts again empty, which bumps
/// <see cref="Generation"/> as growing does, telling the renderer that quads it made earlier this frame are stale.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    public const int InitialSize = 1024;
    public const int MaxSize = 4096;

    /// <summary>Empty texels kept round each bitmap, so filtering at a quad's edge never reaches a neighbour.</summary>
    private const int Gutter = 2;

    private const int WhiteBlock = 4;

    /// <summary>Room for about ten sizes of printable ASCII before a font's table grows (and allocates).</summary>
    private const int GlyphTableCapacity = 1024;

    private readonly Dictionary<Font, Dictionary<long, AtlasGlyph>> _fonts = new(ReferenceEqualityComparer.Instance);
    private readonly List<Font> _released = new();
    private readonly AtlasPacker _packer = new(InitialSize);
    private byte[] _pixels = Array.Empty<byte>();
    // Room for a text's missing glyphs and the whole of printable ASCII, so a first text never grows it.
    private int[] _codePoints = new int[TextGeometry.MissingCapacity];
    private Texture2D _texture;
    private bool _dirty;
    private bool _warnedFull;

    public GlyphAtlas()
    {
        StartEmpty(InitialSize);
    }

    /// <summary>Bumped whenever texels already handed out move or vanish.</summary>
    public int Generation { get; private set; }

    public int Size => _packer.Size;

    public uint TextureId => _texture.Id;

    /// <summary>Texture coordinates of the middle of the white block.</summary>
    public Vector2 WhiteTexel => new Vector2(WhiteBlock * 0.5f) / Size;

    public static long Key(int rasterHeight, int codePoint) => ((long)rasterHeight << 32) | (uint)codePoint;

    /// <summary>The glyphs rasterised so far for a font, by <see cref="Key"/>; the table lasts as long as the atlas.</summary>
    public Dictionary<long, AtlasGlyph> GlyphsOf(Font font)
    {
        if (!_fonts.TryGetValue(font, out var glyphs))
        {
            ReleaseDestroyedFonts();
            glyphs = new Dictionary<long, AtlasGlyph>(GlyphTableCapacity);
            _fonts.Add(font, glyphs);
        }

        return glyphs;
    }

    /// <summary>Rasterises code points of a font at a raster height into the atlas, in one pass over the font.</summary>
    public void Load(Font font, Dictionary<long, AtlasGlyph> glyphs, int rasterHeight, List<int> codePoints)
    {
        int count = codePoints.Count;
        if (count == 0)
        {
            return;
        }

        if (_codePoints.Length < count)
        {
            _codePoints = new int[Math.Max(count, _codePoints.Length * 2)];
        }

        for (int i = 0; i < count; i++)
        {
            _codePoints[i] = codePoints[i];
        }

        var data = font.GetData();
        GlyphInfo* infos;
        fixed (byte* file = data)
        fixed (int* wanted = _codePoints)
        {
            infos = LoadFontData(file, data.Length, rasterHeight, wanted, count, FontType.Default);
        }

        if (infos is null)
        {
            Debug.LogWarning("raylib could not rasterise the font '" + font.name + "'; its text is not drawn.");
        }

        int ascent = GlyphRaster.AscentTexels(font, rasterHeight);
        for (int i = 0; i < count; i++)
        {
            var glyph = default(AtlasGlyph);
            if (infos is not null)
            {
                var info = infos[i];
                var image = info.Image;
                if (image.Data is not null && image.Width > 0 && image.Height > 0 && TryPlace(image.Width, image.Height, out int x, out int y))
                {
                    Copy((byte*)image.Data, image.Width, image.Height, x, y);
                    glyph = new AtlasGlyph(x, y, image.Width, image.Height, info.OffsetX, ascent - info.OffsetY);
                }
            }

            glyphs[Key(rasterHeight, codePoints[i])] = glyph;
        }

        if (infos is not null)
        {
            UnloadFontData(infos, count);
        }
    }

    /// <summary>Sends the texels added since the last call to the GPU.</summary>
    public void Upload()
    {
        if (!_dirty)
        {
            return;
        }

        fixed (byte* pixels = _pixels)
        {
            UpdateTexture(_texture, pixels);
        }

        _dirty = false;
    }

    public void Dispose()
    {
        UnloadTexture(_texture);
        _fonts.Clear();
    }

    private bool TryPlace(int width, int height, out int x, out int y)
    {
        int cellWidth = width + (2 * Gutter);
        int cellHeight = height + (2 * Gutter);
        while (!_packer.TryPack(cellWidth, cellHeight, out x, out y))
        {
            if (Size < MaxSize)
            {
                Grow(Size * 2);
                continue;
            }

            if (!_warnedFull)
            {
                Debug.LogWarning("The glyph atlas is full at " + MaxSize + " x " + MaxSize + "; it starts again empty.");
                _warnedFull = true;
            }

            StartEmpty(MaxSize);
            if (!_packer.TryPack(cellWidth, cellHeight, out x, out y))
            {
                return false;
            }

            break;
        }

        x += Gutter;
        y += Gutter;
        return true;
    }

    private void Copy(byte* coverage, int width, int height, int x, int y)
    {
        int size = Size;
        for (int row = 0; row < height; row++)
        {
            int to = ((((y + row) * size) + x) * 2) + 1;
            byte* from = coverage + (row * width);
            for (int column = 0; column < width; column++)
            {
                _pixels[to + (column * 2)] = from[column];
            }
        }

        _dirty = true;
    }

    private void Grow(int size)
    {
        int old = Size;
        var grown = NewPixels(size);
        for (int row = 0; row < old; row++)
        {
            Array.Copy(_pixels, row * old * 2, grown, row * size * 2, old * 2);
        }

        _pixels = grown;
        _packer.Grow(size);
        ReplaceTexture();
        Generation++;
    }

    private void StartEmpty(int size)
    {
        _pixels = NewPixels(size);
        _packer.Reset(size);
        foreach (var glyphs in _fonts.Values)
        {
            glyphs.Clear();
        }

        // The white block goes first, at the origin, with nothing else touching it.
        _packer.TryPack(WhiteBlock + Gutter, WhiteBlock + Gutter, out _, out _);
        for (int row = 0; row < WhiteBlock; row++)
        {
            for (int column = 0; column < WhiteBlock; column++)
            {
                _pixels[(((row * size) + column) * 2) + 1] = 255;
            }
        }

        ReplaceTexture();
        Generation++;
    }

    /// <summary>Grey and alpha texels, the grey all white, so the alpha alone is the coverage and tints come out true.</summary>
    private static byte[] NewPixels(int size)
    {
        var pixels = new byte[size * size * 2];
        for (int i = 0; i < pixels.Length; i += 2)
        {
            pixels[i] = 255;
        }

        return pixels;
    }

    private void ReplaceTexture()
    {
        if (_texture.Id != 0)
        {
            UnloadTexture(_texture);
        }

        fixed (byte* pixels = _pixels)
        {
            var image = new RlImage
            {
                Data = pixels,
                Width = Size,
                Height = Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayAlpha,
            };
            _texture = LoadTextureFromImage(image);
        }

        SetTextureFilter(_texture, TextureFilter.Bilinear);
        _dirty = false;
    }

    private void ReleaseDestroyedFonts()
    {
        _released.Clear();
        foreach (var font in _fonts.Keys)
        {
            if (!font.IsAlive)
            {
                _released.Add(font);
            }
        }

        for (int i = 0; i < _released.Count; i++)
        {
            _fonts.Remove(_released[i]);
        }
    }
}
