namespace Isleway.Engine;

/// <summary>
/// A stretch of a text's shown characters (tags removed) in one colour: characters
/// [<see cref="start"/>, start + <see cref="length"/>) of the display text. Runs without a colour tag use
/// the text's own colour.
/// </summary>
public readonly record struct RichTextRun(int start, int length, Color color, bool hasColor);
