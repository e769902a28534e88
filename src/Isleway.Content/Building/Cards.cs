namespace Isleway.Content.Building;

/// <summary>The rounded cards the screens lay their content on.</summary>
public static class Cards
{
    /// <summary>How far the shadow falls below its card, in design pixels.</summary>
    private const float Drop = 14f;

    /// <summary>
    /// A card of <paramref name="faceColor"/> over a soft shadow, both drawn sliced from rounded sprites;
    /// returns the card, which is the shadow's child, to put the content on.
    /// </summary>
    public static RectTransform Create(string name, Transform parent, Vector2 position, Vector2 size, Sprite card, Sprite shadow, Color faceColor, Color shadowColor)
    {
        var under = Node.Ui(name + " Shadow", parent).Rect(position + new Vector2(0f, -Drop), size + new Vector2(12f, 12f))
            .Picture(shadow, shadowColor).ClickThrough();
        under.type = ImageType.Sliced;
        var face = Node.Ui(name, under.transform).Rect(new Vector2(0f, Drop), size).Picture(card, faceColor);
        face.type = ImageType.Sliced;
        return face.rectTransform;
    }
}
