namespace Kx.Sdk.Helper;

/// <summary>The purchase service: a placeholder that keeps a purchase service's place in the build order.</summary>
public class IapHelper : SdkBaseHelper
{
    public override void Init()
    {
    }

    public override void OnApplication(bool isPause)
    {
    }
}
