/*
 * Shows one AdShow at a time on a canvas that is built once and reused for interstitials and
 * rewarded videos. Build must run first, since it creates the objects the other methods write to;
 * Present then binds a show, clears what the last one left and activates the canvas. Update polls
 * the show's remaining seconds and, when they run out, calls OfferClose to swap the countdown for
 * the buttons of that kind. The button handlers only report to the show, and the view is hidden by
 * Dismiss.
 */
namespace Isleway.Sdk.Mediation;

/// <summary>
/// A full-screen advert: a bright backdrop that takes every pointer event, so nothing below it can be
/// pressed, and a card naming the advert's kind, placement and ad unit. A ring counts the seconds
/// down; then the card offers "Close" (with the reward, for a rewarded video) and, on a rewarded
/// video, "Close without reward". Tapping the card counts as a click on the advert.
/// </summary>
public sealed class FullscreenAdView : Behaviour
{
    /// <summary>
    /// Below the ring: the countdown is centred at -290 and 220 high, so it ends at -400 and the
    /// caption sits just under it.
    /// </summary>
    private static readonly Vector2 CountdownCaptionPosition = new(0f, -450f);
    /// <summary>
    /// Above the buttons: the upper rewarded button is centred at -360 + 70 = -290 and is 140 high,
    /// so it reaches up to -220, while this 60-high caption ends at -195.
    /// </summary>
    private static readonly Vector2 OfferCaptionPosition = new(0f, -165f);

    private GameObject _root = null!;
    private Image _backdrop = null!;
    private Image _icon = null!;
    private Sprite _interstitialBackdrop = null!;
    private Sprite _rewardedBackdrop = null!;
    private GameObject _countdown = null!;
    private Image _ring = null!;
    private Text _number = null!;
    private Text _caption = null!;
    private GameObject _interstitialButtons = null!;
    private GameObject _rewardedButtons = null!;
    /// <summary>
    /// Set by Present and cleared by Dismiss. While it is null, Update and the button handlers do
    /// nothing.
    /// </summary>
    private AdShow? _show;
    /// <summary>
    /// The whole second now written in the number text. The value -1 stands for none, as a
    /// countdown of zero or more does not round to it.
    /// </summary>
    private int _secondsShown = -1;

    public Text KindText { get; private set; } = null!;

    public Text PlacementText { get; private set; } = null!;

    public Text NetworkText { get; private set; } = null!;

    /// <summary>The advert itself, which counts a click when tapped.</summary>
    public Button CardButton { get; private set; } = null!;

    /// <summary>"Close" on an interstitial.</summary>
    public Button CloseButton { get; private set; } = null!;

    /// <summary>"Close" on a rewarded video: the reward, then the advert is hidden.</summary>
    public Button RewardedCloseButton { get; private set; } = null!;

    /// <summary>"Close without reward" on a rewarded video.</summary>
    public Button CloseWithoutRewardButton { get; private set; } = null!;

    /// <summary>The advert on screen, or null.</summary>
    public AdShow? Show => _show;

    /// <summary>The countdown has ended and the close buttons are offered.</summary>
    public bool OffersClose { get; private set; }

    protected override void Update()
    {
        if (_show is null)
        {
            return;
        }

        float left = _show.SecondsLeft;
        // The share of the countdown still to run: 2 seconds left of 5 fill 0.4 of the ring. A
        // show without a countdown gets an empty ring instead of a division by zero.
        _ring.fillAmount = _show.CountdownSeconds > 0f ? left / _show.CountdownSeconds : 0f;
        // Rounding up keeps "1" on screen through the whole last second: 2.1 reads 3, 0.2 reads 1,
        // and 0 appears only when the time is up.
        int seconds = (int)MathF.Ceiling(left);
        // The text is set only when the whole second changes, not on each frame, while the ring
        // above moves smoothly.
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            _number.text = DigitTexts.Of(seconds);
        }

        // OffersClose lets this happen once per show, until Present resets it. A show with no
        // countdown passes here on its first update.
        if (left <= 0f && !OffersClose)
        {
            OfferClose();
        }
    }

    internal static FullscreenAdView Build()
    {
        using var scope = BuildScope.Begin();
        var canvas = AdUi.RootCanvas("Ad Fullscreen", AdOverlay.FullscreenOrder);
        var view = canvas.AddComponent<FullscreenAdView>();
        view._root = canvas;
        // Both gradients are made here once, so Present only has to switch the sprite.
        view._interstitialBackdrop = AdSprites.Gradient("Ad Backdrop Interstitial", AdPalette.Violet, AdPalette.Sky);
        view._rewardedBackdrop = AdSprites.Gradient("Ad Backdrop Rewarded", AdPalette.Gold, AdPalette.Coral);
        // Nearly opaque: the game shows faintly through, frozen, as a phone's advert lies over the paused game.
        view._backdrop = AdUi.Panel(AdUi.Stretched("Backdrop", canvas.transform), view._interstitialBackdrop, new Color(1f, 1f, 1f, 0.9f), takesPointer: true);
        Bubble(canvas.transform, new Vector2(-390f, 700f), 280f);
        Bubble(canvas.transform, new Vector2(430f, 480f), 180f);
        Bubble(canvas.transform, new Vector2(-450f, -640f), 210f);
        Bubble(canvas.transform, new Vector2(380f, -790f), 330f);

        var badge = AdUi.Panel(AdUi.Rect("Ad Badge", canvas.transform, new Vector2(-420f, 860f), new Vector2(130f, 72f)), AdSprites.Pill, AdPalette.Badge);
        AdUi.Label("Ad Badge Label", badge.transform, new Vector2(0f, 3f), new Vector2(130f, 72f), "Ad", 44, AdPalette.Navy);
        view.NetworkText = AdUi.Label("Network", canvas.transform, new Vector2(170f, 860f), new Vector2(600f, 72f), string.Empty, 38, Color.white, TextAnchor.MiddleRight);

        // The shadow is 24 larger than the card each way and centred 26 lower, so it shows 12 at
        // the sides and 38 at the bottom, and stays behind the card at the top. It is made before
        // the card so that the card covers it.
        AdUi.Panel(AdUi.Rect("Card Shadow", canvas.transform, new Vector2(0f, 14f), new Vector2(904f, 1164f)), AdSprites.Shadow, AdPalette.Shadow);
        // The card takes the pointer itself, because the button added to it next needs the presses
        // that land on it.
        var card = AdUi.Panel(AdUi.Rect("Card", canvas.transform, new Vector2(0f, 40f), new Vector2(880f, 1140f)), AdSprites.Card, AdPalette.Card, takesPointer: true);
        view.CardButton = card.gameObject.AddComponent<Button>();
        view.CardButton.colors = ColorBlock.defaultColorBlock with { highlightedColor = Color.white, pressedColor = new Color(0.94f, 0.94f, 0.96f) };
        view.CardButton.onClick.AddListener(view.OnCardClick);
        // Creates the texts, the countdown and the close buttons that Present and OfferClose rely
        // on.
        view.BuildContent(card.transform);
        // Stays hidden until Present has a show to fill it with.
        canvas.SetActive(false);
        return view;
    }

    /// <summary>
    /// Puts a show on screen. The objects are shared by all shows, so everything OfferClose or an
    /// earlier show may have changed is set again here: the colours, the caption's text and place,
    /// the countdown and both button groups.
    /// </summary>
    internal void Present(AdShow show)
    {
        _show = show;
        // Forces the next Update to write the number, even when this show starts on the same
        // second the last one ended on.
        _secondsShown = -1;
        OffersClose = false;
        bool rewarded = show.IsRewarded;
        _backdrop.sprite = rewarded ? _rewardedBackdrop : _interstitialBackdrop;
        _icon.color = rewarded ? AdPalette.Orange : AdPalette.Violet;
        _ring.color = rewarded ? AdPalette.Orange : AdPalette.Sky;
        KindText.text = rewarded ? "Rewarded video" : "Interstitial";
        // A null or empty placement reads "none", so the line does not end in a bare colon.
        PlacementText.text = "Placement: " + (string.IsNullOrEmpty(show.Info.Placement) ? "none" : show.Info.Placement);
        NetworkText.text = show.Info.NetworkName;
        _caption.text = rewarded ? "Watch to the end for your reward" : "You can close this advert in a moment";
        _caption.rectTransform.anchoredPosition = CountdownCaptionPosition;
        _countdown.SetActive(true);
        // Both groups are switched off, since the previous show may have been of the other kind
        // and left its own buttons active.
        _interstitialButtons.SetActive(false);
        _rewardedButtons.SetActive(false);
        // Activated last, once the texts and colours belong to the new show.
        _root.SetActive(true);
    }

    /// <summary>
    /// Hides the view only if the given show is still the one on it. If show A is replaced by show
    /// B, a late dismissal of A changes nothing and B stays up.
    /// </summary>
    internal void Dismiss(AdShow show)
    {
        if (!ReferenceEquals(_show, show))
        {
            return;
        }

        _show = null;
        _root.SetActive(false);
    }

    private static void Bubble(Transform parent, Vector2 position, float size) =>
        AdUi.Panel(AdUi.Rect("Bubble", parent, position, new Vector2(size, size)), AdSprites.Disc, AdPalette.Bubble);

    private void BuildContent(Transform card)
    {
        _icon = AdUi.Panel(AdUi.Rect("Icon", card, new Vector2(0f, 350f), new Vector2(260f, 260f)), AdSprites.Card, AdPalette.Violet);
        AdUi.Panel(AdUi.Rect("Icon Sun", _icon.transform, Vector2.Zero, new Vector2(150f, 150f)), AdSprites.Disc, Color.white);
        AdUi.Panel(AdUi.Rect("Icon Core", _icon.transform, Vector2.Zero, new Vector2(84f, 84f)), AdSprites.Disc, AdPalette.Gold);
        KindText = AdUi.Label("Kind", card, new Vector2(0f, 160f), new Vector2(820f, 100f), string.Empty, 78, AdPalette.Navy);
        PlacementText = AdUi.Label("Placement", card, new Vector2(0f, 72f), new Vector2(820f, 64f), string.Empty, 46, AdPalette.Ink);
        AdUi.Label("Blurb", card, new Vector2(0f, -40f), new Vector2(760f, 120f), "A stand-in advert from the simulated mediation SDK. Tap it to count a click.", 36, AdPalette.Quiet);

        // The ring and the number share this parent, so OfferClose can hide them together. The
        // caption is a child of the card instead, because it stays visible after the countdown and
        // only moves.
        _countdown = AdUi.Rect("Countdown", card, new Vector2(0f, -290f), new Vector2(220f, 220f)).gameObject;
        AdUi.Panel(AdUi.Stretched("Ring Track", _countdown.transform), AdSprites.Disc, AdPalette.Track);
        _ring = AdUi.Panel(AdUi.Stretched("Ring", _countdown.transform), AdSprites.Disc, AdPalette.Sky);
        // The fill amount set in Update only has an effect on a filled image; with the radial
        // method it cuts the disc into a shrinking sector.
        _ring.type = ImageType.Filled;
        _ring.fillMethod = FillMethod.Radial360;
        _ring.fillOrigin = 2;
        // A disc in the card's colour laid over the sector turns it into a ring (220 - 164) / 2 =
        // 28 wide.
        AdUi.Panel(AdUi.Rect("Ring Hole", _countdown.transform, Vector2.Zero, new Vector2(164f, 164f)), AdSprites.Disc, AdPalette.Card);
        _number = AdUi.Label("Seconds", _countdown.transform, new Vector2(0f, 4f), new Vector2(160f, 120f), string.Empty, 88, AdPalette.Navy);
        _caption = AdUi.Label("Caption", card, CountdownCaptionPosition, new Vector2(800f, 60f), string.Empty, 36, AdPalette.Quiet);

        _interstitialButtons = AdUi.Rect("Interstitial Buttons", card, new Vector2(0f, -330f), new Vector2(620f, 160f)).gameObject;
        CloseButton = AdUi.Pill("Close", _interstitialButtons.transform, Vector2.Zero, new Vector2(600f, 150f), "Close", 64, AdPalette.Orange, Color.white, OnClose);

        // Holds both rewarded choices, so one call shows or hides the pair.
        _rewardedButtons = AdUi.Rect("Rewarded Buttons", card, new Vector2(0f, -360f), new Vector2(620f, 300f)).gameObject;
        RewardedCloseButton = AdUi.Pill("Close", _rewardedButtons.transform, new Vector2(0f, 70f), new Vector2(600f, 140f), "Close", 64, AdPalette.Mint, Color.white, OnRewardedClose);
        CloseWithoutRewardButton = AdUi.Pill("Close Without Reward", _rewardedButtons.transform, new Vector2(0f, -85f), new Vector2(600f, 104f), "Close without reward", 42, AdPalette.Track, AdPalette.Ink, OnCloseWithoutReward);
    }

    /// <summary>
    /// Switches from the countdown to the close buttons. Only Update calls it, after its null
    /// check, which is why the show can be used here without another.
    /// </summary>
    private void OfferClose()
    {
        OffersClose = true;
        bool rewarded = _show!.IsRewarded;
        _countdown.SetActive(false);
        _caption.text = rewarded ? "Reward earned! Close to collect it" : "Thanks for watching";
        _caption.rectTransform.anchoredPosition = OfferCaptionPosition;
        // Exactly one of the two groups becomes active, chosen by the kind of show.
        _interstitialButtons.SetActive(!rewarded);
        _rewardedButtons.SetActive(rewarded);
    }

    /// <summary>
    /// Taps count during the countdown as well as after it, as OffersClose is not consulted.
    /// </summary>
    private void OnCardClick() => _show?.Click();

    private void OnClose() => _show?.Close(withReward: false);

    /// <summary>
    /// The only handler that closes with the reward; the other two pass false.
    /// </summary>
    private void OnRewardedClose() => _show?.Close(withReward: true);

    private void OnCloseWithoutReward() => _show?.Close(withReward: false);
}
