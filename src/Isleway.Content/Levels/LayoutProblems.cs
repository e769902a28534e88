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

    public IReadOnlyList<LayoutProblem> All => _all;

    public bool HasErrors { get; private set; }

    public void Error(LayoutPlace place, string message)
    {
        _all.Add(new LayoutProblem(LayoutSeverity.Error, File, place, message));
        HasErrors = true;
    }

    public void Warning(LayoutPlace place, string message) =>
        _all.Add(new LayoutProblem(LayoutSeverity.Warning, File, place, message));
}
