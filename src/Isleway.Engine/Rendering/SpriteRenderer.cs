namespace Isleway.Engine;

/// <summary>A sprite placed in the world, tinted by a colour. The window host does not draw it yet.</summary>
public sealed class SpriteRenderer : Behaviour
{
    public Sprite? sprite { get; set; }

    public Color color { get; set; } = Color.white;
}
