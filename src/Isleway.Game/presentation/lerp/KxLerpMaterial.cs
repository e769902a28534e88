namespace Kx.Lerp;

/// <summary>
/// Blends named values of a renderer's material. It works on the renderer's own copy of the material,
/// so other objects sharing that material keep their look.
/// </summary>
public class KxLerpMaterial : KxLerpBase
{
    public MeshRenderer? renderer;

    /// <summary>Kept for authored content; the values to blend are named in <see cref="lerpData"/>.</summary>
    public string material_paramsName = string.Empty;

    public KxLerpMaterialNode[] lerpData = [];

    public override void _Lerp(float _per)
    {
        if (!renderer)
        {
            ReportConfigOnce("has no renderer whose material it could blend");
            return;
        }

        float t = Mathf.Clamp01(_per);
        for (int i = 0; i < lerpData.Length; i++)
        {
            if (!Apply(renderer!.material, lerpData[i], t))
            {
                ReportConfigOnce("has an entry without a name or without both of its values");
            }
        }
    }

    private static bool Apply(Material material, KxLerpMaterialNode node, float t)
    {
        if (string.IsNullOrEmpty(node.name))
        {
            return false;
        }

        switch (node.type)
        {
            case MaterialParamsLerpType.Float when node.floatParams.Length >= 2:
                material.SetFloat(node.name, Mathf.Lerp(node.floatParams[0], node.floatParams[1], t));
                return true;
            case MaterialParamsLerpType.Color when node.colorParams.Length >= 2:
                material.SetColor(node.name, Color.Lerp(node.colorParams[0], node.colorParams[1], t));
                return true;
            case MaterialParamsLerpType.Vector4 when node.vecParams.Length >= 2:
                material.SetVector(node.name, Vector4.Lerp(node.vecParams[0], node.vecParams[1], t));
                return true;
            default:
                return false;
        }
    }
}
