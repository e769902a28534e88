namespace Isleway.Raylib;

/// <summary>
/// Turns the engine's texture coordinates ((0, 0) at the sprite's bottom left, y up) into raylib's
/// for one texture: a whole sprite flips v, because its rows are uploaded from the top; a solid colour
/// pins every coordinate to one white texel; a render target maps straight, since its rows run from
/// the bottom of the picture up, as the engine's v does.
/// </summary>
internal readonly record struct UvMapping(Vector2 Origin, Vector2 Scale)
{
    public static UvMapping WholeSprite => new(new Vector2(0f, 1f), new Vector2(1f, -1f));

    public static UvMapping RenderTarget => new(Vector2.Zero, Vector2.One);

    public static UvMapping Solid(Vector2 whiteTexel) => new(whiteTexel, Vector2.Zero);

    public Vector2 Map(Vector2 engineUv) => Origin + (Scale * engineUv);
}
