namespace Isleway.Engine;

/// <summary>A text file shipped with the game, such as a level layout.</summary>
public sealed class TextAsset : Object
{
    public TextAsset(string name, string text)
    {
        this.name = name;
        this.text = text;
    }

    public string text { get; }

    internal override Object CopyAsset() => new TextAsset(name, text);
}
