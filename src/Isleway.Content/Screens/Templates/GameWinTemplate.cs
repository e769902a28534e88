/*
 * Builds the node tree of the win screen inside the delegate given to Prefab and hands UIGameWin
 * the parts it drives. Create lays the backdrop, content and money bar first, then lets one helper
 * after another fill the content and its card, and puts the coins on the root last so they draw
 * above everything. The multiplier scale and its labels are both laid out from Edges, and the
 * pointer sweeps the same width, so the three agree on where a zone lies. The helpers return
 * nothing; their results reach the screen through its fields.
 */
using Isleway.Content.Screens.Art;
using Isleway.Content.Screens.Parts;
using Isleway.Content.Sounds;
using Kx;
using Kx.Lerp;
using KxFramework.Core;

namespace Isleway.Content.Screens.Templates;

/// <summary>
/// The win screen: three stars and a ribbon with the level under a turning light, a card with the
/// level's money, the five-zone multiplier scale with its sweeping pointer, and the pulsing video
/// button showing what it would pay; the next button pops up below after 3 s. The money display sits
/// in the top corner, where the coins fly.
/// </summary>
internal static class GameWinTemplate
{
    public static readonly string Path = UIManager.ScreenPath<UIGameWin>();

    private const int Coins = 12;
    private const float ScaleWidth = 800f;
    private const float ScaleHeight = 92f;
    private const float PointerSweep = 1.3f;

    /// <summary>
    /// Zone borders as fractions of the scale's width, rising from 0 to 1. Zone i runs from
    /// Edges[i] to Edges[i + 1], so there must be one more edge than there are colours and labels.
    /// The middle zone, 0.385 to 0.616, covers about 185 of the 800 units.
    /// </summary>
    private static readonly float[] Edges = [0f, 0.16f, 0.385f, 0.616f, 0.839f, 1f];
    /// <summary>
    /// Matched by index with ZoneLabels; the two must keep the same length and order, or a label
    /// would stand on another zone's colour.
    /// </summary>
    private static readonly Color[] ZoneColors = [ScreenColors.ZoneTwo, ScreenColors.ZoneThree, ScreenColors.ZoneFive, ScreenColors.ZoneThree, ScreenColors.ZoneTwo];
    private static readonly string[] ZoneLabels = ["×2", "×3", "×5", "×3", "×2"];

    public static Prefab Create() => new(nameof(UIGameWin), () =>
    {
        var screen = ScreenShell.Create<UIGameWin>(out var root);
        ScreenParts.Backdrop(root, null, ScreenColors.Dim);
        var content = Node.Ui("Content", root).Fill().transform;
        screen.win = Resources.Load<AudioClip>(GameSounds.WinPath);
        // The bar hangs on the root and not on the content, so the pop animation, which is given
        // the content, leaves it alone.
        screen.moneyBar = MoneyBarPart.Build(root, new Vector2(330f, 840f));

        Header(screen, content);
        var card = ScreenParts.Card("Card", content, new Vector2(0f, -150f), new Vector2(920f, 640f), ScreenColors.Cream);
        Reward(screen, card);
        Multiplier(screen, card);
        RewardButton(screen, card);
        NextButton(screen, content);
        CoinFlight(screen, root, card);
        ScreenShell.Animate(screen, ScreenMotion.Pop, (RectTransform)content);
        return root.gameObject;
    });

    private static void Header(UIGameWin screen, Transform content)
    {
        // The light comes first in the content, so the stars, ribbon and headline built after it
        // stand in front of it.
        ScreenParts.Sunburst("Light", content, new Vector2(0f, 560f), 1150f, ScreenColors.WithAlpha(ScreenColors.Gold, 0.55f), 20f);
        Star(content, new Vector2(-200f, 610f), 170f, 14f);
        Star(content, new Vector2(200f, 610f), 170f, -14f);
        // The big star is built after the two side stars, so it lies in front wherever they meet.
        Star(content, new Vector2(0f, 660f), 230f, 0f);
        Sparkle(content, new Vector2(-330f, 700f), 60f);
        Sparkle(content, new Vector2(320f, 730f), 44f);
        Sparkle(content, new Vector2(120f, 790f), 36f);

        var ribbon = ScreenParts.Ribbon("Ribbon", content, new Vector2(0f, 455f), 720f, ScreenColors.Orange);
        var level = ScreenParts.Label<KxTextNumber>("Level", ribbon, ScreenParts.RibbonTitle, ScreenParts.RibbonTitleSize(720f), 70, Color.white);
        // The number component puts its value into the format, so a number of 1 reads "Level 1";
        // the screen only has to set the number.
        level.format = "Level {0}";
        level.number = 1;
        screen.level = level;
        ScreenParts.Headline("Complete", content, new Vector2(0f, 300f), new Vector2(1000f, 150f), "COMPLETE!", 124, ScreenColors.GoldDeep);
    }

    private static void Reward(UIGameWin screen, RectTransform card)
    {
        ScreenParts.Plain("Caption", card, new Vector2(0f, 262f), new Vector2(800f, 60f), "Level reward", 46, ScreenColors.Ink);
        var well = ScreenParts.Panel("Well", card, new Vector2(0f, 172f), new Vector2(560f, 140f), ScreenColors.Well).transform;
        ScreenParts.Icon("Coin", well, new Vector2(-170f, 0f), 118f, ScreenArt.Coin);
        var money = Node.Ui("LevelMoney", well).Rect(new Vector2(50f, 0f), new Vector2(360f, 130f)).Label<KxTextNumber>(104, ScreenColors.Navy).ClickThrough();
        money.number = 0;
        screen.levelMoney = money;

        var played = ScreenParts.Icon("AdPlayed", card, new Vector2(340f, 172f), 104f, ScreenArt.Claimed);
        // Hidden through its alpha while its object stays active, so showing it takes no more than
        // raising the alpha. Its place is just right of the well, whose edge is at x 280.
        played.SetAlpha(0f);
        screen.AdPlayed = played;

        // An invisible marker at the same spot in the well as the coin icon. It gives the screen a
        // position for the start of the coin flight, so it should move together with that icon.
        screen.effectStart = Node.Ui("CoinStart", well).Rect(new Vector2(-170f, 0f), new Vector2(10f, 10f)).Picture(null, Color.clear).ClickThrough();
    }

    private static void Multiplier(UIGameWin screen, RectTransform card)
    {
        var scale = Node.Ui("Scale", card).Rect(new Vector2(0f, -34f), new Vector2(ScaleWidth, ScaleHeight));
        scale.Picture(ScreenArt.Zones((int)ScaleWidth, (int)ScaleHeight, Edges, ZoneColors), Color.white).ClickThrough();
        for (int i = 0; i < ZoneLabels.Length; i++)
        {
            // The middle of the zone in units, moved so that 0 is the scale's centre. Zone 0 gives
            // 0.08 * 800 - 400 = -336, and the middle zone gives 400.4 - 400 = 0.4.
            float middle = ((Edges[i] + Edges[i + 1]) * 0.5f * ScaleWidth) - (ScaleWidth * 0.5f);
            ScreenParts.Label("Zone " + ZoneLabels[i], scale.transform, new Vector2(middle, 2f), new Vector2(170f, ScaleHeight), ZoneLabels[i], i == 2 ? 58 : 48, Color.white);
        }

        // As wide as the scale and centred on the same x, so a position along it means the same
        // point on the scale. It sits higher, with the arrow's lower edge at y 1 reaching a little
        // over the scale's top at y 12.
        var pointer = Node.Ui("Pointer", card).Rect(new Vector2(0f, 48f), new Vector2(ScaleWidth, 100f));
        var arrow = Node.Ui("Arrow", pointer.transform).Rect(new Vector2(-ScaleWidth * 0.5f, 0f), new Vector2(86f, 94f));
        arrow.Picture(ScreenArt.Get(ScreenArt.Pointer), Color.white).ClickThrough();
        // The animation sits on the holder and moves the arrow through the node added below. A
        // loop of -1 together with pingPang keeps the arrow going to and fro without an end.
        var sweep = pointer.Add<KxLerpAnimation>();
        sweep.time = PointerSweep;
        sweep.loop = -1;
        sweep.pingPang = true;
        var move = arrow.Add<KxLerpRectTransform>();
        move.type = KxLerpTransformType.AnchoredPosition;
        // The path runs from one end of the scale to the other, so the arrow's share of the width
        // is (x + 400) / 800. At x 0 that is 0.5, inside the ×5 zone.
        move.moveData = [new Vector2(-ScaleWidth * 0.5f, 0f), new Vector2(ScaleWidth * 0.5f, 0f)];
        sweep.AddNode(move);
        // The screen gets the whole sweep and not just the arrow, so it can control the animation
        // as well as read it.
        screen.mutiBar = sweep;
    }

    private static void RewardButton(UIGameWin screen, RectTransform card)
    {
        // Under the button, seen once the reward is taken and the button is gone.
        ScreenParts.Plain("Claimed", card, new Vector2(0f, -205f), new Vector2(600f, 90f), "Reward claimed!", 58, ScreenColors.Green);
        // The pulse works on this holder and the button lies inside it at the same size, so the
        // button's own transform stays free of the pulse.
        var pulse = Node.Ui("Reward", card).Rect(new Vector2(0f, -212f), new Vector2(640f, 160f)).transform;
        var button = ScreenParts.Candy("Btn_Reward", pulse, Vector2.Zero, new Vector2(640f, 160f), ScreenColors.Purple);
        var face = ScreenParts.Content(button);
        ScreenParts.Icon("Video", face, new Vector2(-220f, 0f), 100f, ScreenArt.Video);
        ScreenParts.Icon("Coin", face, new Vector2(-110f, 0f), 84f, ScreenArt.Coin);
        var pays = ScreenParts.Label<KxTextNumber>("AdMoney", face, new Vector2(90f, 2f), new Vector2(330f, 120f), 86, Color.white);
        pays.number = 0;
        screen.adMoney = pays;
        // OnReward takes the button as an argument, hence the lambda; the next button can bind
        // Close directly.
        button.onClick.AddListener(() => screen.OnReward(button));
        ScreenParts.Pulse(pulse, 0.05f, 0.6f);
    }

    private static void NextButton(UIGameWin screen, Transform content)
    {
        var button = ScreenParts.Candy("Btn_Next", content, new Vector2(0f, -640f), new Vector2(440f, 140f), ScreenColors.Green);
        ScreenParts.Label("Caption", ScreenParts.Content(button), Vector2.Zero, new Vector2(400f, 110f), "Next", 72, Color.white);
        button.onClick.AddListener(screen.Close);
        var appear = button.gameObject.AddComponent<AppearLerp>();
        // The group is added to the same object, so a fade through it covers the button's face and
        // caption together. The delay before the button appears is not set here.
        appear.group = button.gameObject.AddComponent<CanvasGroup>();
        screen.nextButton = appear;
    }

    /// <summary>The coins, hidden until the reward: they fly above everything, so they sit on the screen's root.</summary>
    private static void CoinFlight(UIGameWin screen, Transform root, RectTransform card)
    {
        // Added to the root after the content, which places the coins over the card and the money
        // bar alike.
        var holder = Node.Ui("Coins", root).Fill();
        for (int i = 0; i < Coins; i++)
        {
            // The coins start stacked on the card's centre, (0, -150). The card's position can be
            // used unchanged because the content and this holder both fill the root and so share
            // its coordinates.
            var coin = ScreenParts.Icon("Coin " + i, holder.transform, card.anchoredPosition, 84f, ScreenArt.Coin);
            coin.SetAlpha(0f);
        }

        // The screen receives only the holder, so the coins must stay its children to be found.
        screen.effectParent = holder.gameObject;
    }

    private static void Star(Transform parent, Vector2 position, float size, float tilt)
    {
        var star = ScreenParts.Icon("Star", parent, position, size, ScreenArt.Star);
        // The tilt is in degrees around the z axis; the two side stars use 14 and -14 so that they
        // mirror each other.
        star.transform.localEulerAngles = new Vector3(0f, 0f, tilt);
    }

    private static void Sparkle(Transform parent, Vector2 position, float size)
    {
        var sparkle = ScreenParts.Icon("Sparkle", parent, position, size, ScreenArt.Sparkle);
        ScreenParts.Pulse(sparkle.transform, 0.35f, 0.9f);
    }
}
