using Isleway.Content.Characters.Clips;
using Isleway.Content.Screens;
using Isleway.Content.Catalogue;
using Isleway.Content.Characters;
using Isleway.Content.Screens.Templates;
using Isleway.Content.Sounds;
using Isleway.Game.Tests.Services;
using Isleway.Sdk.Mediation;
using Kx.Game;
using Kx.Sdk.Helper;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation.Screens;

/// <summary>
/// The game's screens as the running game has them: every asset registered, the framework root and
/// the SDK host started with both full-screen adverts loaded (a scripted viewer watches every advert
/// to its end), a sound player in the scene, the preview stage, the stored progress read from an empty
/// store, and the catalogues in the Default group. It hears the sounds played and taps elements
/// where they show.
/// </summary>
internal sealed class ScreenRig
{
    /// <summary>Long enough for any screen's opening or closing animation.</summary>
    public const float Animation = 0.5f;

    private readonly TestWorld _world;

    private ScreenRig(TestWorld world)
    {
        _world = world;
        NotifacitionManager.AddObserver(NotifyType.Msg_SoundController, e => Sounds.Add((SoundPack)e.ParamsInt));
    }

    /// <summary>The sounds asked for, in order.</summary>
    public List<SoundPack> Sounds { get; } = new();

    public UIManager Screens => UIManager.instance!;

    /// <summary>
    /// Starts the rig. Drawing the eighteen head icons from their models takes about a second and
    /// synthesising the sounds most of a tenth, so every sound is a tenth of a second of silence and,
    /// unless <paramref name="realHeads"/> is set, every icon path holds a tiny plain sprite.
    /// </summary>
    public static ScreenRig Start(TestWorld world, bool withCharacters = false, bool rewardedReady = true, bool realHeads = false)
    {
        RegisterContent();
        StandInSounds();
        if (!realHeads)
        {
            StandInHeads();
        }

        if (!rewardedReady)
        {
            MediationSimulator.FailLoads(AdFormat.Rewarded, int.MaxValue);
        }

        ServicesRig.StartHost();
        world.RunUntil(() => SdkHelper.Ad!.IsInterstitialReady() && (!rewardedReady || SdkHelper.Ad.IsRewardReady()), 5f);
        MediationSimulator.Viewer = new AdViewerScript { WatchSeconds = 1f, Ending = AdEnding.RewardThenHidden };
        QuilAdHelper.Init();

        using (BuildScope.Begin())
        {
            new GameObject("Sound Player").AddComponent<QuilSoundPlay>().audioClips = GameSounds.LoadSoundPack();
        }

        PreviewStage.Build();
        GameHelper.InitData();
        var data = DataManager.instance!.Default;
        data.SetObject("RoleData", Resources.Load(CatalogueFiles.RoleDataPath));
        data.SetObject("StyleData", Resources.Load(CatalogueFiles.StyleDataPath));
        data.SetObject("RoleUnlockData", Resources.Load(CatalogueFiles.RoleUnlockDataPath));
        if (withCharacters)
        {
            PreloadCharacters(world);
        }

        var rig = new ScreenRig(world);
        world.Step();
        return rig;
    }

    /// <summary>Opens the screen through the screen manager and plays its opening animation through.</summary>
    public T Open<T>(object? data = null) where T : UIRoot
    {
        Screens.OpenUI<T>(data);
        _world.RunUntil(() => Find<T>() is not null, 2f);
        _world.RunFor(Animation);
        return Find<T>()!;
    }

    /// <summary>The open screen of class <typeparamref name="T"/>, or null.</summary>
    public T? Find<T>() where T : UIRoot
    {
        var list = Screens.uiList;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is T screen)
            {
                return screen;
            }
        }

        return null;
    }

    /// <summary>A press and release on the middle of <paramref name="element"/>, where it shows.</summary>
    public void Tap(Component element) => _world.Click(CentreOf(element));

    /// <summary>The element called <paramref name="name"/> on <paramref name="root"/> or below it.</summary>
    public static T Child<T>(Component root, string name) where T : Component
    {
        foreach (var found in root.GetComponentsInChildren<T>(includeInactive: true))
        {
            if (found.name == name)
            {
                return found;
            }
        }

        throw new InvalidOperationException("No " + typeof(T).Name + " called '" + name + "' under '" + root.name + "'.");
    }

    public static Vector2 CentreOf(Component element)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)element.transform).GetWorldCorners(corners);
        var centre = (corners[0] + corners[2]) * 0.5f;
        return new Vector2(centre.X, centre.Y);
    }

    /// <summary>The analytics custom events sent to the missions service, as its log lines.</summary>
    public static IReadOnlyList<string> CustomEvents() => AnalyticsLog.Lines(AnalyticsLog.Missions);

    /// <summary>
    /// What the screens load, as the game registers it; the level scene is an empty one, since the
    /// scene change loads it and these tests are about the screens, not the level.
    /// </summary>
    private static void RegisterContent()
    {
        Isleway.Content.Fonts.Register();
        GameSounds.Register();
        RoleClips.Register();
        CharacterPrefabs.Register();
        HeadIcons.Register();
        CatalogueFiles.Register();
        ScreenTemplates.Register();
        SceneManager.Register(GameHelper.LevelScene, static () => { });
    }

    private static void StandInSounds()
    {
        var paths = new List<string>(GameSounds.SoundPackPaths) { GameSounds.WinPath };
        foreach (string path in paths)
        {
            Resources.Register(path, () => new AudioClip(path, new float[4410], 1, 44100));
        }
    }

    private static void StandInHeads()
    {
        foreach (var type in Enum.GetValues<RoleManType>())
        {
            StandInHead(HeadIcons.ManPath(type));
        }

        foreach (var type in Enum.GetValues<RoleGirlType>())
        {
            StandInHead(HeadIcons.GirlPath(type));
        }
    }

    private static void StandInHead(string path) => Resources.Register(path, () => new Sprite(path, 2, 2, new byte[16]));

    private static void PreloadCharacters(TestWorld world)
    {
        var pools = PoolManager.instance!;
        foreach (var type in Enum.GetValues<RoleManType>())
        {
            pools.LoadRes(GameHelper.RolePath(true, (int)type), 1, false);
        }

        foreach (var type in Enum.GetValues<RoleGirlType>())
        {
            pools.LoadRes(GameHelper.RolePath(false, (int)type), 1, false);
        }

        world.RunUntil(() => pools.DontDestoryPool.freeData.Count == 18, 5f);
    }
}
