using Isleway.Content.Screens.Art;
using Kx.Game;
using Kx.Lerp;

namespace Isleway.Content.Screens.Parts;

/// <summary>The pieces the screens are laid out from: cards, candy buttons, labels with shadows, icons, ribbons and pulses.</summary>
internal static class ScreenParts
{
    private const float ShadowDrop = 5f;

    /// <summary>A rounded card over a soft shadow; returns the card, to put the content on.</summary>
    public static RectTransform Card(string name, Transform parent, Vector2 position, Vector2 size, Color color)
    {
        var under = Node.Ui(name + " Shadow", parent).Rect(position + new Vector2(0f, -12f), size + new Vector2(24f, 24f))
            .Picture(ScreenArt.Get(ScreenArt.CardShadow), ScreenColors.Shadow).ClickThrough();
        under.type = ImageType.Sliced;
        var face = Node.Ui(name, parent).Rect(position, size).Picture(ScreenArt.Get(ScreenArt.Card), color);
        face.type = ImageType.Sliced;
        return face.rectTransform;
    }

    /// <summary>A flat rounded panel, without a shadow: wells and insets on cards.</summary>
    public static Image Panel(string name, Transform parent, Vector2 position, Vector2 size, Color color, string sprite = ScreenArt.Card)
    {
        var panel = Node.Ui(name, parent).Rect(position, size).Picture(ScreenArt.Get(sprite), color);
        panel.type = ImageType.Sliced;
        return panel;
    }

    /// <summary>
    /// A candy button of <paramref name="color"/> over a soft shadow. The button sits on the object named
    /// <paramref name="name"/>, which tints its face as it is pressed; with <paramref name="clicks"/> it
    /// makes the click sound itself.
    /// </summary>
    public static Button Candy(string name, Transform parent, Vector2 position, Vector2 size, Color color, bool clicks = true)
    {
        var holder = Node.Ui(name, parent).Rect(position, size);
        var shadow = Node.Ui("Shadow", holder.transform).Rect(new Vector2(0f, -10f), size + new Vector2(14f, 10f))
            .Picture(ScreenArt.Get(ScreenArt.PillShadow), ScreenColors.Shadow).ClickThrough();
        shadow.type = ImageType.Sliced;
        var face = Node.Ui("Face", holder.transform).Fill().Picture(ScreenArt.Get(ScreenArt.Candy), color);
        face.type = ImageType.Sliced;
        var button = holder.Add<Button>();
        button.targetGraphic = face;
        button.colors = ColorBlock.defaultColorBlock with
        {
            highlightedColor = new Color(1f, 1f, 1f),
            pressedColor = new Color(0.82f, 0.82f, 0.86f),
            disabledColor = new Color(0.7f, 0.7f, 0.74f, 1f),
        };
        if (clicks)
        {
            holder.Add<SoundButtonClick>();
        }

        return button;
    }

    /// <summary>What sits on a candy button's face, lifted above its lip.</summary>
    public static Transform Content(Button button) =>
        Node.Ui("Content", button.targetGraphic!.transform).Fill().Rect(new Vector2(0f, 7f), Vector2.Zero).transform;

    /// <summary>A line of text with a soft drop shadow below it; returns the text itself.</summary>
    public static Text Label(string name, Transform parent, Vector2 position, Vector2 size, string text, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Label<Text>(name, parent, position, size, fontSize, color, alignment);
        label.text = text;
        return label;
    }

    /// <summary>A label of a kind that sets its own words (a number), with a shadow that follows them.</summary>
    public static T Label<T>(string name, Transform parent, Vector2 position, Vector2 size, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
        where T : Text, new()
    {
        var shadowNode = Node.Ui(name + " Shadow", parent).Rect(position + new Vector2(0f, -ShadowDrop * fontSize / 60f), size);
        var shadow = shadowNode.Label<Text>(fontSize, ScreenColors.TextShadow, alignment).ClickThrough();
        var label = Node.Ui(name, parent).Rect(position, size).Label<T>(fontSize, color, alignment).ClickThrough();
        var echo = shadowNode.Add<TextShadow>();
        echo.source = label;
        echo.shadow = shadow;
        return label;
    }

    /// <summary>
    /// A headline in the game's logo style: white letters with a thick coloured outline and a deep
    /// shadow under them, made of copies of the text laid round and below it.
    /// </summary>
    public static Text Headline(string name, Transform parent, Vector2 position, Vector2 size, string text, int fontSize, Color outline)
    {
        var holder = Node.Ui(name, parent).Rect(position, size).transform;
        float width = MathF.Max(3f, fontSize / 22f);
        Copy(holder, "Depth", new Vector2(0f, -width * 2.2f), size, text, fontSize, ScreenColors.Darker(outline, 0.7f));
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.PI / 4f;
            Copy(holder, "Outline", new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * width, size, text, fontSize, outline);
        }

        return Copy(holder, "Text", Vector2.Zero, size, text, fontSize, Color.white);
    }

    private static Text Copy(Transform holder, string name, Vector2 offset, Vector2 size, string text, int fontSize, Color color) =>
        Node.Ui(name, holder).Rect(offset, size).Label(text, fontSize, color).ClickThrough();

    /// <summary>A plain line of text, for body text on light cards.</summary>
    public static Text Plain(string name, Transform parent, Vector2 position, Vector2 size, string text, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        Node.Ui(name, parent).Rect(position, size).Label(text, fontSize, color, alignment).ClickThrough();

    /// <summary>An icon that keeps its proportions and lets the pointer through.</summary>
    public static Image Icon(string name, Transform parent, Vector2 position, float size, string sprite, Color? color = null)
    {
        var icon = Node.Ui(name, parent).Rect(position, new Vector2(size)).Picture(ScreenArt.Get(sprite), color ?? Color.white).ClickThrough();
        icon.preserveAspect = true;
        return icon;
    }

    /// <summary>A ribbon banner; its title goes at <see cref="RibbonTitle"/> on it, <see cref="RibbonTitleSize"/> across less than the ribbon.</summary>
    public static Transform Ribbon(string name, Transform parent, Vector2 position, float width, Color color)
    {
        var ribbon = Node.Ui(name, parent).Rect(position, new Vector2(width, 150f));
        ribbon.Picture(ScreenArt.Get(ScreenArt.Ribbon), color).ClickThrough().type = ImageType.Sliced;
        return ribbon.transform;
    }

    /// <summary>Where a ribbon's title sits: on its band, above the tails.</summary>
    public static readonly Vector2 RibbonTitle = new(0f, 17f);

    /// <summary>How much narrower than its ribbon a title is, and its height.</summary>
    public static Vector2 RibbonTitleSize(float width) => new(width - 200f, 110f);

    /// <summary>A white-on-colour round close button at <paramref name="position"/>.</summary>
    public static Button CloseButton(Transform parent, Vector2 position, Action onClick)
    {
        var button = Candy("Btn_Close", parent, position, new Vector2(118f, 118f), ScreenColors.Pink);
        Icon("Cross", Content(button), Vector2.Zero, 64f, ScreenArt.Close);
        button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>The light that turns behind characters and rewards.</summary>
    public static Image Sunburst(string name, Transform parent, Vector2 position, float size, Color color, float degreesPerSecond)
    {
        var light = Icon(name, parent, position, size, ScreenArt.Sunburst, color);
        if (degreesPerSecond != 0f)
        {
            light.gameObject.AddComponent<RotateForever>().speed = new Vector3(0f, 0f, degreesPerSecond);
        }

        return light;
    }

    /// <summary>Makes <paramref name="target"/> breathe: a gentle endless swell, to draw the eye.</summary>
    public static void Pulse(Transform target, float amount = 0.06f, float seconds = 0.7f)
    {
        var animation = target.gameObject.AddComponent<KxLerpAnimation>();
        animation.time = seconds;
        animation.loop = -1;
        animation.pingPang = true;
        var swell = target.gameObject.AddComponent<KxLerpRectTransform>();
        swell.type = KxLerpTransformType.Scale;
        swell.scaleData = [Vector3.One, new Vector3(1f + amount)];
        swell.isCurve = true;
        swell.curve = Curves.EaseInOut();
        animation.AddNode(swell);
    }

    /// <summary>A full-screen picture behind everything: a shade over the game or a sky of its own.</summary>
    public static Image Backdrop(Transform root, string? sprite, Color color)
    {
        var backdrop = Node.Ui("Backdrop", root).Fill().Picture(sprite is null ? null : ScreenArt.Get(sprite), color);
        return backdrop;
    }
}
