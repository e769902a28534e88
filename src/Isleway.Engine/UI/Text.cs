namespace Isleway.Engine;

/// <summary>A line (or lines) of text inside its element's rectangle.</summary>
public sealed class Text : Graphic
{
    public string text { get; set; } = string.Empty;

    /// <summary>Glyph height in design pixels.</summary>
    public int fontSize { get; set; } = 40;

    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;
}
