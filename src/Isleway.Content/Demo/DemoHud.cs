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
    private const int CardRadius = 40;

    public static void Build()
    {
        var canvas = new GameObject("Canvas", true);
        canvas.AddComponent<Canvas>();
        var scaler = canvas.AddComponent<CanvasScaler>();
        scaler.referenceResolution = Canvas.DesignSize;
        scaler.matchWidthOrHeight = 0.5f;

        var card = DemoRoundedSprite.Create("Demo Card", CardRadius);
        var shadow = DemoRoundedSprite.Create("Demo Shadow", CardRadius, softness: 14f);
        var pill = DemoRoundedSprite.Create("Demo Pill", 28);

        BuildTitleCard(canvas.transform, card, shadow);
        var progress = BuildProgressCard(canvas.transform, card, shadow, pill);
        BuildPlayButton(canvas.transform, card, shadow, progress);
    }

    private static void BuildTitleCard(Transform canvas, Sprite card, Sprite shadow)
    {
        var panel = Card("Title Card", canvas, new Vector2(0f, 690f), new Vector2(920f, 340f), card, shadow);
        Label("Title", panel, new Vector2(0f, 50f), new Vector2(860f, 180f), "Isleway", 150, DemoPalette.Navy, TextAnchor.MiddleCenter);
        Label("Tagline", panel, new Vector2(0f, -90f), new Vector2(860f, 70f), "Stack <color=#FF6B6B>tiles</color>, cross <color=#23A0EE>bridges</color>!", 50, DemoPalette.Ink, TextAnchor.MiddleCenter);

        // A wide box for a round sprite: keeping the aspect draws it round, centred on the pivot.
        var sun = Picture("Sun Badge", panel, new Vector2(420f, 150f), new Vector2(190f, 140f), DemoSunSprite.Create(), Color.white);
        sun.preserveAspect = true;
        sun.raycastTarget = false;
        sun.transform.localEulerAngles = new Vector3(0f, 0f, -12f);
    }

    private static DemoProgress BuildProgressCard(Transform canvas, Sprite card, Sprite shadow, Sprite pill)
    {
        var panel = Card("Progress Card", canvas, new Vector2(0f, -340f), new Vector2(920f, 300f), card, shadow);
        var group = panel.parent!.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        TweenEngine.To(() => group.alpha, value => group.alpha = value, 1f, 0.8f).SetDelay(0.2f);

        var disc = DemoDiscSprite.Create();
        var ringBack = Picture("Ring Track", panel, new Vector2(-300f, 0f), new Vector2(220f, 220f), disc, DemoPalette.Track);
        var ring = Picture("Ring", ringBack.transform, Vector2.Zero, new Vector2(220f, 220f), disc, DemoPalette.Gold);
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.fillOrigin = 2;
        Picture("Ring Hole", ringBack.transform, Vector2.Zero, new Vector2(150f, 150f), disc, DemoPalette.Cream);
        var count = Node("Count", ringBack.transform, Vector2.Zero, new Vector2(150f, 80f)).gameObject.AddComponent<NumberText>();
        count.numberFormat = "{0}";
        count.fontSize = 56;
        count.color = DemoPalette.Navy;
        count.alignment = TextAnchor.MiddleCenter;

        Label("Bar Caption", panel, new Vector2(110f, 55f), new Vector2(560f, 64f), "Tiles stacked", 52, DemoPalette.Navy, TextAnchor.MiddleLeft);
        var track = Picture("Bar Track", panel, new Vector2(110f, -35f), new Vector2(560f, 56f), pill, DemoPalette.Track);
        track.type = ImageType.Sliced;
        var bar = Picture("Bar", track.transform, Vector2.Zero, new Vector2(DemoBarSprite.Width * 2f, DemoBarSprite.Height * 2f), DemoBarSprite.Create(), Color.white);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        var barProgress = track.gameObject.AddComponent<UIProgressBar_Fill>();
        barProgress.fill = bar;
        BuildSoundSwitch(panel, pill);

        var progress = panel.gameObject.AddComponent<DemoProgress>();
        progress.ring = ring;
        progress.count = count;
        progress.bar = barProgress;
        return progress;
    }

    /// <summary>The game's on/off switch: it mutes the sound, and clicks as it flips.</summary>
    private static void BuildSoundSwitch(Transform panel, Sprite pill)
    {
        var holder = Node("Sound Switch", panel, new Vector2(335f, 55f), new Vector2(180f, 70f));
        var on = SwitchFace("On", holder, pill, DemoPalette.Mint, "Sound");
        var off = SwitchFace("Off", holder, pill, DemoPalette.Track, "Muted");
        var toggle = holder.gameObject.AddComponent<KxSwitchButton>();
        toggle.buttonOn = on;
        toggle.buttonOff = off;
        toggle.isOn = true;
        toggle.callback = static isOn =>
        {
            if (KxFramework.Core.AudioManager.instance is { } audio)
            {
                audio.muted = !isOn;
            }
        };
    }

    private static Button SwitchFace(string name, Transform parent, Sprite pill, Color color, string caption)
    {
        var face = Picture(name, parent, Vector2.Zero, new Vector2(180f, 70f), pill, color);
        face.type = ImageType.Sliced;
        Label(name + " Label", face.transform, Vector2.Zero, new Vector2(170f, 60f), caption, 40, DemoPalette.Navy, TextAnchor.MiddleCenter).raycastTarget = false;
        return face.gameObject.AddComponent<Button>();
    }

    private static void BuildPlayButton(Transform canvas, Sprite card, Sprite shadow, DemoProgress progress)
    {
        var holder = Node("Play", canvas, new Vector2(0f, -810f), new Vector2(480f, 150f));
        var face = Card("Play Face", holder, Vector2.Zero, new Vector2(480f, 150f), card, shadow);
        face.GetComponent<Image>()!.color = DemoPalette.Button;
        var button = face.gameObject.AddComponent<Button>();
        button.colors = ColorBlock.defaultColorBlock with
        {
            highlightedColor = new Color(1f, 0.97f, 0.92f),
            pressedColor = new Color(0.84f, 0.8f, 0.78f),
        };
        button.onClick.AddListener(progress.Restart);
        Label("Play Label", face, new Vector2(0f, 4f), new Vector2(440f, 120f), "PLAY", 84, Color.white, TextAnchor.MiddleCenter).raycastTarget = false;

        holder.DOScale(1.05f, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>A rounded card over a soft shadow; returns the card, which is the shadow's child.</summary>
    private static RectTransform Card(string name, Transform parent, Vector2 position, Vector2 size, Sprite card, Sprite shadow)
    {
        var under = Picture(name + " Shadow", parent, position + new Vector2(0f, -14f), size + new Vector2(12f, 12f), shadow, DemoPalette.Shadow);
        under.type = ImageType.Sliced;
        under.raycastTarget = false;
        var face = Picture(name, under.transform, new Vector2(0f, 14f), size, card, DemoPalette.Cream);
        face.type = ImageType.Sliced;
        return face.rectTransform;
    }

    private static Image Picture(string name, Transform parent, Vector2 position, Vector2 size, Sprite sprite, Color color)
    {
        var image = Node(name, parent, position, size).gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        return image;
    }

    private static RectTransform Node(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rect = (RectTransform)new GameObject(name, true).transform;
        rect.SetParent(parent, false);
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        return rect;
    }

    private static Text Label(string name, Transform parent, Vector2 position, Vector2 size, string text, int fontSize, Color color, TextAnchor alignment)
    {
        var label = Node(name, parent, position, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = alignment;
        return label;
    }
}
