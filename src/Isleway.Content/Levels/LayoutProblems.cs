namespace Isleway.Content.Levels;

/// <summary>Collects the problems found in one file while it is read and checked.</summary>
internal sealed class LayoutProblems
{
    private readonly List<LayoutProblem> _all = new();

    public LayoutProblems(string file)
    {
        File = file;
    }

    public string File { get; }

    /// <summary>The problems of the file first, then land by land; within each, in the order they were found.</summary>
    public IReadOnlyList<LayoutProblem> All => _all.OrderBy(p => p.Place.Land ?? -1).ToArray();

    public bool HasErrors { get; private set; }

    public void Error(LayoutPlace place, string message)
    {
        _all.Add(new LayoutProblem(LayoutSeverity.Error, File, place, message));
        HasErrors = true;
    }

    public void Warning(LayoutPlace place, string message) =>
        _all.Add(new LayoutProblem(LayoutSeverity.Warning, File, place, message));
}
