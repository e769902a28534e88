using KxFramework.Core;

namespace Kx;

/// <summary>
/// Fits the first canvas on this object or below it to the screen once, when created: the reference is
/// the root's design size, and the scaler matches whichever screen side keeps that whole area visible.
/// </summary>
public class CanvasAdapter : Behaviour
{
    protected override void Awake() => UICanvasSetup.FitBelow(this);
}
