namespace Isleway.Raylib;

/// <summary>One row of the glyph atlas: its top, its height, and how far along it is filled.</summary>
internal readonly record struct AtlasShelf(int Y, int Height, int Used);
