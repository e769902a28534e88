using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>
/// The UI graphics to draw this frame, back to front: the order the engine keeps between frames (see
/// <see cref="CanvasGraphics.DrawnCount"/>), which the pointer raycast uses too, so the tree is walked
/// only when it changed, not once for the pointer and again for the picture.
/// </summary>
internal sealed class UiDrawList
{
    public int Count { get; private set; }

    public Graphic this[int index] => CanvasGraphics.GetDrawn(index);

    /// <summary>Brings the order up to date; valid until the engine's next change to the UI.</summary>
    public void Collect() => Count = CanvasGraphics.DrawnCount;
}
