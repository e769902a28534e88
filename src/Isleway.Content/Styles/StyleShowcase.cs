using Isleway.Content.Levels;
using KxFramework.Core;

namespace Isleway.Content.Styles;

/// <summary>
/// Dresses the showcase in one look through the level's own dressing loaders, as a level of that
/// style is dressed, then lays a fixture level on it with the avatar on its entry tile. The arrow
/// keys (or N and P) step through the looks: the first style's six colour schemes, then the five
/// other styles.
/// </summary>
public sealed class StyleShowcase : Behaviour
{
    /// <summary>How many looks there are: the first style's colour schemes and the other styles.</summary>
    public const int LookCount = SceneColorRule.ColorCount + GameDefine.StyleLen - 1;

    private const string Fixture = "Fixture_Props";

    private readonly Action _dressed;
    private SceneLoader? _loader;
    private bool _isDressed;
    private int _stage;

    static StyleShowcase()
    {
        EngineRuntime.RegisterReset(static () => look = 0);
    }

    public StyleShowcase()
    {
        _dressed = OnDressed;
    }

    /// <summary>The look the showcase opens with, 0 to <see cref="LookCount"/> - 1; the keys change it.</summary>
    public static int look { get; set; }

    /// <summary>The avatar the fixture level is laid for; asleep until its character is in the pool.</summary>
    public PlayerController? player { get; set; }

    /// <summary>The caption naming the look.</summary>
    public Text? caption { get; set; }

    /// <summary>The fixture level, once laid.</summary>
    public Map_Config? config { get; private set; }

    /// <summary>The look of a style and, for the first style, a colour scheme.</summary>
    public static int LookOf(int style, int color) => style == 0 ? color : SceneColorRule.ColorCount + style - 1;

    /// <summary>The style a look dresses.</summary>
    public static int StyleOf(int lookIndex) => lookIndex < SceneColorRule.ColorCount ? 0 : lookIndex - SceneColorRule.ColorCount + 1;

    /// <summary>The first style's colour scheme a look wears (0 for the other styles, which have one each).</summary>
    public static int ColorOf(int lookIndex) => lookIndex < SceneColorRule.ColorCount ? lookIndex : 0;

    protected override void Awake()
    {
        int style = StyleOf(look);
        GameDefine.ColorId = ColorOf(look);
        DataManager.instance?.Default.SetInt(SceneLoader.StyleTryKey, style);
        _loader = SceneLoader.AddFor(gameObject);
        if (caption is not null)
        {
            caption.text = style == 0 && GameDefine.ColorId != 0
                ? SceneStyleLooks.Styles[0].Name + ", colours " + GameDefine.ColorId
                : SceneStyleLooks.Styles[style].Name;
        }
    }

    protected override void Start()
    {
        var pools = PoolManager.instance;
        if (pools is null || player is null || _loader is null)
        {
            Debug.LogError("StyleShowcase: the showcase needs the framework and an avatar; start it from the launcher scene.");
            return;
        }

        if (!pools.DontDestoryPool.freeData.ContainsKey(RolePath))
        {
            pools.LoadRes(RolePath, 1, false);
        }

        _loader.Load(_dressed);
        _stage = 1;
    }

    protected override void Update()
    {
        switch (_stage)
        {
            case 1 when _isDressed && PoolManager.instance!.DontDestoryPool.freeData.ContainsKey(RolePath):
                player!.gameObject.SetActive(true);
                _stage = 2;
                break;
            case 2:
                LayFixture();
                _stage = 3;
                break;
            case 3:
                StepThroughLooks();
                break;
        }
    }

    private static string RolePath => GameHelper.RolePath(GameDefine.SexId == 1, GameDefine.RoleId);

    private void OnDressed()
    {
        NotifacitionManager.Post(NotifyType.Msg_LevelCmd, this, MatChange.ChangeMatCommand);
        _isDressed = true;
    }

    private void LayFixture()
    {
        config = Object.Instantiate(LevelPrefabs.Make(Fixture, Fixture)).GetComponent<Map_Config>();
        config?.InitPlayer(player!, null);

        // As a level says its layout is in place once the avatar stands on it.
        NotifacitionManager.Post(NotifyType.Msg_OnLoadingUICmd, this, "Close");
        NotifacitionManager.Post(NotifyType.Msg_LevelCmd, Map_Unit_EventCall.LoadCommand);
        player!.PlayStatus();

        // The lands have taken the materials and the ground pieces; the hand-over ends as a level's does.
        if (DataManager.instance?.Default is { } data)
        {
            data.Remove(SceneLoader.MatKey);
            for (int i = 0; i < SceneLoader.PartKeys.Count; i++)
            {
                data.Remove(SceneLoader.PartKeys[i]);
            }
        }
    }

    private void StepThroughLooks()
    {
        int step = Input.GetKeyDown(KeyCode.RightArrow) || Input.GetKeyDown(KeyCode.N) ? 1
            : Input.GetKeyDown(KeyCode.LeftArrow) || Input.GetKeyDown(KeyCode.P) ? -1
            : 0;
        if (step == 0)
        {
            return;
        }

        // The character belongs to the persistent pool: it goes back before the scene ends with the avatar.
        player!.RecycleRole();
        look = (look + step + LookCount) % LookCount;
        SceneManager.LoadScene(StylesScene.Name);
    }
}
