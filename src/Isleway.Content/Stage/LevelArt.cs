using Isleway.Content.Demo;

namespace Isleway.Content.Stage;

/// <summary>
/// The level scene's sprites, made once and shared by every level under "Stage/Art/": the scene is
/// built anew for each level, and a sprite made with it would stay on the graphics card after the
/// level, one more set for every level played.
/// </summary>
internal static class LevelArt
{
    private const string Folder = "Stage/Art/";

    public static Sprite Card => Get("Card", static () => DemoRoundedSprite.Create("Level Card", 40));

    public static Sprite CardShadow => Get("CardShadow", static () => DemoRoundedSprite.Create("Level Card Shadow", 40, softness: 14f));

    public static Sprite Disc => Get("Disc", DemoDiscSprite.Create);

    public static Sprite Pad => Get("Pad", static () => DemoRoundedSprite.Create("Direction Pad", 60));

    public static Sprite Arrow => Get("Arrow", ArrowSprite.Create);

    public static Sprite StopBadge => Get("StopBadge", static () => DemoRoundedSprite.Create("StopTip Badge", 44));

    private static Sprite Get(string name, Func<Sprite> paint)
    {
        string path = Folder + name;
        if (!Resources.Exists(path))
        {
            Resources.Register(path, paint);
        }

        return Resources.Load<Sprite>(path)!;
    }
}
