using Isleway.Engine;
using static Raylib_cs.Raylib;
using PixelFormat = Raylib_cs.PixelFormat;
using RlImage = Raylib_cs.Image;
using Texture2D = Raylib_cs.Texture2D;
using TextureFilter = Raylib_cs.TextureFilter;

namespace Isleway.Raylib;

/// <summary>
/// Sprite pixels on the GPU: uploaded on first use, refreshed when the sprite's pixels change, and
/// released once the sprite is destroyed. They carry mipmaps, so a sprite drawn smaller than its
/// pixels (a badge, a sliced corner) is filtered instead of sparkling.
/// </summary>
internal sealed unsafe class SpriteTextures : IDisposable
{
    private readonly Dictionary<Sprite, UploadedSprite> _uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<Sprite> _released = new();

    public Texture2D For(Sprite sprite)
    {
        if (_uploaded.TryGetValue(sprite, out var uploaded))
        {
            if (uploaded.Version != sprite.Version)
            {
                var refreshed = uploaded.Texture;
                fixed (byte* pixels = sprite.GetPixels())
                {
                    UpdateTexture(refreshed, pixels);
                }

                GenTextureMipmaps(ref refreshed);
                uploaded = new UploadedSprite(refreshed, sprite.Version);
                _uploaded[sprite] = uploaded;
            }

            return uploaded.Texture;
        }

        ReleaseDestroyed();
        var texture = Upload(sprite);
        _uploaded.Add(sprite, new UploadedSprite(texture, sprite.Version));
        return texture;
    }

    public void Dispose()
    {
        foreach (var uploaded in _uploaded.Values)
        {
            UnloadTexture(uploaded.Texture);
        }

        _uploaded.Clear();
    }

    private static Texture2D Upload(Sprite sprite)
    {
        fixed (byte* pixels = sprite.GetPixels())
        {
            var image = new RlImage
            {
                Data = pixels,
                Width = sprite.width,
                Height = sprite.height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = LoadTextureFromImage(image);
            GenTextureMipmaps(ref texture);
            SetTextureFilter(texture, TextureFilter.Trilinear);
            return texture;
        }
    }

    /// <summary>Runs when a new sprite arrives, so a game that makes sprites does not grow this without bound.</summary>
    private void ReleaseDestroyed()
    {
        _released.Clear();
        foreach (var sprite in _uploaded.Keys)
        {
            if (!sprite.IsAlive)
            {
                _released.Add(sprite);
            }
        }

        for (int i = 0; i < _released.Count; i++)
        {
            UnloadTexture(_uploaded[_released[i]].Texture);
            _uploaded.Remove(_released[i]);
        }
    }
}
