namespace Isleway.Content.Levels;

/// <summary>One thing wrong with a layout file, with where it lies and what is wrong.</summary>
public sealed record LayoutProblem(LayoutSeverity Severity, string File, LayoutPlace Place, string Message)
{
    /// <summary>One line for the log: file, land and cell, severity, message.</summary>
    public override string ToString()
    {
        string place = Place.ToString();
        string where = place.Length == 0 ? File : File + ", " + place;
        return where + ": " + (Severity == LayoutSeverity.Error ? "error" : "warning") + ": " + Message;
    }
}
