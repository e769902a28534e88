namespace KxFramework.Core;

/// <summary>
/// Fits the canvas below a UI manager to the screen: the reference resolution is the root's design
/// size, and the scaler matches whichever screen side keeps the whole reference area visible.
/// </summary>
internal static class UICanvasSetup
{
    /// <summary>The first canvas below <paramref name="manager"/>, scaled; null, with an error logged, when there is none.</summary>
    public static Canvas? FitBelow(Behaviour manager)
    {
        string who = manager.GetType().Name;
        var canvas = manager.GetComponentInChildren<Canvas>();
        if (canvas is null)
        {
            KxDebug.Error(who + ".Init: no canvas below \"" + manager.name + "\"; place a canvas with a CanvasScaler under it.");
            return null;
        }

        var scaler = canvas.GetComponent<CanvasScaler>();
        if (scaler is null)
        {
            KxDebug.Error(who + ".Init: the canvas \"" + canvas.name + "\" has no CanvasScaler; it is left unscaled.");
            return canvas;
        }

        var reference = FrameworkMain.instance is { } root ? root.screenSize : Canvas.DesignSize;
        scaler.referenceResolution = reference;

        // A screen relatively wider than the reference fits its height, a taller one its width.
        float screenRatio = Screen.height / (float)Screen.width;
        scaler.matchWidthOrHeight = screenRatio < reference.Y / reference.X ? 1f : 0f;
        return canvas;
    }
}
