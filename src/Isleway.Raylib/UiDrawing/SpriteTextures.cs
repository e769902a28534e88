using System.Runtime.InteropServices;
using Isleway.Engine;
using static Raylib_cs.Raylib;
using PixelFormat = Raylib_cs.PixelFormat;
using RlImage = Raylib_cs.Image;
using Texture2D = Raylib_cs.Texture2D;
using TextureFilter = Raylib_cs.TextureFilter;

namespace Isleway.Raylib;

/// <summary>
/// Sprite pixels on the GPU: uploaded on first use, uploaded again when the sprite's pixels change, and
/// released once the sprite is destroyed. They carry mipmaps (see <see cref="MipChain"/>), so a sprite
/// drawn smaller than its pixels (a badge, a sliced corner) is filtered instead of sparkling.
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
                UnloadTexture(uploaded.Texture);
                uploaded = new UploadedSprite(Upload(sprite), sprite.Version);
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
        // Outside the managed heap: the chain lives only until raylib has copied it to the GPU.
        int bytes = MipChain.ByteCount(sprite.width, sprite.height);
        byte* chain = (byte*)NativeMemory.Alloc((nuint)bytes);
        try
        {
            MipChain.Build(sprite.GetPixels(), sprite.width, sprite.height, new Span<byte>(chain, bytes));
            var image = new RlImage
            {
                Data = chain,
                Width = sprite.width,
                Height = sprite.height,
                Mipmaps = MipChain.LevelCount(sprite.width, sprite.height),
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = LoadTextureFromImage(image);
            SetTextureFilter(texture, TextureFilter.Trilinear);
            return texture;
        }
        finally
        {
            NativeMemory.Free(chain);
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
