namespace Isleway.Content.Levels;

public enum LayoutSeverity
{
    /// <summary>The layout cannot be played as written; it is refused.</summary>
    Error = 0,

    /// <summary>The layout plays, but likely not as its author meant.</summary>
    Warning = 1,
}
