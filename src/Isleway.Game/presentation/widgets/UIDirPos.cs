namespace Kx;

/// <summary>The end a tile bar fills from.</summary>
public enum UIDirPos
{
    Left = 0,
    Right = 1,
    Top = 2,
    Bottom = 3,
}
