using KxFramework.Core;

/// <summary>
/// Covers the change from one level to the next, and every other reload of the level scene. Once its
/// opening animation has ended the sounds are fading, every character model is back in its pool, and
/// the scene load starts; the screen lives on the framework's canvas, so it stays across the load and
/// is closed by the "Close" that the new level posts.
/// </summary>
public class UIChangeScene : UILoading
{
    /// <summary>Loads the active scene again instead of the level scene.</summary>
    public const string Reload = "Reload";

    /// <summary>The scene to load: null for the level scene, <see cref="Reload"/> for the active one.</summary>
    public string? sceneName;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        sceneName = _data as string;
        AudioManager.instance?.StopAll(0.5f);
    }

    public override void OnOpenAnimationEnd()
    {
        StartFilling();
        ScreenTools.Post(NotifyType.Msg_PlayerAni, "RecycleRole");

        // No character model a screen showed may stay out when the old scene goes.
        PoolManager.instance?.DontDestoryPool.RecycleUsing(true);
        if (sceneName is null)
        {
            GameHelper.LoadLevelAsync(null);
        }
        else if (sceneName == Reload)
        {
            SceneHelper.Reload();
        }
        else
        {
            SceneHelper.LoadSceneAsync(sceneName, null);
        }
    }
}
