namespace Kx.Game;

/// <summary>An image that shows nothing while it is sliced with a sprite, and draws as usual otherwise.</summary>
public class UIImageCustom : Image
{
    public override int GetSlices(Span<Rect> positions, Span<Rect> uvs) =>
        type == ImageType.Sliced && sprite is not null ? 0 : base.GetSlices(positions, uvs);
}
