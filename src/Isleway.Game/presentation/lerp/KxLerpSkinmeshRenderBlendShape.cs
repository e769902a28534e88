namespace Kx.Lerp;

/// <summary>Drives blend shapes: every listed shape's weight is 100 times the percent, within 0..100.</summary>
public class KxLerpSkinmeshRenderBlendShape : KxLerpBase
{
    public SkinnedMeshRenderer? skinnedMesh;

    public int[] id = { 0 };

    public override void _Lerp(float _per)
    {
        if (!skinnedMesh)
        {
            ReportConfigOnce("has no skinned mesh renderer");
            return;
        }

        float weight = 100f * Mathf.Clamp01(_per);
        for (int i = 0; i < id.Length; i++)
        {
            skinnedMesh!.SetBlendShapeWeight(id[i], weight);
        }
    }
}
