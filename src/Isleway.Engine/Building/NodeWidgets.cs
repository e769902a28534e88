namespace Isleway.Engine;

/// <summary>The graphics every screen is made of, each as a node's last step.</summary>
public static class NodeWidgets
{
    /// <summary>A line of text in the game's font.</summary>
    public static Text Label(this Node node, string text, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = node.Label<Text>(fontSize, color, alignment);
        label.text = text;
        return label;
    }

    /// <summary>A text of a kind that sets its own words, such as a counting number.</summary>
    public static T Label<T>(this Node node, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
        where T : Text, new()
    {
        var label = node.Add<T>();
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = alignment;
        return label;
    }

    /// <summary>A sprite tinted by <paramref name="color"/>, or without a sprite a plain panel of it.</summary>
    public static Image Picture(this Node node, Sprite? sprite, Color color)
    {
        var image = node.Add<Image>();
        image.sprite = sprite;
        image.color = color;
        return image;
    }

    /// <summary>Lets the pointer through to what lies below, as decoration and captions on buttons should.</summary>
    public static T ClickThrough<T>(this T graphic) where T : Graphic
    {
        graphic.raycastTarget = false;
        return graphic;
    }
}
