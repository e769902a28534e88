/*
 * Draws the banner and medium rectangle from the ad units' records and keeps no advert state of
 * its own. Build makes both views once, hidden; after that each Refresh looks up the unit for each
 * kind and sets visibility, colour, edge and network text from it. AdOverlay builds the panel when
 * a unit is first on screen and calls Refresh after each view call, so a changed unit shows
 * nothing new until then.
 */
namespace Isleway.Sdk.Mediation;

/// <summary>
/// The banner, a white strip across the bottom (or top) of the screen, and the medium rectangle, a
/// card above the banner's place. Each shows the first created ad unit of its kind while that unit is
/// shown, and takes the pointer where it lies, as a real advert view does.
/// </summary>
public sealed class AdViewsPanel : Behaviour
{
    // A standard banner is 50 points high: 150 pixels on a 1080-wide phone screen at three pixels a point.
    private const float BannerHeight = 150f;

    /// <summary>
    /// Filled by BuildBanner and BuildMRec, both of which must run before Refresh or any property
    /// reads them.
    /// </summary>
    private RectTransform _banner = null!;
    private Image _bannerBackground = null!;
    private Text _bannerNetwork = null!;
    private RectTransform _mrec = null!;
    private Text _mrecNetwork = null!;

    /// <summary>The banner strip is on screen.</summary>
    public bool BannerShowing => _banner.gameObject.activeSelf;

    /// <summary>
    /// White until Refresh first finds a created banner, then the colour it last copied from that
    /// unit.
    /// </summary>
    public Color BannerColor => _bannerBackground.color;

    /// <summary>The banner strip hangs from the top of the screen rather than sitting on the bottom.</summary>
    public bool BannerAtTop => _banner.anchorMin.Y > 0.5f;

    public bool MRecShowing => _mrec.gameObject.activeSelf;

    internal static AdViewsPanel Build()
    {
        using var scope = BuildScope.Begin();
        var canvas = AdUi.RootCanvas("Ad Views", AdOverlay.ViewsOrder);
        var panel = canvas.AddComponent<AdViewsPanel>();
        panel.BuildBanner(canvas.transform);
        panel.BuildMRec(canvas.transform);
        return panel;
    }

    internal void Refresh()
    {
        var banner = FirstCreated(AdFormat.Banner);
        // The pattern is false for null too, so with no created banner the strip is hidden.
        _banner.gameObject.SetActive(banner is { Visible: true });
        // A hidden banner is updated as well, so it already has the right colour and edge when it
        // is shown.
        if (banner is not null)
        {
            _bannerBackground.color = banner.BackgroundColor;
            // One number serves as anchor and pivot height. At the top, edge is 1: the anchors run
            // from (0, 1) to (1, 1) and the pivot is (0.5, 1), so the strip hangs down from the
            // screen's top. At 0 it stands on the bottom.
            float edge = banner.Position == AdViewPosition.TopCenter ? 1f : 0f;
            _banner.SetAnchors(new Vector2(0f, edge), new Vector2(1f, edge));
            _banner.pivot = new Vector2(0.5f, edge);
            _banner.anchoredPosition = Vector2.Zero;
            _bannerNetwork.text = MediationSimulator.NetworkName;
        }

        var mrec = FirstCreated(AdFormat.MRec);
        _mrec.gameObject.SetActive(mrec is { Visible: true });
        if (mrec is not null)
        {
            _mrecNetwork.text = MediationSimulator.NetworkName + " · 300 x 250";
        }
    }

    /// <summary>
    /// Searches in the order the game first named the units, not the order it created them. If A
    /// was named first but only B is created, B is returned; once A is created too, A takes its
    /// place. Visibility is not looked at, so a hidden first unit still keeps a later one off the
    /// screen.
    /// </summary>
    private static SimulatedAdUnit? FirstCreated(AdFormat format)
    {
        var units = MediationSdk.AdUnits;
        for (int i = 0; i < units.Count; i++)
        {
            if (units[i].Format == format && units[i].Created)
            {
                return units[i];
            }
        }

        return null;
    }

    private void BuildBanner(Transform canvas)
    {
        // The width is 0 because the anchors set next span the parent from side to side; only the
        // height is a real size.
        _banner = AdUi.Rect("Banner", canvas, Vector2.Zero, new Vector2(0f, BannerHeight));
        _banner.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        _banner.pivot = new Vector2(0.5f, 0f);
        _banner.anchoredPosition = Vector2.Zero;
        // The one part of the strip that takes the pointer; the panels and labels over it let it
        // through, so a tap anywhere on the strip lands here.
        _bannerBackground = AdUi.Panel(AdUi.Stretched("Banner Background", _banner), null, Color.white, takesPointer: true);
        var line = AdUi.Rect("Banner Edge", _banner, Vector2.Zero, new Vector2(0f, 4f));
        line.SetAnchors(new Vector2(0f, 1f), Vector2.One);
        line.anchoredPosition = Vector2.Zero;
        AdUi.Panel(line, null, AdPalette.Line);

        // Offsets count from the middle of the strip. On a 1080-wide canvas, which reaches 540
        // either way, the badge spans -516 to -440, the icon -408 to -292, the title -270 to 190
        // and the button 280 to 500, so nothing overlaps.
        var badge = AdUi.Panel(AdUi.Rect("Banner Badge", _banner, new Vector2(-478f, 44f), new Vector2(76f, 42f)), AdSprites.Pill, AdPalette.Badge);
        AdUi.Label("Banner Badge Label", badge.transform, new Vector2(0f, 2f), new Vector2(76f, 42f), "Ad", 28, AdPalette.Navy);
        var icon = AdUi.Panel(AdUi.Rect("Banner Icon", _banner, new Vector2(-350f, 0f), new Vector2(116f, 116f)), AdSprites.Card, AdPalette.Orange);
        AdUi.Panel(AdUi.Rect("Banner Icon Sun", icon.transform, Vector2.Zero, new Vector2(64f, 64f)), AdSprites.Disc, Color.white);
        AdUi.Label("Banner Title", _banner, new Vector2(-40f, 24f), new Vector2(460f, 60f), "Simulated banner", 44, AdPalette.Navy, TextAnchor.MiddleLeft);
        _bannerNetwork = AdUi.Label("Banner Network", _banner, new Vector2(-40f, -30f), new Vector2(460f, 46f), string.Empty, 30, AdPalette.Ink, TextAnchor.MiddleLeft);
        var install = AdUi.Panel(AdUi.Rect("Banner Install", _banner, new Vector2(390f, 0f), new Vector2(220f, 96f)), AdSprites.Pill, AdPalette.Orange);
        AdUi.Label("Banner Install Label", install.transform, new Vector2(0f, 3f), new Vector2(220f, 96f), "Install", 40, Color.white);
        // Stays hidden, with an empty network text, until Refresh fills it in.
        _banner.gameObject.SetActive(false);
    }

    private void BuildMRec(Transform canvas)
    {
        // 900 by 750 is 300 by 250 at three pixels a point, the banner's scale.
        _mrec = AdUi.Rect("Medium Rectangle", canvas, new Vector2(0f, BannerHeight + 40f), new Vector2(900f, 750f));
        _mrec.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        _mrec.pivot = new Vector2(0.5f, 0f);
        // Set again now that anchor and pivot are at the bottom: the card's lower edge is 150 + 40
        // = 190 up and its top at 940. Refresh does not move it, whether the banner is shown or
        // not.
        _mrec.anchoredPosition = new Vector2(0f, BannerHeight + 40f);
        AdUi.Panel(AdUi.Stretched("Medium Rectangle Card", _mrec), AdSprites.Card, AdPalette.Card, takesPointer: true);
        var icon = AdUi.Panel(AdUi.Rect("Medium Rectangle Icon", _mrec, new Vector2(0f, 120f), new Vector2(240f, 240f)), AdSprites.Card, AdPalette.Mint);
        AdUi.Panel(AdUi.Rect("Medium Rectangle Sun", icon.transform, Vector2.Zero, new Vector2(130f, 130f)), AdSprites.Disc, Color.white);
        AdUi.Label("Medium Rectangle Title", _mrec, new Vector2(0f, -90f), new Vector2(820f, 80f), "Medium rectangle", 60, AdPalette.Navy);
        _mrecNetwork = AdUi.Label("Medium Rectangle Network", _mrec, new Vector2(0f, -170f), new Vector2(820f, 56f), string.Empty, 36, AdPalette.Ink);
        _mrec.gameObject.SetActive(false);
    }
}
