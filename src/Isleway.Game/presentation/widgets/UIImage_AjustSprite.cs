namespace Kx;

/// <summary>An image that takes the size of each sprite it is given, unless its authored size is to be kept.</summary>
public class UIImage_AjustSprite : Image
{
    /// <summary>Keep the rectangle as authored instead of fitting it to the sprite.</summary>
    public bool useConentSize;

    public void SetSprite(Sprite? _sprite)
    {
        sprite = _sprite;

        // Without a sprite there is no size to take; the rectangle stays as it was.
        if (!useConentSize && _sprite)
        {
            rectTransform.SetSizeWithCurrentAnchors(new Vector2(_sprite!.width, _sprite.height));
        }
    }
}
