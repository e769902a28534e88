namespace Isleway.Raylib;

/// <summary>
/// Where one world text is drawn for one camera: its origin and the world vectors of one layout unit to
/// the right and up on its plane, and the raster height its glyphs are taken at.
/// </summary>
internal readonly record struct WorldTextFrame(Vector3 Origin, Vector3 Right, Vector3 Up, int Raster)
{
    public Vector3 At(float x, float y) => Origin + (Right * x) + (Up * y);
}
