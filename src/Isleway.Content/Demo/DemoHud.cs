/*
 * Builds the whole node tree in code from one call to Build, which makes a canvas and a few
 * sprites that the cards share. The progress card is built before the play button because the
 * button's click is bound to the DemoProgress that the card returns. After that no reference is
 * kept here: the components, the tweens and the switch's callback carry the behaviour on their
 * own. Each call to Build makes another canvas.
 */
using Kx;

namespace Isleway.Content.Demo;

/// <summary>
/// The demonstration's UI, in the game's bright card style: a title card (the title, a line in two
/// colours and a tilted sun badge), a progress card that fades in (a counting number in a ring, the
/// game's progress bar and its sound switch) and a pulsing play button that darkens while pressed
/// and restarts the count.
/// </summary>
internal static class DemoHud
{
    /// <summary>
    /// Used for both the card and its shadow, so that their corners follow the same curve.
    /// </summary>
    private const int CardRadius = 40;

    public static void Build()
    {
        var canvas = Node.Ui("Canvas").With<Canvas>().With(out CanvasScaler scaler);
        scaler.referenceResolution = Canvas.DesignSize;
        scaler.matchWidthOrHeight = 0.5f;

        var card = DemoRoundedSprite.Create("Demo Card", CardRadius);
        var shadow = DemoRoundedSprite.Create("Demo Shadow", CardRadius, softness: 14f);
        // The radius is half the height of the 56-high bar track; the switch faces reuse the
        // sprite at 70 high.
        var pill = DemoRoundedSprite.Create("Demo Pill", 28);

        BuildTitleCard(canvas.transform, card, shadow);
        var progress = BuildProgressCard(canvas.transform, card, shadow, pill);
        BuildPlayButton(canvas.transform, card, shadow, progress);
    }

    private static void BuildTitleCard(Transform canvas, Sprite card, Sprite shadow)
    {
        var panel = Card("Title Card", canvas, new Vector2(0f, 690f), new Vector2(920f, 340f), card, shadow);
        Node.Ui("Title", panel).Rect(new Vector2(0f, 50f), new Vector2(860f, 180f)).Label("Isleway", 150, DemoPalette.Navy);
        Node.Ui("Tagline", panel).Rect(new Vector2(0f, -90f), new Vector2(860f, 70f))
            .Label("Stack <color=#FF6B6B>tiles</color>, cross <color=#23A0EE>bridges</color>!", 50, DemoPalette.Ink);

        // A wide box for a round sprite: keeping the aspect draws it round, centred on the pivot.
        var sun = Node.Ui("Sun Badge", panel).Rect(new Vector2(420f, 150f), new Vector2(190f, 140f))
            .Picture(DemoSunSprite.Create(), Color.white).ClickThrough();
        // The sun is drawn 140 across, the smaller side of its box, so from (420, 150) it reaches
        // x = 490 and y = 220. The card ends at 460 and 170, so the badge hangs over its top right
        // corner.
        sun.preserveAspect = true;
        sun.transform.localEulerAngles = new Vector3(0f, 0f, -12f);
    }

    private static DemoProgress BuildProgressCard(Transform canvas, Sprite card, Sprite shadow, Sprite pill)
    {
        var panel = Card("Progress Card", canvas, new Vector2(0f, -340f), new Vector2(920f, 300f), card, shadow);
        // Card returns the inner card, whose parent is the shadow. Putting the group on the parent
        // fades the shadow and the card together; on the panel itself the shadow would show at
        // full strength from the start.
        var group = panel.parent!.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        TweenEngine.To(() => group.alpha, value => group.alpha = value, 1f, 0.8f).SetDelay(0.2f);

        var disc = DemoDiscSprite.Create();
        // The ring is three stacked discs: the track, the gold fill and a cream hole. With 220 and
        // 150 across, a band 35 wide stays visible. The hole must come after the fill to cover its
        // middle, and the count after the hole.
        var ringBack = Node.Ui("Ring Track", panel).Rect(new Vector2(-300f, 0f), new Vector2(220f, 220f)).Picture(disc, DemoPalette.Track).transform;
        var ring = Node.Ui("Ring", ringBack).Rect(Vector2.Zero, new Vector2(220f, 220f)).Picture(disc, DemoPalette.Gold);
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.fillOrigin = 2;
        Node.Ui("Ring Hole", ringBack).Rect(Vector2.Zero, new Vector2(150f, 150f)).Picture(disc, DemoPalette.Cream);
        var count = Node.Ui("Count", ringBack).Rect(Vector2.Zero, new Vector2(150f, 80f)).Label<NumberText>(56, DemoPalette.Navy);
        count.numberFormat = "{0}";

        Node.Ui("Bar Caption", panel).Rect(new Vector2(110f, 55f), new Vector2(560f, 64f)).Label("Tiles stacked", 52, DemoPalette.Navy, TextAnchor.MiddleLeft);
        var track = Node.Ui("Bar Track", panel).Rect(new Vector2(110f, -35f), new Vector2(560f, 56f)).Picture(pill, DemoPalette.Track);
        track.type = ImageType.Sliced;
        // Twice the sprite's size on both axes gives 548 by 44, which keeps its proportions and
        // leaves a margin of 6 on each side within the 560 by 56 track.
        var bar = Node.Ui("Bar", track.transform).Rect(Vector2.Zero, new Vector2(DemoBarSprite.Width * 2f, DemoBarSprite.Height * 2f))
            .Picture(DemoBarSprite.Create(), Color.white);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        var barProgress = track.gameObject.AddComponent<UIProgressBar_Fill>();
        barProgress.fill = bar;
        BuildSoundSwitch(panel, pill);

        // The fields are set only after AddComponent returns, so DemoProgress can't count on them
        // while it is being added.
        var progress = panel.gameObject.AddComponent<DemoProgress>();
        progress.ring = ring;
        progress.count = count;
        progress.bar = barProgress;
        return progress;
    }

    /// <summary>The game's on/off switch: it mutes the sound, and clicks as it flips.</summary>
    private static void BuildSoundSwitch(Transform panel, Sprite pill)
    {
        var holder = Node.Ui("Sound Switch", panel).Rect(new Vector2(335f, 55f), new Vector2(180f, 70f)).transform;
        // Both faces sit at the same place and size, one for each state, and the switch is given
        // the two buttons to choose between.
        var on = SwitchFace("On", holder, pill, DemoPalette.Mint, "Sound");
        var off = SwitchFace("Off", holder, pill, DemoPalette.Track, "Muted");
        var toggle = holder.gameObject.AddComponent<KxSwitchButton>();
        toggle.buttonOn = on;
        toggle.buttonOff = off;
        // Set before the callback is assigned, so this starting value can't run it and touch the
        // sound.
        toggle.isOn = true;
        toggle.callback = static isOn =>
        {
            // Without an audio manager the flip changes nothing in the sound. The manager is
            // looked up at each flip, not captured when the switch is built.
            if (KxFramework.Core.AudioManager.instance is { } audio)
            {
                audio.muted = !isOn;
            }
        };
    }

    private static Button SwitchFace(string name, Transform parent, Sprite pill, Color color, string caption)
    {
        var face = Node.Ui(name, parent).Rect(Vector2.Zero, new Vector2(180f, 70f));
        face.Picture(pill, color).type = ImageType.Sliced;
        // The label lies over the face that carries the button, so it is made click-through to
        // leave presses to the face.
        Node.Ui(name + " Label", face.transform).Rect(Vector2.Zero, new Vector2(170f, 60f)).Label(caption, 40, DemoPalette.Navy).ClickThrough();
        return face.Add<Button>();
    }

    private static void BuildPlayButton(Transform canvas, Sprite card, Sprite shadow, DemoProgress progress)
    {
        // An outer node for the pulse: scaling it moves shadow, face and label as one, while the
        // button's own colours work on the face inside.
        var holder = Node.Ui("Play", canvas).Rect(new Vector2(0f, -810f), new Vector2(480f, 150f)).transform;
        var face = Card("Play Face", holder, Vector2.Zero, new Vector2(480f, 150f), card, shadow);
        // Card paints its face cream, so the button colour is put on afterwards. This relies on
        // the returned card having an Image.
        face.GetComponent<Image>()!.color = DemoPalette.Button;
        var button = face.gameObject.AddComponent<Button>();
        // Copies the default colours and replaces just these two. The pressed tint is lower than
        // the highlighted one in all three channels, which gives the darkening.
        button.colors = ColorBlock.defaultColorBlock with
        {
            highlightedColor = new Color(1f, 0.97f, 0.92f),
            pressedColor = new Color(0.84f, 0.8f, 0.78f),
        };
        // Binds to this one DemoProgress, which must already exist.
        button.onClick.AddListener(progress.Restart);
        Node.Ui("Play Label", face).Rect(new Vector2(0f, 4f), new Vector2(440f, 120f)).Label("PLAY", 84, Color.white).ClickThrough();

        // Loops without end, 0.7 up to 1.05 and 0.7 back, so a full pulse takes 1.4.
        holder.DOScale(1.05f, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>A rounded card over a soft shadow; returns the card, which is the shadow's child.</summary>
    private static RectTransform Card(string name, Transform parent, Vector2 position, Vector2 size, Sprite card, Sprite shadow) =>
        Cards.Create(name, parent, position, size, card, shadow, DemoPalette.Cream, DemoPalette.Shadow);
}
