namespace Kx.Lerp;

/// <summary>One material value to blend: which property, of which kind, between which two values.</summary>
public class KxLerpMaterialNode
{
    public string name = string.Empty;

    public MaterialParamsLerpType type = MaterialParamsLerpType.Float;

    public Color[] colorParams = [Color.white, Color.white];

    public float[] floatParams = [0f, 1f];

    public Vector4[] vecParams = [Vector4.Zero, Vector4.One];
}
