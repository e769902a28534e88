/*
 * Lists placement kinds; explicit numbers keep values fixed if members are reordered.
 */
namespace Kx.Lerp;

public enum KxLerpTransformType
{
    Position = 0,
    PositionLocal = 1,
    Rotation = 2,
    RotationLocal = 3,
    Scale = 4,
    TransAll = 5,
    TransAllLocal = 6,
    AnchoredPosition = 7,
}
