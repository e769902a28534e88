using Isleway.Content.Screens.Art;
using Isleway.Content.Screens.Parts;
using KxFramework.Core;

namespace Isleway.Content.Screens.Templates;

/// <summary>
/// What the two shops share: a sky of their own, and along the top the money display, the video offer
/// of 3000 money and the close button, with the title below them.
/// </summary>
internal static class ShopFrame
{
    public const float TopRow = 850f;

    /// <summary>Builds the frame on <paramref name="root"/>; returns the content, which rises in as the shop opens.</summary>
    public static Transform Build(UIRoot screen, Transform root, string sky, string title, Action onMoneyAd)
    {
        ScreenParts.Backdrop(root, sky, Color.white);
        var content = Node.Ui("Content", root).Fill().transform;
        MoneyBarPart.Build(content, new Vector2(-320f, TopRow));
        ScreenParts.CloseButton(content, new Vector2(440f, TopRow), screen.Close);
        ScreenParts.Headline("Title", content, new Vector2(0f, TopRow - 130f), new Vector2(800f, 120f), title, 96, ScreenColors.Navy);

        var offer = ScreenParts.Candy("Btn_MoneyAd", content, new Vector2(150f, TopRow), new Vector2(250f, 96f), ScreenColors.Purple);
        var face = ScreenParts.Content(offer);
        ScreenParts.Icon("Video", face, new Vector2(-78f, 0f), 60f, ScreenArt.Video);
        ScreenParts.Label("Amount", face, new Vector2(28f, 1f), new Vector2(150f, 70f), "+3000", 44, Color.white);
        offer.onClick.AddListener(onMoneyAd);
        return content;
    }
}
