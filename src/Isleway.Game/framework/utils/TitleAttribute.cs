namespace KxFramework.Core;

/// <summary>A title line drawn in <see cref="htmlColor"/> above a field in the editor; no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TitleAttribute : Attribute
{
    public string title;
    public string htmlColor;

    public TitleAttribute(string title, string htmlColor)
    {
        this.title = title;
        this.htmlColor = htmlColor;
    }
}
