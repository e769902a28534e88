using Texture2D = Raylib_cs.Texture2D;

namespace Isleway.Raylib;

/// <summary>A sprite's texture on the GPU and the pixel version it was last filled from.</summary>
internal readonly record struct UploadedSprite(Texture2D Texture, int Version);
