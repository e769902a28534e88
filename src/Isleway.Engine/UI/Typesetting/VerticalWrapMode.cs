namespace Isleway.Engine;

public enum VerticalWrapMode
{
    /// <summary>Only the lines that fit the height are shown.</summary>
    Truncate = 0,

    /// <summary>Every line is shown, running past the rectangle if need be.</summary>
    Overflow = 1,
}
