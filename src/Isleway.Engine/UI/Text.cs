namespace Isleway.Engine;

/// <summary>
/// A line (or lines) of text inside its element's rectangle. Colour tags are parsed into runs once per
/// change of the text, and the layout (lines and placed glyphs) is rebuilt only when the text, the font,
/// a setting or the rectangle's size has changed since it was last read. Game labels derive from it.
/// </summary>
public class Text : Graphic
{
    private readonly List<RichTextRun> _runs = new(2);
    private readonly List<Color> _openColours = new(2);
    private readonly TextLayout _layout = new();
    private string _text = string.Empty;
    private Font? _font;
    private int _fontSize = 40;
    private float _lineSpacing = 1f;

    private string? _parsedText;
    private bool _parsedRich;
    private string _display = string.Empty;
    private int _parseVersion;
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

    /// <summary>The em size in design pixels.</summary>
    public int fontSize
    {
        get => _fontSize;
        set => _fontSize = Math.Max(0, value);
    }

    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Whether colour tags are read; when off they show as written.</summary>
    public bool supportRichText { get; set; } = true;

    /// <summary>Baseline-to-baseline distance as a multiple of the font's line height.</summary>
    public float lineSpacing
    {
        get => _lineSpacing;
        set => _lineSpacing = float.IsFinite(value) ? value : 1f;
    }

    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    /// <summary>Lines past the bottom are shown by default, so a text never vanishes from a tight rectangle.</summary>
    public VerticalWrapMode verticalOverflow { get; set; } = VerticalWrapMode.Overflow;

    /// <summary>The characters to show: the text with its colour tags taken out.</summary>
    public string displayText
    {
        get
        {
            Parse();
            return _display;
        }
    }

    public int runCount
    {
        get
        {
            Parse();
            return _runs.Count;
        }
    }

    public int lineCount => Layout().Lines.Count;

    public int glyphCount => Layout().Glyphs.Count;

    /// <summary>The width of the widest line set without wrapping.</summary>
    public float preferredWidth => Layout().PreferredWidth;

    /// <summary>The height of every line as wrapped at the current width.</summary>
    public float preferredHeight => Layout().PreferredHeight;

    public RichTextRun GetRun(int index)
    {
        Parse();
        return _runs[index];
    }

    public TextLine GetLine(int index) => Layout().Lines[index];

    public TextGlyph GetGlyph(int index) => Layout().Glyphs[index];

    /// <summary>
    /// The colour to draw a run with: its tag colour (or the text's colour), the alpha also multiplied by
    /// the text's own alpha so fading the text fades its coloured words, then the tint and the groups' alpha.
    /// </summary>
    public Color GetRunDrawColor(int run)
    {
        Parse();
        if ((uint)run >= (uint)_runs.Count || !_runs[run].hasColor)
        {
            return GetDrawColor();
        }

        var c = _runs[run].color;
        c.a *= color.a;
        return Fade(c * tint);
    }

    private void Parse()
    {
        if (_parsedRich == supportRichText && string.Equals(_parsedText, _text, StringComparison.Ordinal))
        {
            return;
        }

        _display = RichText.Parse(_text, supportRichText, _runs, _openColours);
        _parsedText = _text;
        _parsedRich = supportRichText;
        _parseVersion++;
    }

    private TextLayout Layout()
    {
        Parse();
        var area = rectTransform.rect;
        var key = new LayoutKey(_parseVersion, font, _fontSize, _lineSpacing, area, alignment, horizontalOverflow, verticalOverflow);
        if (key != _laidOut)
        {
            _layout.Build(_display, _runs, key.Font, _fontSize, _lineSpacing, area, alignment, horizontalOverflow, verticalOverflow);
            _laidOut = key;
        }

        return _layout;
    }

    private readonly record struct LayoutKey(int Version, Font? Font, int Size, float Spacing, Rect Area, TextAnchor Alignment, HorizontalWrapMode Horizontal, VerticalWrapMode Vertical);
}
