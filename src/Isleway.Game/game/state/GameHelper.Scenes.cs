using KxFramework.Core;

public static partial class GameHelper
{
    /// <summary>Starts loading the level scene in place of everything not kept; <paramref name="callback"/> gets the finished operation.</summary>
    public static void LoadLevelAsync(Action<AsyncOperation>? callback) => SceneHelper.LoadSceneAsync(LevelScene, callback);

    public static void LoadLevel() => SceneHelper.LoadScene(LevelScene);

    public static void RealodLevel() => SceneHelper.Reload();
}
