namespace Isleway.Engine;

/// <summary>
/// Shows a <see cref="RenderTexture"/> stretched over its element's rectangle, tinted by its colour:
/// the way a preview stage's picture reaches the screens. <see cref="uvRect"/> picks the part of the
/// texture to show, in texture coordinates where (0, 0) is the bottom-left corner. Without a texture it
/// draws nothing.
/// </summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? texture { get; set; }

    public Rect uvRect { get; set; } = new(0f, 0f, 1f, 1f);
}
