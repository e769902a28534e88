namespace Kx.Sdk.Helper;

/// <summary>
/// The one object through which the game reaches its outside services, placed in the launcher scene
/// beside the framework root. When it is created it becomes the process-wide host, survives every
/// later scene load and builds the services once: the channel record, analytics, adverts and
/// purchases. Afterwards it forwards the application's pause and resume reports to them, in that
/// order; the engine sends it the running state once, in the first frame after it was created.
/// </summary>
public class SdkHelper : Behaviour, IApplicationPauseHandler
{
    public static SdkHelper? instance;
    public static AnalysisHelper? Analysis;
    public static AdHelper? Ad;
    public static IapHelper? Iap;
    public static Sdk_ChannelData? ChannelData;

    /// <summary>The services have been built.</summary>
    public bool isInit;

    static SdkHelper()
    {
        EngineRuntime.RegisterReset(static () =>
        {
            instance = null;
            Analysis = null;
            Ad = null;
            Iap = null;
            ChannelData = null;
        });
    }

    /// <summary>Builds the services once; later calls do nothing.</summary>
    public void InitHelpers()
    {
        // Set first, so a service that fails while starting is never started again.
        if (isInit)
        {
            return;
        }

        isInit = true;

        // The channel must hold the version before analytics starts: the missions service is started with it.
        ChannelData = new Sdk_ChannelData();
        ChannelData.channel = NativeHelper.GetAppVersion();
        Analysis = new AnalysisHelper();
        StartService(Analysis, "analytics");

        // The advert service adds its adapter to this host's object, so it needs instance set.
        Ad = new AdHelper();
        StartService(Ad, "advert");
        Iap = new IapHelper();
        StartService(Iap, "purchase");
    }

    public void OnApplicationPause(bool pauseStatus)
    {
        InitHelpers();
        Analysis!.OnApplication(pauseStatus);
        Ad!.OnApplication(pauseStatus);
        Iap!.OnApplication(pauseStatus);
    }

    protected override void Awake()
    {
        isInit = false;
        instance = this;
        DontDestroyOnLoad(gameObject);
        InitHelpers();
        ApplicationPause.AddListener(this);
    }

    protected override void OnDestroy() => ApplicationPause.RemoveListener(this);

    /// <summary>
    /// Every service exists from the host's creation on, even one whose start failed: the game calls
    /// them without asking, and a failed start must not keep the services after it from being built.
    /// </summary>
    private static void StartService(SdkBaseHelper service, string name)
    {
        try
        {
            service.Init();
        }
        catch (Exception e)
        {
            Debug.LogError("SdkHelper: the " + name + " service failed to start: " + e.Message);
        }
    }
}
