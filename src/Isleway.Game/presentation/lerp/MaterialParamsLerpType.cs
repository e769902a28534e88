/*
 * Lists material value kinds; explicit numbers keep values fixed under reordering.
 */
namespace Kx.Lerp;

public enum MaterialParamsLerpType
{
    Float = 0,
    Color = 1,
    Vector4 = 2,
}
