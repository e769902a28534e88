/*
 * Builds the node tree of the character shop inside the delegate given to Prefab and wires it to
 * UIGameRole. ShopFrame.Build lays down the backdrop and top row and returns the content node, to
 * which Create adds the preview, the tabs and finally the selection frame. Tab makes one button
 * with its page and calls Item for each slot on it. The builders share no state of their own: they
 * write the parts they make into fields of the screen, the tab view or the slot component, and
 * hook clicks to methods on those. Creation order matters, because later siblings draw over
 * earlier ones.
 */
using Isleway.Content.Characters.Clips;
using Isleway.Content.Screens.Art;
using Isleway.Content.Screens.Parts;
using Kx;
using KxFramework.Core;

namespace Isleway.Content.Screens.Templates;

/// <summary>
/// The character shop: the previewed character posing on the stage under its light, and below it two
/// folder tabs, girls and boys, each a page of nine head cards with a money or video buy button on
/// every character not owned; a gold frame marks the selected card.
/// </summary>
internal static class GameRoleTemplate
{
    public static readonly string Path = UIManager.ScreenPath<UIGameRole>();

    private const float PageTop = -30f;
    private static readonly Vector2 PageSize = new(1010f, 890f);
    private static readonly Vector2 ItemSize = new(300f, 272f);

    public static Prefab Create() => new(nameof(UIGameRole), () =>
    {
        var screen = ScreenShell.Create<UIGameRole>(out var root);
        var content = ShopFrame.Build(screen, root, ScreenArt.Sky, "Characters", screen.OnMoneyAd);
        screen.showAni = RoleClips.Load(RoleClips.Pose);
        Preview(screen, content);

        var tabs = Node.Ui("Tabs", content).Fill();
        var view = tabs.Add<UITabView>();
        // The tabs are added below, after the view, so at this moment it has none to set up;
        // autoInit is off from the start.
        view.autoInit = false;
        screen.tabView = view;
        Tab(tabs.transform, "Tab Girls", 0, "Girls", -250f);
        Tab(tabs.transform, "Tab Boys", 1, "Boys", 250f);

        // Built after the tabs so that it draws over the cards. It is 24 larger than a card each
        // way, 324 by 296, which leaves a 12 unit border on each side; a change to ItemSize
        // carries over by itself.
        var frame = ScreenParts.Panel("Select", content, Vector2.Zero, ItemSize + new Vector2(24f, 24f), ScreenColors.Gold, ScreenArt.Frame);
        // The frame lies over the selected card, so it must not catch the taps meant for that card
        // and its buy button.
        frame.raycastTarget = false;
        screen.select = frame.transform;
        ScreenShell.Animate(screen, ScreenMotion.Rise, (RectTransform)content);
        return root.gameObject;
    });

    private static void Preview(UIGameRole screen, Transform content)
    {
        screen.lightEffect = ScreenParts.Sunburst("Light", content, new Vector2(0f, 360f), 900f, ScreenColors.Gold, 0f);
        // The light begins fully transparent and nothing in this template raises its alpha; the
        // screen gets the reference for that.
        screen.lightEffect.SetAlpha(0f);
        ScreenParts.Icon("Glow", content, new Vector2(0f, 340f), 560f, ScreenArt.Glow, new Color(1f, 1f, 1f, 0.4f));
        var picture = Node.Ui("Preview", content).Rect(new Vector2(0f, 360f), new Vector2(600f, 600f)).Add<RawImage>().ClickThrough();
        // This must be the same path that PreviewStage loads for its camera's target, since the
        // picture shows whatever that camera draws into the texture.
        picture.texture = Resources.Load<RenderTexture>(PreviewStage.TexturePath);
    }

    /// <summary>One tab: its button on top of its page, the page holding the nine item slots.</summary>
    private static void Tab(Transform tabs, string name, int sexId, string caption, float buttonX)
    {
        // Both tabs fill the same area, so their pages lie exactly over each other and only the
        // buttons stand side by side.
        var tab = Node.Ui(name, tabs).Fill();
        var child = tab.Add<UIGameRoleTabView>();
        child.SexId = sexId;

        // The button's centre is at y 20 and it is 130 tall, so it reaches down to -45, while the
        // page starts at -30. The page is built later and covers those last 15 units, which makes
        // the button look like a folder tab tucked behind it.
        var button = Node.Ui("Btn", tab.transform).Rect(new Vector2(buttonX, PageTop + 50f), new Vector2(460f, 130f));
        var face = button.Picture(ScreenArt.Get(ScreenArt.Card), ScreenColors.Cream);
        face.type = ImageType.Sliced;
        var press = button.Add<Button>();
        // These tints multiply the cream face. A button that can be pressed looks bluish and
        // darker, while one that is not interactable is tinted white and so keeps the page's own
        // cream.
        press.colors = ColorBlock.defaultColorBlock with
        {
            normalColor = new Color(0.66f, 0.74f, 0.9f),
            highlightedColor = new Color(0.74f, 0.8f, 0.94f),
            pressedColor = new Color(0.6f, 0.66f, 0.82f),
            disabledColor = Color.white,
        };
        button.Add<Kx.Game.SoundButtonClick>();
        press.onClick.AddListener(child.OnButtonClick);
        child.button = press;
        ScreenParts.Plain("Caption", button.transform, new Vector2(0f, 14f), new Vector2(420f, 90f), caption, 58, ScreenColors.Navy);

        // The position is the page's centre, so half the height is taken off PageTop: -30 - 445 =
        // -475.
        var page = ScreenParts.Card("Page", tab.transform, new Vector2(0f, PageTop - (PageSize.Y * 0.5f)), PageSize, ScreenColors.Cream);
        for (int i = 0; i < 9; i++)
        {
            // Column is i % 3 and row is i / 3, both centred on the page: slot 0 lands at (-320,
            // 290), slot 4 at (0, 0) and slot 8 at (320, -290). With cards of 300 by 272 this
            // leaves gaps of 20 and 18, so a larger ItemSize needs larger steps here.
            var at = new Vector2(((i % 3) - 1) * 320f, 290f - ((i / 3) * 290f));
            Item(page, at);
        }
    }

    private static void Item(Transform page, Vector2 position)
    {
        var card = ScreenParts.Panel("Item", page, position, ItemSize, ScreenColors.Well);
        var item = card.gameObject.AddComponent<UIGameRole_ViewItem>();
        // The whole card is a button; a buy button lying on it takes its own taps, so those do not
        // reach the card's listener.
        var tap = card.gameObject.AddComponent<Button>();
        tap.onClick.AddListener(item.OnClick);

        ScreenParts.Icon("Spot", card.transform, new Vector2(0f, 30f), 200f, ScreenArt.Spot, new Color(1f, 1f, 1f, 0.9f));
        // See-through until the head icon arrives, so no blank square shows in the meantime.
        var head = Node.Ui("Head", card.transform).Rect(new Vector2(0f, 40f), new Vector2(190f, 190f)).Picture(ScreenArt.Get(ScreenArt.Blank), Color.white).ClickThrough();
        head.preserveAspect = true;
        item.head = head;
        // Sits where the two buy buttons go and is built before them, so an active button hides it
        // completely. The item gets no reference to it: it is seen just when both buttons are
        // inactive.
        ScreenParts.Plain("Owned", card.transform, new Vector2(0f, -98f), new Vector2(240f, 60f), "Owned", 40, ScreenColors.Ink);

        var money = ScreenParts.Candy("Btn_Money", card.transform, new Vector2(0f, -96f), new Vector2(250f, 84f), ScreenColors.Orange, clicks: false);
        var moneyFace = ScreenParts.Content(money);
        ScreenParts.Icon("Coin", moneyFace, new Vector2(-80f, 0f), 58f, ScreenArt.Coin);
        var price = ScreenParts.Label<KxTextNumber>("Price", moneyFace, new Vector2(26f, 1f), new Vector2(170f, 70f), 44, Color.white);
        price.number = 0;
        item.price = price;
        money.onClick.AddListener(item.OnMoneyBuy);
        // Both buy buttons start inactive and share one position. The item receives their game
        // objects to switch them, and if both were active the video button would cover the money
        // button.
        money.gameObject.SetActive(false);
        item.MoneyIco = money.gameObject;

        var video = ScreenParts.Candy("Btn_Video", card.transform, new Vector2(0f, -96f), new Vector2(250f, 84f), ScreenColors.Purple, clicks: false);
        var videoFace = ScreenParts.Content(video);
        ScreenParts.Icon("Video", videoFace, new Vector2(-62f, 0f), 58f, ScreenArt.Video);
        ScreenParts.Label("Free", videoFace, new Vector2(30f, 1f), new Vector2(140f, 70f), "Free", 44, Color.white);
        video.onClick.AddListener(item.OnVideoBuy);
        video.gameObject.SetActive(false);
        item.AdIco = video.gameObject;
    }
}
