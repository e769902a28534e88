/// <summary>
/// Which colour scheme of the first style a level wears: a new one every third level, the six in turn,
/// so a run sees each for three levels before the next. The scheme is not stored: a run that starts
/// between two changes keeps the start-up scheme until the next change.
/// </summary>
public static class SceneColorRule
{
    /// <summary>Levels that keep one colour scheme.</summary>
    public const int LevelsPerColor = 3;

    /// <summary>Colour schemes of the first style: its own look and five colourings.</summary>
    public const int ColorCount = 6;

    /// <summary>The scheme of <paramref name="level"/>, where the level before wore <paramref name="colorId"/>.</summary>
    public static int ColorIdFor(int level, int colorId) =>
        level % LevelsPerColor == 0 ? level / LevelsPerColor % ColorCount : colorId;

    /// <summary>Sets the scheme of the current level, at the start of its scene.</summary>
    public static void Apply() => GameDefine.ColorId = ColorIdFor(GameDefine.level, GameDefine.ColorId);
}
