namespace Kx.Sdk.Helper;

/// <summary>The base of the outside services the SDK host builds: analytics, adverts, purchases.</summary>
public abstract class SdkBaseHelper
{
    /// <summary>Starts the service.</summary>
    public abstract void Init();

    /// <summary>The application was paused (true) or resumed (false).</summary>
    public abstract void OnApplication(bool isPause);
}
