using Isleway.Content.Screens.Templates;
using KxFramework.Core;

namespace Isleway.Content.Screens.Showcase;

/// <summary>
/// Sets the fixed game state, waits until the characters are in their pool, then opens the screen. The
/// scene change reloads this very scene, where the screen is found open already and left as it is.
/// </summary>
public sealed class ShowcaseOpener : Behaviour
{
    public string screen { get; set; } = string.Empty;

    /// <summary>Where the start panel is placed.</summary>
    public Transform? canvas { get; set; }

    private bool _opened;

    protected override void Start()
    {
        ShowcaseState.Apply();
        ShowcaseState.PreloadCharacters();
    }

    protected override void Update()
    {
        if (_opened || !ShowcaseState.CharactersReady())
        {
            return;
        }

        _opened = true;
        var screens = UIManager.instance!;
        if (screens.isExist(screen))
        {
            return;
        }

        switch (screen)
        {
            case ScreenShowcase.StartPanel:
                StartPanel.Build(canvas!);
                break;
            case nameof(UIRoleResult):
                UIRoleResult.Open();
                break;
            case nameof(UIChangeScene):
                screens.OpenUI<UIChangeScene>(UIChangeScene.Reload);
                break;
            default:
                screens.OpenUI(screen, null, true, null);
                break;
        }
    }
}
