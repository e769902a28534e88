namespace KxFramework.Core;

/// <summary>Opacity of UI graphics (images and texts).</summary>
public static class UICommpentExtensionMethodes
{
    /// <summary>Replaces the alpha, keeping red, green and blue as they are now.</summary>
    public static void SetAlpha(this Graphic graphic, float a)
    {
        var c = graphic.color;
        graphic.color = new Color(c.r, c.g, c.b, a);
    }

    /// <summary>
    /// Tweens the alpha from its value now to <paramref name="a"/> over <paramref name="_time"/>
    /// seconds of game time. Each update sets only the alpha, so a colour change made meanwhile stays;
    /// the tween goes with the graphic when it is destroyed.
    /// </summary>
    public static void FadeTo(this Graphic graphic, float a, float _time)
    {
        ArgumentNullException.ThrowIfNull(graphic);
        TweenEngine.To(() => graphic.color.a, x => graphic.SetAlpha(x), a, _time).SetTarget(graphic);
    }
}
