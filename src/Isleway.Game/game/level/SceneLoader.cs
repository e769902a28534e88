using KxFramework.Core;

/// <summary>
/// The base of the level scene's dressing loaders: one loads the dressing of the scene style and calls
/// back when it is all in the scene. The level scene adds the loader that suits the style it is dressed
/// in: the first style has its own, every other style shares one.
/// </summary>
public class SceneLoader : Behaviour
{
    /// <summary>The `Default` key of a style tried for one level, read and removed by the level that uses it.</summary>
    public const string StyleTryKey = "StyleTry";

    /// <summary>The `Default` key of the level's material set.</summary>
    public const string MatKey = "Mat";

    /// <summary>The `Default` keys of the three ground pieces, by piece number.</summary>
    public static IReadOnlyList<string> PartKeys { get; } = ["Part_0", "Part_1", "Part_2"];

    /// <summary>Loads the dressing and calls <paramref name="action"/> once it is all in the scene.</summary>
    public virtual void Load(Action action)
    {
    }

    /// <summary>
    /// Adds to <paramref name="host"/> the loader for the style being tried, else for the chosen style:
    /// the first style's own loader for style 0, the shared one for any other. The added loader wakes
    /// at once; the try is then over, so it is removed.
    /// </summary>
    public static SceneLoader AddFor(GameObject host)
    {
        ArgumentNullException.ThrowIfNull(host);
        SceneLoader loader = TriedOrChosenStyle() != 0
            ? host.AddComponent<SceneLoaderOther>()
            : host.AddComponent<SceneLoaderNormal>();
        Blackboard?.Remove(StyleTryKey);
        return loader;
    }

    /// <summary>The framework's `Default` group; absent only before the framework has started.</summary>
    protected static DataGroup? Blackboard => DataManager.instance?.Default;

    /// <summary>The style being tried for this level, else the chosen style.</summary>
    protected static int TriedOrChosenStyle() => Blackboard?.GetInt(StyleTryKey, GameDefine.StyleId) ?? GameDefine.StyleId;

    /// <summary>The material set a resource-load notification carries, or null when it carries none.</summary>
    protected static MatContainer? MatContainerOf(NotifyEvent _data) =>
        _data.GameObj is GameObject loaded && loaded ? loaded.GetComponent<MatContainer>() : null;
}
