namespace Isleway.Content.Screens.Art;

/// <summary>A sprite's painting as the screens keep it: its size, its pixels and its slicing borders.</summary>
internal sealed record PaintedSprite(int Width, int Height, byte[] Rgba, Vector4 Border);
