using Kx;
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Content.Stage;

/// <summary>
/// The level's screen: the HUD "GameUI" (a card with the level number and one with the money collected
/// in this level, the two lamps between them, the pool the floating tips rise from, and at the bottom
/// the four direction buttons "Forward", "Back", "Left" and "Right"), all hidden once the level is won.
/// </summary>
internal static class LevelHud
{
    public const string Name = "GameUI";

    private const float TopRow = 830f;

    public static (GameUIController Hud, Transform TipPool, Button[] Buttons) Build()
    {
        var canvas = Node.Ui("Canvas").With<Canvas>().With(out CanvasScaler scaler);
        scaler.referenceResolution = Canvas.DesignSize;
        scaler.matchWidthOrHeight = 0.5f;
        var card = LevelArt.Card;
        var shadow = LevelArt.CardShadow;

        var hud = Node.Ui(Name, canvas.transform).Fill().With(out NotifyMsgTrigger_SetActive showHide).Add<GameUIController>();
        showHide.autoHide = false;
        var levelCard = Cards.Create("Level Card", hud.transform, new Vector2(-280f, TopRow), new Vector2(360f, 130f), card, shadow, LevelPalette.Card, LevelPalette.CardShadow);
        var level = Node.Ui("Level Number", levelCard).Fill().Label<KxTextNumber>(64, LevelPalette.Navy);
        level.format = "Level {0}";
        hud.levelNumber = level;

        var moneyCard = Cards.Create("Money Card", hud.transform, new Vector2(280f, TopRow), new Vector2(360f, 130f), card, shadow, LevelPalette.Card, LevelPalette.CardShadow);
        var disc = LevelArt.Disc;
        var coin = Node.Ui("Coin", moneyCard).Rect(new Vector2(-110f, 0f), new Vector2(84f, 84f)).Picture(disc, LevelPalette.Coin).ClickThrough();
        Node.Ui("Coin Shine", coin.transform).Rect(new Vector2(-6f, 6f), new Vector2(46f, 46f)).Picture(disc, LevelPalette.CoinShine).ClickThrough();
        var money = Node.Ui("Money", moneyCard).Rect(new Vector2(40f, 0f), new Vector2(200f, 100f)).Label<KxTextNumber>(64, LevelPalette.Navy, TextAnchor.MiddleLeft);
        hud.number = money;
        LevelLights.Build(hud.transform, TopRow);

        var pool = Node.Ui("Tip Pool", hud.transform).Fill().transform;
        var buttons = BuildButtons(hud.transform);
        return (hud, pool, buttons);
    }

    /// <summary>The four direction buttons in a cross near the bottom, each a round card with a chevron.</summary>
    private static Button[] BuildButtons(Transform canvas)
    {
        var pad = LevelArt.Pad;
        var arrow = LevelArt.Arrow;
        var centre = new Vector2(0f, -700f);
        const float reach = 150f;
        return
        [
            DirectionButton(canvas, "Forward", centre + new Vector2(0f, reach), 0f, pad, arrow),
            DirectionButton(canvas, "Back", centre + new Vector2(0f, -reach), 180f, pad, arrow),
            DirectionButton(canvas, "Left", centre + new Vector2(-reach, 0f), 90f, pad, arrow),
            DirectionButton(canvas, "Right", centre + new Vector2(reach, 0f), -90f, pad, arrow),
        ];
    }

    private static Button DirectionButton(Transform canvas, string name, Vector2 at, float turn, Sprite pad, Sprite arrow)
    {
        var node = Node.Ui(name, canvas).Rect(at, new Vector2(132f, 132f));
        var face = node.Picture(pad, LevelPalette.Button);
        face.type = ImageType.Sliced;
        var button = node.Add<Button>();
        button.targetGraphic = face;
        var icon = Node.Ui("Arrow", node.transform).Rect(Vector2.Zero, new Vector2(84f, 84f)).Picture(arrow, LevelPalette.ButtonArrow).ClickThrough();
        icon.transform.localEulerAngles = new Vector3(0f, 0f, turn);
        return button;
    }
}
