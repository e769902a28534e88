namespace Isleway.Sdk.Mediation;

/// <summary>
/// Where the simulated SDK draws: through the engine's UI toolkit, on canvases of its own above every
/// screen and toast, kept across scene loads and made on first use. Banners and the medium rectangle
/// lie lowest, a full-screen advert above them, the debugger on top.
/// </summary>
public static class AdOverlay
{
    public const int ViewsOrder = 30000;
    public const int FullscreenOrder = 30010;
    public const int DebuggerOrder = 30020;

    private static FullscreenAdView? _fullscreen;
    private static AdViewsPanel? _views;
    private static DebuggerView? _debugger;

    static AdOverlay()
    {
        EngineRuntime.RegisterReset(static () =>
        {
            _fullscreen = null;
            _views = null;
            _debugger = null;
        });
    }

    /// <summary>The full-screen advert view, once an advert has shown.</summary>
    public static FullscreenAdView? Fullscreen => _fullscreen ? _fullscreen : null;

    /// <summary>The banner and medium-rectangle view, once one of them has been on screen.</summary>
    public static AdViewsPanel? Views => _views ? _views : null;

    /// <summary>The debugger, once opened.</summary>
    public static DebuggerView? Debugger => _debugger ? _debugger : null;

    internal static void Present(AdShow show)
    {
        if (!_fullscreen)
        {
            _fullscreen = FullscreenAdView.Build();
        }

        _fullscreen!.Present(show);
    }

    internal static void Dismiss(AdShow show)
    {
        if (_fullscreen)
        {
            _fullscreen!.Dismiss(show);
        }
    }

    internal static void RefreshViews()
    {
        if (!_views)
        {
            if (!AnyViewOnScreen())
            {
                return;
            }

            _views = AdViewsPanel.Build();
        }

        _views!.Refresh();
    }

    internal static void ShowDebugger()
    {
        if (!_debugger)
        {
            _debugger = DebuggerView.Build();
        }

        _debugger!.Open();
    }

    private static bool AnyViewOnScreen()
    {
        var units = MediationSdk.AdUnits;
        for (int i = 0; i < units.Count; i++)
        {
            if (units[i].IsOnScreen)
            {
                return true;
            }
        }

        return false;
    }
}
