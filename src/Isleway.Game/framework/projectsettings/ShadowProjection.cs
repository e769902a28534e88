/// <summary>How shadow maps are fitted to the view.</summary>
public enum ShadowProjection
{
    CloseFit = 0,
    StableFit = 1,
}
