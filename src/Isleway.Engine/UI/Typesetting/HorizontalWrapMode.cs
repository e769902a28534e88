namespace Isleway.Engine;

public enum HorizontalWrapMode
{
    /// <summary>Lines break at spaces (or inside a word too long for a line) to fit the width.</summary>
    Wrap = 0,

    /// <summary>Lines break only at line breaks and may run past the rectangle.</summary>
    Overflow = 1,
}
