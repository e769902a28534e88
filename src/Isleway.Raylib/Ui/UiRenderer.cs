/*
 * Turns the frame's list of UI graphics into raylib draw calls. Draw refreshes the list, takes
 * each graphic's world corners and hands them to DrawImage or DrawLabel, which map design space to
 * window pixels through the letterbox. Both paths report their texture to UseTexture, whose
 * running state Draw resets at the start of each call, so the batch count covers one frame. Sprite
 * textures and encoded strings outlive the frame and are reused by later ones.
 */
using System.Runtime.CompilerServices;
using Isleway.Engine;
using static Raylib_cs.Raylib;
using DrawMode = Raylib_cs.DrawMode;
using Font = Raylib_cs.Font;
using RlColor = Raylib_cs.Color;
using Rlgl = Raylib_cs.Rlgl;
using Texture2D = Raylib_cs.Texture2D;

namespace Isleway.Raylib;

/// <summary>
/// Draws the UI over the 3D view, in window pixels through the letterbox: images as tinted quads
/// (textured when they have a sprite), texts in raylib's built-in font. Plain quads use the white
/// texel raylib keeps inside its font atlas, so panels and text share one batch.
/// </summary>
internal sealed unsafe class UiRenderer : IDisposable
{
    private readonly UiDrawList _list = new();
    private readonly SpriteTextures _sprites = new();
    /// <summary>
    /// Keys are held weakly, so an entry does not keep its Text alive and its buffer can be
    /// collected along with it.
    /// </summary>
    private readonly ConditionalWeakTable<Text, Utf8Text> _texts = new();
    private readonly Font _font;
    private readonly Texture2D _white;
    private readonly Vector4 _whiteTexel;
    private uint _currentTexture;
    private int _batches;

    /// <summary>
    /// The window must already be open, because raylib loads its default font when it creates the
    /// window.
    /// </summary>
    public UiRenderer()
    {
        _font = GetFontDefault();
        _white = GetShapesTexture();
        var rect = GetShapesTextureRectangle();
        // Texel coordinates divided by the texture size, stored as left, top, right, bottom, the
        // order DrawQuad reads as X, Y, Z, W.
        _whiteTexel = new Vector4(rect.X / _white.Width, rect.Y / _white.Height, (rect.X + rect.Width) / _white.Width, (rect.Y + rect.Height) / _white.Height);
    }

    /// <summary>Draws every visible graphic; returns how many batches (texture changes) it took.</summary>
    public int Draw(Letterbox box)
    {
        _list.Collect();
        _currentTexture = 0;
        _batches = 0;
        // One buffer serves the whole loop; stack memory taken inside it would pile up until the
        // method returned.
        Span<Vector3> corners = stackalloc Vector3[4];
        for (int i = 0; i < _list.Count; i++)
        {
            var graphic = _list[i];
            if (graphic.transform is not RectTransform rect)
            {
                continue;
            }

            rect.GetWorldCorners(corners);
            switch (graphic)
            {
                case Image image:
                    DrawImage(image, corners, box);
                    break;
                case Text text:
                    DrawLabel(text, rect, corners, box);
                    break;
            }
        }

        return _batches;
    }

    /// <summary>
    /// Only the sprite textures are released here; the default font and its atlas belong to raylib.
    /// </summary>
    public void Dispose() => _sprites.Dispose();

    private void DrawImage(Image image, ReadOnlySpan<Vector3> corners, Letterbox box)
    {
        var color = ColorBytes.From(image.color);
        if (color.A == 0)
        {
            return;
        }

        var sprite = image.sprite;
        if (sprite is not null && sprite.IsAlive)
        {
            DrawQuad(corners, box, _sprites.For(sprite), new Vector4(0f, 0f, 1f, 1f), color);
        }
        else
        {
            // With no sprite, or one already destroyed, the image becomes a solid block of its
            // tint.
            DrawQuad(corners, box, _white, _whiteTexel, color);
        }
    }

    private void DrawQuad(ReadOnlySpan<Vector3> corners, Letterbox box, Texture2D texture, Vector4 uv, RlColor color)
    {
        UseTexture(texture.Id);
        var bottomLeft = box.DesignToScreen(new Vector2(corners[0].X, corners[0].Y));
        var topLeft = box.DesignToScreen(new Vector2(corners[1].X, corners[1].Y));
        var topRight = box.DesignToScreen(new Vector2(corners[2].X, corners[2].Y));
        var bottomRight = box.DesignToScreen(new Vector2(corners[3].X, corners[3].Y));

        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(uv.X, uv.W);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(uv.Z, uv.W);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(uv.Z, uv.Y);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void DrawLabel(Text text, RectTransform rect, ReadOnlySpan<Vector3> corners, Letterbox box)
    {
        var color = ColorBytes.From(text.color);
        float size = text.fontSize;
        if (color.A == 0 || !(size > 0f))
        {
            return;
        }

        if (!_texts.TryGetValue(text, out var encoded))
        {
            encoded = new Utf8Text();
            _texts.Add(text, encoded);
        }

        var bytes = encoded.For(text.text);
        // The buffer starts at 32 bytes and only grows, so index 0 exists; null or empty text puts
        // the terminator there.
        if (bytes[0] == 0)
        {
            return;
        }

        // raylib spaces its built-in font by one font unit per base size, as its own DrawText does.
        float spacing = size / _font.BaseSize;
        // Pinning stops the garbage collector moving the buffer while raylib reads it, so
        // measuring and drawing both stay inside this block.
        fixed (byte* utf8 = bytes)
        {
            var measured = MeasureTextEx(_font, (sbyte*)utf8, size, spacing);
            if (!TextLayout.TryPlace(corners, rect.rect, measured, text.alignment, out var placement))
            {
                return;
            }

            var position = box.DesignToScreen(placement.TopLeft);
            // The minus turns the upward design axis into the window's downward one: with equal
            // scales, AxisRight (0, 1) gives -90 degrees, a counterclockwise quarter turn on
            // screen.
            float rotation = MathF.Atan2(-placement.AxisRight.Y * box.ScaleY, placement.AxisRight.X * box.ScaleX) * Mathf.Rad2Deg;
            // A size of 20 with an up axis of length 1.5 and a ScaleY of 0.5 draws at 15 pixels.
            float screenSize = size * placement.AxisUp.Length() * box.ScaleY;
            UseTexture(_font.Texture.Id);
            DrawTextPro(_font, (sbyte*)utf8, position, Vector2.Zero, rotation, screenSize, screenSize / _font.BaseSize, color);
        }
    }

    /// <summary>
    /// Counts changes, not distinct textures: the sequence A, A, B, A gives 3.
    /// </summary>
    private void UseTexture(uint id)
    {
        if (id != _currentTexture)
        {
            _currentTexture = id;
            _batches++;
        }
    }
}
