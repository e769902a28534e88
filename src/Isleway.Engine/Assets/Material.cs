namespace Isleway.Engine;

/// <summary>How a surface looks: a colour, and an optional texture drawn over it.</summary>
public sealed partial class Material : Object
{
    public Material(string name, Color color)
    {
        this.name = name;
        this.color = color;
    }

    public Material(Material source)
    {
        name = source.name;
        color = source.color;
        mainTexture = source.mainTexture;
        CopyNamedValues(source);
    }

    public Color color { get; set; }

    public Sprite? mainTexture { get; set; }

    /// <summary>The texture stays shared, as textures are; every value the material carries is its own.</summary>
    internal override Object CopyAsset() => new Material(this);
}
