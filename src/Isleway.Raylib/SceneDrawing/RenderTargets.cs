using Isleway.Engine;
using static Raylib_cs.Raylib;
using static System.FormattableString;
using RenderTexture2D = Raylib_cs.RenderTexture2D;
using RlColor = Raylib_cs.Color;
using TextureFilter = Raylib_cs.TextureFilter;

namespace Isleway.Raylib;

/// <summary>
/// The GPU targets behind the engine's render textures: made on first use (by the camera drawing into
/// one or the UI showing it, whichever comes first), made again if the texture's size no longer
/// matches, and released once the texture is destroyed or the window closes. A new target starts
/// transparent, so a picture shown before its camera ever drew is empty rather than garbage. Targets
/// hold premultiplied colour (see <see cref="CameraPasses"/>).
/// </summary>
internal sealed class RenderTargets : IDisposable
{
    private readonly Dictionary<RenderTexture, RenderTexture2D> _targets = new(ReferenceEqualityComparer.Instance);
    private readonly List<RenderTexture> _released = new();

    public RenderTexture2D For(RenderTexture texture)
    {
        if (_targets.TryGetValue(texture, out var target))
        {
            if (target.Texture.Width == texture.width && target.Texture.Height == texture.height)
            {
                return target;
            }

            UnloadRenderTexture(target);
            _targets.Remove(texture);
        }
        else
        {
            ReleaseDestroyed();
        }

        target = Make(texture.width, texture.height);
        _targets.Add(texture, target);
        return target;
    }

    public void Dispose()
    {
        foreach (var target in _targets.Values)
        {
            UnloadRenderTexture(target);
        }

        _targets.Clear();
    }

    private static RenderTexture2D Make(int width, int height)
    {
        var target = LoadRenderTexture(width, height);
        if (!IsRenderTextureValid(target))
        {
            throw new InvalidOperationException(Invariant($"Could not make a {width} x {height} render target; see the raylib warnings above."));
        }

        BeginTextureMode(target);
        ClearBackground(new RlColor(0, 0, 0, 0));
        EndTextureMode();

        // Filtered, not mipmapped: making the mipmaps again after every picture costs about 2 ms a frame for
        // a 512 x 512 target under software GL, several times the camera's own drawing.
        SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target;
    }

    /// <summary>Runs when a new texture arrives, so a game that makes textures does not grow this without bound.</summary>
    private void ReleaseDestroyed()
    {
        _released.Clear();
        foreach (var texture in _targets.Keys)
        {
            if (!texture.IsAlive)
            {
                _released.Add(texture);
            }
        }

        for (int i = 0; i < _released.Count; i++)
        {
            UnloadRenderTexture(_targets[_released[i]]);
            _targets.Remove(_released[i]);
        }
    }
}
