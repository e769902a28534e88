namespace KxFramework.Core;

public static partial class FrameworkTools
{
    /// <summary>
    /// The width in pixels of <paramref name="message"/> set on one line in the font and size of
    /// <paramref name="tex"/>: the sum of the characters' advances, 0 for a character the font lacks.
    /// </summary>
    public static float CalculateLengthOfText(string message, Text tex)
    {
        ArgumentNullException.ThrowIfNull(message);
        ArgumentNullException.ThrowIfNull(tex);
        var font = tex.font
            ?? throw new InvalidOperationException("CalculateLengthOfText: the text \"" + tex.name + "\" has no font, and no default font is registered at \"" + Font.DefaultPath + "\".");
        return font.MeasureWidth(message, tex.fontSize);
    }

    /// <summary>The height of one line of <paramref name="tex"/>, taken as its font size; the message does not change it.</summary>
    public static int CalculateHeightOfText(string message, Text tex)
    {
        ArgumentNullException.ThrowIfNull(tex);
        return tex.fontSize;
    }
}
