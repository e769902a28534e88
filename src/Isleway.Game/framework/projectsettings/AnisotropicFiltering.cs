/// <summary>Whether textures are filtered anisotropically.</summary>
public enum AnisotropicFiltering
{
    Disable = 0,
    Enable = 1,
    ForceEnable = 2,
}
