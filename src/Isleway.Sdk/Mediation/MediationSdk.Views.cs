/*
 * Keeps the banner, medium rectangle and debugger calls of the SDK. The view calls pass through
 * Create or SetVisible, which log the call, change the ad unit's record and then have the overlay
 * redraw from it. They load nothing, post no event and work before the SDK has started.
 */
namespace Isleway.Sdk.Mediation;

public static partial class MediationSdk
{
    public static void CreateBanner(string adUnitId, AdViewPosition position) => Create(AdFormat.Banner, adUnitId, position, nameof(CreateBanner));

    public static void SetBannerBackgroundColor(string adUnitId, Color color)
    {
        // Comes first, so a scripted fault that throws leaves both the unit and the call record
        // unchanged.
        Begin(nameof(SetBannerBackgroundColor), adUnitId);
        Unit(AdFormat.Banner, adUnitId).BackgroundColor = color;
        ViewsChanged();
    }

    public static void ShowBanner(string adUnitId) => SetVisible(AdFormat.Banner, adUnitId, true, nameof(ShowBanner));

    public static void HideBanner(string adUnitId) => SetVisible(AdFormat.Banner, adUnitId, false, nameof(HideBanner));

    public static void CreateMRec(string adUnitId, AdViewPosition position) => Create(AdFormat.MRec, adUnitId, position, nameof(CreateMRec));

    public static void ShowMRec(string adUnitId) => SetVisible(AdFormat.MRec, adUnitId, true, nameof(ShowMRec));

    public static void HideMRec(string adUnitId) => SetVisible(AdFormat.MRec, adUnitId, false, nameof(HideMRec));

    /// <summary>Opens the SDK's own screen listing the ad units and their states.</summary>
    public static void ShowMediationDebugger()
    {
        Begin(nameof(ShowMediationDebugger), string.Empty);
        AdOverlay.ShowDebugger();
    }

    /// <summary>
    /// Leaves Visible as it was; creating the same unit again just moves it.
    /// </summary>
    private static void Create(AdFormat format, string adUnitId, AdViewPosition position, string call)
    {
        Begin(call, adUnitId);
        var unit = Unit(format, adUnitId);
        unit.Created = true;
        unit.Position = position;
        ViewsChanged();
    }

    private static void SetVisible(AdFormat format, string adUnitId, bool visible, string call)
    {
        Begin(call, adUnitId);
        Unit(format, adUnitId).Visible = visible;
        ViewsChanged();
    }

    /// <summary>
    /// Raises StateVersion, then redraws; until some unit is on screen, the overlay builds no panel
    /// and the change waits in the unit.
    /// </summary>
    private static void ViewsChanged()
    {
        Changed();
        AdOverlay.RefreshViews();
    }
}
