namespace Isleway.Content.Levels;

/// <summary>
/// What reading a layout file gave: the layout when it has no errors (warnings allowed), and every
/// problem found, errors and warnings alike: the file's own first, then land by land.
/// </summary>
public sealed class LayoutReadResult
{
    internal LayoutReadResult(LevelLayout? layout, IReadOnlyList<LayoutProblem> problems)
    {
        Layout = layout;
        Problems = problems;
    }

    /// <summary>The layout, or null when the file has an error.</summary>
    public LevelLayout? Layout { get; }

    public IReadOnlyList<LayoutProblem> Problems { get; }

    public bool HasErrors => Layout is null;
}
