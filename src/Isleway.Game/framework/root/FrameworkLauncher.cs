namespace KxFramework.Core;

/// <summary>
/// Starts the game once the root exists: opens the launcher screen named in the scene, or loads the
/// scene named there. The game's own launcher replaces <see cref="GameStart"/>.
/// </summary>
public class FrameworkLauncher : Behaviour
{
    /// <summary>The scene to load when no launcher screen is named.</summary>
    public string LauncheScene = string.Empty;

    /// <summary>The class name of a screen to open instead of loading a scene.</summary>
    public string LauncheUI = string.Empty;

    protected override void Awake() => Debug.Log(string.Empty);

    protected override void Start() => GameStart();

    public virtual void GameStart()
    {
        if (LauncheUI != string.Empty)
        {
            UIManager.instance!.OpenUI(LauncheUI, null, true, null);
        }
        else
        {
            SceneManager.LoadScene(LauncheScene, LoadSceneMode.Single);
        }
    }
}
