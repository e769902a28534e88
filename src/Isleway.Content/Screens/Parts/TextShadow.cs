namespace Isleway.Content.Screens.Parts;

/// <summary>
/// A label's drop shadow: a dark copy drawn just below it, that takes on every new text the label gets.
/// It compares the texts by reference, so a label that keeps its text costs nothing a frame.
/// </summary>
public sealed class TextShadow : Behaviour
{
    /// <summary>The label shadowed.</summary>
    public Text? source { get; set; }

    /// <summary>The shadow itself: a text on this object.</summary>
    public Text? shadow { get; set; }

    protected override void LateUpdate()
    {
        if (source is not null && shadow is not null && !ReferenceEquals(shadow.text, source.text))
        {
            shadow.text = source.text;
        }
    }
}
