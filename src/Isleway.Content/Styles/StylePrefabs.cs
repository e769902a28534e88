namespace Isleway.Content.Styles;

/// <summary>
/// Registers the scene dressing under the paths the level's dressing loaders load: the six
/// backgrounds, the five other styles' three ground pieces each, the first style's five colourings
/// and the five other styles' material sets.
/// </summary>
public static class StylePrefabs
{
    /// <summary>The builders of each style's background and ground pieces, by style id; the first style has its own loader.</summary>
    private static readonly (Func<GameObject> Background, Func<int, GameObject> Ground)?[] Dressings =
    [
        null,
        (CandyBayBackground.Build, CandyBayGround.Build),
        (JungleReefBackground.Build, JungleReefGround.Build),
        (FrostPeaksBackground.Build, FrostPeaksGround.Build),
        (DesertDunesBackground.Build, DesertDunesGround.Build),
        (SunsetLagoonBackground.Build, SunsetLagoonGround.Build),
    ];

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
            if (Dressings[style] is { } dressing)
            {
                Resources.Register(SceneLoaderOther.BackgroundPathOf(style), new Prefab(NameOf(SceneLoaderOther.BackgroundPathOf(style)), dressing.Background));
                for (int piece = 0; piece < SceneLoader.PartKeys.Count; piece++)
                {
                    var path = SceneLoaderOther.GroundPathOf(style, piece);
                    int number = piece;
                    Resources.Register(path, new Prefab(NameOf(path), () => dressing.Ground(number)));
                }
            }
        }
    }

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];
}
