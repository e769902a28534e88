/*
 * Draws a listing of the mediation SDK's state as one text block over a dimmed canvas. Build lays
 * out the panel once, Open refreshes the text and activates the canvas, and Close deactivates it.
 * Redraw reads the static state of MediationSdk and remembers the StateVersion it drew; Update
 * compares that number with the current one and redraws only when they differ.
 */
using System.Text;

namespace Isleway.Sdk.Mediation;

/// <summary>
/// The SDK's debugger screen: a small panel over a dimmed game listing whether the SDK has started, its
/// key's shape, and every ad unit with its state, redrawn whenever a state changes, and a "Close".
/// </summary>
public sealed class DebuggerView : Behaviour
{
    private GameObject _root = null!;
    /// <summary>
    /// The StateVersion that the text in Listing was made from; Redraw is its only writer after
    /// this starting value.
    /// </summary>
    private int _versionShown = -1;

    /// <summary>The listing as shown.</summary>
    public Text Listing { get; private set; } = null!;

    public Button CloseButton { get; private set; } = null!;

    public bool IsOpen => _root.activeSelf;

    protected override void Update()
    {
        if (_versionShown != MediationSdk.StateVersion)
        {
            Redraw();
        }
    }

    internal static DebuggerView Build()
    {
        using var scope = BuildScope.Begin();
        var canvas = AdUi.RootCanvas("Ad Debugger", AdOverlay.DebuggerOrder);
        var view = canvas.AddComponent<DebuggerView>();
        view._root = canvas;
        // The dim layer takes the pointer, so presses beside the panel do not reach the game
        // below.
        AdUi.Panel(AdUi.Stretched("Dim", canvas.transform), null, new Color(0.05f, 0.07f, 0.2f, 0.45f), takesPointer: true);
        var panel = AdUi.Panel(AdUi.Rect("Panel", canvas.transform, new Vector2(0f, 200f), new Vector2(980f, 1160f)), AdSprites.Card, AdPalette.Console);
        AdUi.Label("Title", panel.transform, new Vector2(0f, 490f), new Vector2(900f, 90f), "Mediation debugger", 60, Color.white);
        view.Listing = AdUi.Label("Listing", panel.transform, new Vector2(0f, -10f), new Vector2(880f, 860f), string.Empty, 34, AdPalette.ConsoleText, TextAnchor.UpperLeft);
        view.CloseButton = AdUi.Pill("Close", panel.transform, new Vector2(0f, -500f), new Vector2(420f, 110f), "Close", 48, AdPalette.Badge, AdPalette.Navy, view.Close);
        return view;
    }

    internal void Open()
    {
        // The text is refreshed before the canvas is activated, so a stale listing is not what
        // appears first.
        Redraw();
        _root.SetActive(true);
    }

    private void Close() => _root.SetActive(false);

    private void Redraw()
    {
        _versionShown = MediationSdk.StateVersion;
        var text = new StringBuilder();
        text.Append("SDK: ").Append(MediationSdk.IsInitialized ? "started" : "not started").Append('\n');
        text.Append("SDK key: ").Append(DescribeKey(MediationSdk.SdkKey)).Append('\n');
        text.Append("Filling network: ").Append(MediationSimulator.NetworkName).Append("\n\n");
        var units = MediationSdk.AdUnits;
        for (int i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            text.Append(unit.Format).Append("  ").Append(unit.AdUnitId.Length == 0 ? "(no id)" : unit.AdUnitId).Append('\n');
            text.Append("      ").Append(DescribeState(unit)).Append('\n');
        }

        if (units.Count == 0)
        {
            text.Append("No ad units yet.");
        }

        Listing.text = text.ToString();
    }

    /// <summary>
    /// Reports the key's length and shape but not the key itself, so the panel can be shown or
    /// captured without revealing it.
    /// </summary>
    private static string DescribeKey(string key) =>
        key.Length == 0 ? "missing" : MediationFormats.IsSdkKey(key) ? key.Length + " characters, well formed" : key.Length + " characters, not well formed";

    /// <summary>
    /// Banners and medium rectangles are described by Created and Visible, the other formats by
    /// State. Created is tested first because Visible may already be true on a unit that does not
    /// exist yet: such a unit reads "not created", not "on screen".
    /// </summary>
    private static string DescribeState(SimulatedAdUnit unit)
    {
        if (unit.Format is AdFormat.Banner or AdFormat.MRec)
        {
            return !unit.Created ? "not created" : unit.Visible ? "on screen" : "hidden";
        }

        return unit.State switch
        {
            AdUnitState.Loading => "loading",
            AdUnitState.Ready => "ready, from " + unit.NetworkName,
            AdUnitState.Showing => "on screen",
            _ => "nothing loaded",
        };
    }
}
