using Isleway.Engine;
using EngineImage = Isleway.Engine.Image;

namespace Isleway.Raylib;

/// <summary>
/// Draws the UI over the 3D view in window pixels, through the letterbox, in the engine's drawing order:
/// images (simple, sliced, filled, radial) tinted with their draw colour, raw images showing render
/// textures, and texts in their own fonts.
/// A frame is first turned into quads, then drawn in runs of one texture; solid quads use the glyph
/// atlas's white block, so panels and their text batch together.
/// </summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly UiDrawList _list = new();
    private readonly UiQuadList _quads = new();
    private readonly SpriteTextures _sprites = new();
    private readonly GlyphAtlas _atlas = new();
    private readonly TextGeometry _texts;
    private readonly RenderTargets _renderTargets;

    public UiRenderer(RenderTargets renderTargets)
    {
        _texts = new TextGeometry(_atlas);
        _renderTargets = renderTargets;
    }

    /// <summary>Draws every visible graphic; returns how many batches (draw calls) it took.</summary>
    public int Draw(in Letterbox box)
    {
        var quads = Prepare(box);
        UiBatchSubmitter.Submit(quads);
        return quads.BatchCount;
    }

    /// <summary>Turns this frame's graphics into quads, with every texture they use uploaded; valid until the next call.</summary>
    public UiQuadList Prepare(in Letterbox box)
    {
        DesignScreen.Keep();
        _list.Collect();
        int generation = _atlas.Generation;
        Build(box);
        if (_atlas.Generation != generation)
        {
            // The atlas grew or started over while glyphs went in: quads made before that point at old texels.
            Build(box);
        }

        _atlas.Upload();
        return _quads;
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _atlas.Dispose();
    }

    private void Build(in Letterbox box)
    {
        _quads.Clear();
        for (int i = 0; i < _list.Count; i++)
        {
            var graphic = _list[i];
            if (graphic.transform is not RectTransform rect)
            {
                continue;
            }

            var toWindow = WindowMapping.ElementToWindow(rect.localToWorldMatrix, box);
            switch (graphic)
            {
                case EngineImage image:
                    AppendImage(image, toWindow);
                    break;
                case Text text:
                    _texts.Append(text, toWindow, _quads);
                    break;
                case RawImage raw:
                    AppendRawImage(raw, toWindow);
                    break;
            }
        }
    }

    private void AppendRawImage(RawImage image, in Matrix3x2 toWindow)
    {
        var texture = image.texture;
        if (texture is not null && texture.IsAlive)
        {
            RawImageGeometry.Append(image, toWindow, _renderTargets.For(texture).Texture.Id, _quads);
        }
    }

    private void AppendImage(EngineImage image, in Matrix3x2 toWindow)
    {
        var color = ColorBytes.From(image.GetDrawColor());
        if (color.A == 0)
        {
            return;
        }

        var sprite = image.sprite;
        if (sprite is not null && sprite.IsAlive)
        {
            ImageGeometry.Append(image, toWindow, UvMapping.WholeSprite, _sprites.For(sprite).Id, color, _quads);
        }
        else
        {
            ImageGeometry.Append(image, toWindow, UvMapping.Solid(_atlas.WhiteTexel), _atlas.TextureId, color, _quads);
        }
    }
}
