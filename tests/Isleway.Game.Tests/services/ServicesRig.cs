using Isleway.Content.Launcher;
using Isleway.Game.Tests.Framework;
using Kx.Sdk.Helper;

namespace Isleway.Game.Tests.Services;

/// <summary>
/// The services as the launcher scene starts them: the framework root (for logging and toasts) and the
/// SDK host beside it, which builds the services when it is created. Settings come from the file
/// shipped beside the tests, as they would beside the executable.
/// </summary>
internal static class ServicesRig
{
    public static SdkHelper StartHost(SdkSettings? settings = null)
    {
        if (settings is not null)
        {
            SdkSettings.Current = settings;
        }

        FrameworkRoot.StartWithLogging();
        Resources.Register(ToastTemplate.Path, ToastTemplate.Create());
        using var scope = BuildScope.Begin();
        return new GameObject(nameof(SdkHelper)).AddComponent<SdkHelper>();
    }

    /// <summary>The host started and both full-screen ad units loaded.</summary>
    public static SdkHelper StartLoaded(TestWorld world)
    {
        var host = StartHost();
        world.RunUntil(() => SdkHelper.Ad!.IsInterstitialReady() && SdkHelper.Ad.IsRewardReady(), 5f);
        return host;
    }

    public static AdHelper_Mediation Adapter => Assert.IsType<AdHelper_Mediation>(SdkHelper.Ad!.adHelper);

    public static SdkSettings EmptyAdapter => SdkSettings.Current with { AdvertAdapter = AdvertAdapterKind.Empty };
}
