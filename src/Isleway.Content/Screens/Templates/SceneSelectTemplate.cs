/*
 * Builds the node tree of the style shop inside the delegate given to Prefab. ShopFrame.Build
 * supplies the backdrop, top row and content node; Create then calls Style once per style to fill
 * the grid and adds the selection frame last, above the cards. Each card carries its own
 * UISceneSelect_Item, which holds a reference to the screen and receives the clicks of the card
 * and of its two offer buttons.
 */
using Isleway.Content.Screens.Art;
using Isleway.Content.Screens.Parts;
using Kx;
using KxFramework.Core;

namespace Isleway.Content.Screens.Templates;

/// <summary>
/// The style shop: six cards in a two-by-three grid, each a picture of its island style with the
/// style's name; a style not owned lies under a lock with a money button and a video "Try" button. A
/// gold frame marks the selected card.
/// </summary>
internal static class SceneSelectTemplate
{
    public static readonly string Path = UIManager.ScreenPath<UISceneSelect>();

    private static readonly Vector2 CardSize = new(480f, 470f);
    /// <summary>
    /// Used for both the picture and the shade over it, so the two keep covering the same area.
    /// </summary>
    private static readonly Vector2 PictureSize = new(440f, 300f);

    public static Prefab Create() => new(nameof(UISceneSelect), () =>
    {
        var screen = ScreenShell.Create<UISceneSelect>(out var root);
        var content = ShopFrame.Build(screen, root, ScreenArt.Lagoon, "Islands", screen.OnMoneyAd);
        var grid = Node.Ui("Styles", content).Fill().transform;
        // The grid is laid out for six styles. A seventh would start a fourth row at y -1095,
        // below the rest, so raising StyleLen means changing the steps as well.
        for (int i = 0; i < GameDefine.StyleLen; i++)
        {
            // Column is i % 2 and row is i / 2: style 0 lands at (-250, 405), style 3 at (250,
            // -95) and style 5 at (250, -595). Steps of 500 leave gaps of 20 across and 30 down
            // between the cards.
            var at = new Vector2(((i % 2) * 500f) - 250f, 405f - ((i / 2) * 500f));
            Style(screen, grid, at, i);
        }

        var frame = ScreenParts.Panel("Select", content, Vector2.Zero, CardSize + new Vector2(24f, 24f), ScreenColors.Gold, ScreenArt.Frame);
        // The frame is drawn over the chosen card, so it has to let taps through to it.
        frame.raycastTarget = false;
        screen.select = frame.transform;
        ScreenShell.Animate(screen, ScreenMotion.Rise, (RectTransform)content);
        return root.gameObject;
    });

    private static void Style(UISceneSelect screen, Transform grid, Vector2 position, int style)
    {
        var card = ScreenParts.Card("Style " + style, grid, position, CardSize, ScreenColors.Cream);
        var item = card.gameObject.AddComponent<UISceneSelect_Item>();
        // The item needs the screen it belongs to, so the link is set here while the card is being
        // built.
        item.root = screen;
        var tap = card.gameObject.AddComponent<Button>();
        tap.onClick.AddListener(item.OnSelect);

        Node.Ui("Picture", card).Rect(new Vector2(0f, 70f), PictureSize).Picture(ScreenArt.Get(ScreenArt.StylePicture(style)), Color.white).ClickThrough();
        item.title = ScreenParts.Plain("Name", card, new Vector2(0f, -118f), new Vector2(440f, 60f), string.Empty, 44, ScreenColors.Navy);

        // Shade, padlock and both offer buttons hang under this one node, so switching it off
        // through item.Lock clears them together and leaves the bare card.
        var locked = Node.Ui("Lock", card).Fill();
        // Same offset and size as the picture, so it dims exactly that. It ignores taps, so a
        // press on the shade reaches the card's own button even while the style is locked.
        ScreenParts.Panel("Shade", locked.transform, new Vector2(0f, 70f), PictureSize, ScreenColors.WithAlpha(ScreenColors.Navy, 0.5f)).raycastTarget = false;
        ScreenParts.Icon("Padlock", locked.transform, new Vector2(0f, 80f), 130f, ScreenArt.Lock);

        var money = ScreenParts.Candy("Btn_Money", locked.transform, new Vector2(-108f, -182f), new Vector2(220f, 84f), ScreenColors.Orange, clicks: false);
        var moneyFace = ScreenParts.Content(money);
        ScreenParts.Icon("Coin", moneyFace, new Vector2(-70f, 0f), 56f, ScreenArt.Coin);
        var price = ScreenParts.Label<KxTextNumber>("Price", moneyFace, new Vector2(24f, 1f), new Vector2(150f, 70f), 42, Color.white);
        price.number = 0;
        item.price = price;
        money.onClick.AddListener(item.OnMoneyBuy);

        // The money button ends at x 2 and this one begins at x 14, so the pair fits side by side
        // inside the card's 480 units.
        var trial = ScreenParts.Candy("Btn_Try", locked.transform, new Vector2(114f, -182f), new Vector2(200f, 84f), ScreenColors.Purple, clicks: false);
        var trialFace = ScreenParts.Content(trial);
        ScreenParts.Icon("Video", trialFace, new Vector2(-52f, 0f), 56f, ScreenArt.Video);
        ScreenParts.Label("Try", trialFace, new Vector2(30f, 1f), new Vector2(110f, 70f), "Try", 42, Color.white);
        trial.onClick.AddListener(item.OnAdTry);
        item.Lock = locked.gameObject;
    }
}
