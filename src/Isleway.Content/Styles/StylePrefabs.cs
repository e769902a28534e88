namespace Isleway.Content.Styles;

/// <summary>
/// Registers the scene dressing under the paths the level's dressing loaders load: the six
/// backgrounds, the five other styles' three ground pieces each, the first style's five colourings
/// and the five other styles' material sets.
/// </summary>
public static class StylePrefabs
{
    public static void Register()
    {
        Resources.Register(SceneLoaderNormal.BackgroundPath, new Prefab("S1_BG", SunnyIsleBackground.Build));
        for (int color = 1; color < SceneColorRule.ColorCount; color++)
        {
            var path = SceneLoaderNormal.MatPathOf(color);
            Resources.Register(path, MaterialSets.Of(NameOf(path), SceneStyleLooks.FirstStyleColorings[color]));
        }

        for (int style = 1; style < GameDefine.StyleLen; style++)
        {
            var look = SceneStyleLooks.Styles[style];
            var matPath = SceneLoaderOther.MatPathOf(style);
            Resources.Register(matPath, MaterialSets.Of(NameOf(matPath), look));
        }
    }

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];
}
