using KxFramework.Core;

/// <summary>
/// The game's launcher, in the launcher scene: the boot. It reads the stored progress, opens the
/// loading screen, preloads one copy of every character into the persistent pool, fills the audio
/// node cache, brings in the three catalogues, and then loads the level scene. What it prepares lives
/// on in the framework's managers; it ends with its scene.
/// </summary>
public class GameEnter : FrameworkLauncher, IResLoadCallback, IResFlowLoaderCallback
{
    /// <summary>Preloading the characters.</summary>
    public const int Preloading = 0;

    /// <summary>Filling the audio node cache.</summary>
    public const int CachingAudio = 1;

    /// <summary>Waiting for the catalogues.</summary>
    public const int LoadingData = 2;

    /// <summary>Ready to load the level scene.</summary>
    public const int Ready = 99;

    /// <summary>The level scene is on its way; nothing more happens here.</summary>
    public const int Done = 100;

    /// <summary>A boot this long or longer tells the level to switch its shadows off.</summary>
    public const float SlowStart = 2f;

    private const int AudioNodesPerFrame = 5;
    private const int AudioNodesWanted = 26;

    public const string RoleDataPath = "Data/RoleData";
    public const string StyleDataPath = "Data/StyleData";
    public const string RoleUnlockDataPath = "Data/RoleUnlockData";

    /// <summary>The boot's state: <see cref="Preloading"/>, <see cref="CachingAudio"/>, <see cref="LoadingData"/>, <see cref="Ready"/> or <see cref="Done"/>.</summary>
    public int status;

    /// <summary>Catalogues still awaited.</summary>
    public int DataLoader;

    /// <summary>The characters' preload.</summary>
    public ResFlowLoader? loader;

    /// <summary>When the boot began, in seconds of real time.</summary>
    public float loadTime;

    public override void GameStart()
    {
        loadTime = Time.realtimeSinceStartup;
        QuilAdHelper.Init();
        GameHelper.InitData();
        UIManager.instance?.OpenUI<UILoading>();

        var pools = PoolManager.instance;
        loader = new ResFlowLoader();
        int kinds = Enum.GetValues<RoleManType>().Length;
        for (int i = 0; i < kinds; i++)
        {
            loader.Add(GameHelper.RolePath(true, i), 1, 1, true, pools ? pools!.transform : null, false);
            loader.Add(GameHelper.RolePath(false, i), 1, 1, true, pools ? pools!.transform : null, false);
        }

        loader.flowLoaderCallback = this;
        loader.Begin(() => status = CachingAudio);
    }

    /// <summary>A catalogue has come: it goes into the Default group by name; the third moves the boot on.</summary>
    public void OnLoad(string path, Object? _obj, object? _data)
    {
        var data = DataManager.instance?.Default;
        switch (path)
        {
            case RoleDataPath:
                data?.SetObject("RoleData", _obj);
                Debug.Log(_obj is RoleData roles && roles.roleListGirl.TryGetValue(RoleGirlType.Fat, out var fat) ? fat.prefabPath : "Role Data is Null");
                break;
            case StyleDataPath:
                data?.SetObject("StyleData", _obj);
                break;
            case RoleUnlockDataPath:
                data?.SetObject("RoleUnlockData", _obj);
                break;
        }

        DataLoader--;
        if (DataLoader <= 0)
        {
            status = Ready;
        }
    }

    public void OnObjectLoad(Object? target, string path, int left)
    {
    }

    public void OnStepComplete(string path)
    {
    }

    public void OnAllComplete()
    {
    }

    protected override void Update()
    {
        switch (status)
        {
            case CachingAudio:
                CacheAudio();
                break;
            case Ready:
                if (Time.realtimeSinceStartup - loadTime >= SlowStart)
                {
                    DataManager.instance?.Default?.SetBool("LightClose", true);
                }

                GameHelper.LoadLevelAsync(null);
                status = Done;
                break;
        }
    }

    /// <summary>
    /// Five more audio nodes a frame until 26 are cached; a pool that can hold no more (its cap is
    /// lower) ends the wait too, rather than hold the boot here for good.
    /// </summary>
    private void CacheAudio()
    {
        var audio = AudioManager.instance;
        if (audio is not null)
        {
            int before = audio.GetCacheCount();
            audio.CachePoolNode(AudioNodesPerFrame);
            int after = audio.GetCacheCount();
            if (after < AudioNodesWanted && after > before)
            {
                return;
            }
        }

        status = LoadingData;
        DataLoader = 3;
        var res = ResManager.instance;
        res?.LoadRes(RoleDataPath, 1, this, false, null);
        res?.LoadRes(StyleDataPath, 1, this, false, null);
        res?.LoadRes(RoleUnlockDataPath, 1, this, false, null);
    }
}
