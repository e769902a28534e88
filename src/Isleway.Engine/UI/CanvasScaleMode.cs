namespace Isleway.Engine;

public enum CanvasScaleMode
{
    /// <summary>One canvas unit is one screen pixel, times the scaler's own scale factor.</summary>
    ConstantPixelSize = 0,

    /// <summary>The canvas scales with the screen against a reference resolution.</summary>
    ScaleWithScreenSize = 1,
}
