namespace Isleway.Engine;

/// <summary>
/// A text standing in the 3D world, such as the price on an exit tile. It is drawn with the scene, at its
/// object's position, hidden by what stands in front of it. Sizes are world units: <see cref="size"/> is
/// the em size, and the glyphs are laid out on the text's own plane (x right, y up) round the object's
/// origin, which <see cref="alignment"/> places: MiddleCenter centres the text on it, LowerLeft puts the
/// text above and to the right of it. Lines break only at a line feed. Colour tags are not read.
/// It is a graphic, so fading and alpha work as on the screen's texts; without a rect transform the
/// pointer never hits it, and canvases leave it to the scene.
/// </summary>
public class WorldText : Graphic
{
    /// <summary>The em size, in pixels, the layout is measured at before it is scaled to world units.</summary>
    private const int LayoutSize = 100;

    private static readonly List<RichTextRun> NoRuns = new(0);

    private readonly TextLayout _layout = new();
    private string _text = string.Empty;
    private Font? _font;
    private float _size = 0.5f;
    private LayoutKey _laidOut;

    public string text
    {
        get => _text;
        set => _text = value ?? string.Empty;
    }

    /// <summary>The font to measure and draw with; reads as the default font while none is set.</summary>
    public Font? font
    {
        get => _font ?? Font.GetDefault();
        set => _font = value;
    }

    /// <summary>The em size in world units; negative or non-finite values count as 0.</summary>
    public float size
    {
        get => _size;
        set => _size = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
    }

    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;

    public WorldTextFacing facing { get; set; } = WorldTextFacing.Billboard;

    public int glyphCount => Layout().Glyphs.Count;

    /// <summary>World units per layout unit: glyph positions and advances are scaled by this.</summary>
    public float unitsPerLayoutUnit => _size / LayoutSize;

    /// <summary>The em size, in pixels, of the layout that <see cref="GetGlyph"/> reads from, for a host sizing its bitmaps.</summary>
    public int layoutSize => LayoutSize;

    /// <summary>The width of the widest line, in world units.</summary>
    public float preferredWidth => Layout().PreferredWidth * unitsPerLayoutUnit;

    /// <summary>The height of all lines, in world units.</summary>
    public float preferredHeight => Layout().PreferredHeight * unitsPerLayoutUnit;

    /// <summary>A placed glyph in layout units (multiply by <see cref="unitsPerLayoutUnit"/> for world units), pen on the baseline.</summary>
    public TextGlyph GetGlyph(int index) => Layout().Glyphs[index];

    protected override void OnEnable() => RenderRegistry.WorldTexts.Add(this);

    protected override void OnDisable() => RenderRegistry.WorldTexts.Remove(this);

    private TextLayout Layout()
    {
        var key = new LayoutKey(_text, font, alignment);
        if (key != _laidOut)
        {
            // A rectangle of no size at the origin: the alignment then says where the text hangs from it.
            _layout.Build(_text, NoRuns, key.Font, LayoutSize, 1f, default, alignment, HorizontalWrapMode.Overflow, VerticalWrapMode.Overflow);
            _laidOut = key;
        }

        return _layout;
    }

    private readonly record struct LayoutKey(string? Text, Font? Font, TextAnchor Alignment);
}
