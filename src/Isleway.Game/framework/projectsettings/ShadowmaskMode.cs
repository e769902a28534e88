/// <summary>How baked shadow masks combine with real-time shadows.</summary>
public enum ShadowmaskMode
{
    Shadowmask = 0,
    DistanceShadowmask = 1,
}
