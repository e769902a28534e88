using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>
/// The UI graphics to draw this frame, back to front, in the order the engine's
/// <see cref="CanvasGraphics"/> gives (the same order the pointer raycast uses). It only owns the
/// lists, so a warm collection allocates nothing.
/// </summary>
internal sealed class UiDrawList
{
    private readonly List<Canvas> _roots = new(8);
    private readonly List<Graphic> _graphics = new(64);

    public int Count => _graphics.Count;

    public Graphic this[int index] => _graphics[index];

    public void Collect() => CanvasGraphics.CollectAll(_roots, _graphics);
}
