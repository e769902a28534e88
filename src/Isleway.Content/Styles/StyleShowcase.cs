using Isleway.Content.Levels;
using KxFramework.Core;

namespace Isleway.Content.Styles;

/// <summary>
/// Dresses the showcase in one look through the level's own dressing loaders, as a level of that
/// style would be dressed, then lays a fixture level on it with a character on its entry tile. The
/// arrow keys (or N and P) step through the looks: the first style's six colour schemes, then the
/// five other styles.
/// </summary>
public sealed class StyleShowcase : Behaviour
{
    /// <summary>How many looks there are: the first style's colour schemes and the other styles.</summary>
    public const int LookCount = SceneColorRule.ColorCount + GameDefine.StyleLen - 1;

    private const string Fixture = "Fixture_Props";

    private readonly Action _dressed;
    private SceneLoader? _loader;

    public StyleShowcase()
    {
        _dressed = OnDressed;
    }

    /// <summary>The look the showcase opens with, 0 to <see cref="LookCount"/> - 1; the keys change it.</summary>
    public static int look { get; set; }

    /// <summary>The player the fixture level is laid for.</summary>
    public PlayerController? player { get; set; }

    /// <summary>The caption naming the look.</summary>
    public Text? caption { get; set; }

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

    protected override void Start() => _loader?.Load(_dressed);

    protected override void Update()
    {
        int step = Input.GetKeyDown(KeyCode.RightArrow) || Input.GetKeyDown(KeyCode.N) ? 1
            : Input.GetKeyDown(KeyCode.LeftArrow) || Input.GetKeyDown(KeyCode.P) ? -1
            : 0;
        if (step != 0)
        {
            look = (look + step + LookCount) % LookCount;
            SceneManager.LoadScene(StylesScene.Name);
        }
    }

    private void OnDressed()
    {
        NotifacitionManager.Post(NotifyType.Msg_LevelCmd, this, MatChange.ChangeMatCommand);
        var level = Object.Instantiate(LevelPrefabs.Make(Fixture, Fixture));
        if (player is not null && level.GetComponent<Map_Config>() is { } config)
        {
            config.InitPlayer(player);
            player.PlayStatus();

            // Models wake on the preview stage's layer; the showcase shows its character as the level does.
            player.GetComponentInChildren<RoleController>()?.SetRenderLayer(LayerMask.Default);
        }

        // The lands have taken the materials and the ground pieces; the hand-over ends as a level's does.
        if (DataManager.instance?.Default is not { } data)
        {
            return;
        }

        data.Remove(SceneLoader.MatKey);
        for (int i = 0; i < SceneLoader.PartKeys.Length; i++)
        {
            data.Remove(SceneLoader.PartKeys[i]);
        }
    }
}
