using RlColor = Raylib_cs.Color;

namespace Isleway.Raylib;

/// <summary>
/// One textured, tinted quad in window pixels, its corners in order around the edge (a triangle is a
/// quad whose last two corners meet). Texture coordinates are raylib's: (0, 0) at the texture's first
/// row, which is the top of a sprite. A premultiplied quad's texture and colour carry channels already
/// multiplied by alpha (a render target's picture) and blend accordingly.
/// </summary>
internal struct UiQuad
{
    public Vector2 P0;
    public Vector2 P1;
    public Vector2 P2;
    public Vector2 P3;
    public Vector2 T0;
    public Vector2 T1;
    public Vector2 T2;
    public Vector2 T3;
    public RlColor Color;
    public uint Texture;
    public bool Premultiplied;
}
