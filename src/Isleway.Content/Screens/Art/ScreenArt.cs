/*
 * Maps sprite names to painting functions and hands Resources a factory for each, so registering
 * paints nothing by itself. Register must run before Get is asked for a fixed or style name; Bar
 * and Zones register their own names on demand and then go through Get like the rest. The
 * factories all end in Make, which wraps a copy of the pixels from PaintingOf in a new Sprite.
 * PaintingOf alone touches Painted, the cache they share, and does so under a lock.
 */
using System.Globalization;

namespace Isleway.Content.Screens.Art;

/// <summary>
/// The screens' sprites, registered under "Screens/Art/" and the sprite's name. Each is painted the
/// first time it is needed and its pixels kept for the rest of the run, so a fresh world (every test
/// starts one) makes its sprite from them without painting again.
/// </summary>
internal static class ScreenArt
{
    /// <summary>
    /// Each name is the key in Painters and Painted, the tail of the resource path and the Sprite's
    /// own name. A new one needs an entry in Painters too, since Register walks that table and not
    /// these constants.
    /// </summary>
    public const string Card = "Card";
    public const string Blank = "Blank";
    public const string CardShadow = "CardShadow";
    public const string Candy = "Candy";
    public const string Pill = "Pill";
    public const string PillShadow = "PillShadow";
    public const string Frame = "Frame";
    public const string Ribbon = "Ribbon";
    public const string Coin = "Coin";
    public const string Video = "Video";
    public const string Lock = "Lock";
    public const string Star = "Star";
    public const string Gear = "Gear";
    public const string Close = "Close";
    public const string Claimed = "Claimed";
    public const string Speaker = "Speaker";
    public const string Vibrate = "Vibrate";
    public const string NoAds = "NoAds";
    public const string Shirt = "Shirt";
    public const string Island = "Island";
    public const string BigIsland = "BigIsland";
    public const string Pointer = "Pointer";
    public const string Knob = "Knob";
    public const string Spot = "Spot";
    public const string Sunburst = "Sunburst";
    public const string Glow = "Glow";
    public const string Sparkle = "Sparkle";
    public const string Cloud = "Cloud";
    public const string Tile = "Tile";
    public const string Hand = "Hand";
    public const string Sky = "Sky";
    public const string Lagoon = "Lagoon";

    private const string Folder = "Screens/Art/";

    /// <summary>
    /// Some entries share a painter and differ only in numbers: CardShadow asks Rounded for radius
    /// 44 + 8 = 52, which gives a square of 52 * 2 + 2 = 106 pixels with borders of 52.
    /// </summary>
    private static readonly Dictionary<string, Func<PaintedSprite>> Painters = new(StringComparer.Ordinal)
    {
        [Card] = static () => PanelArt.Rounded(PanelArt.CardRadius),
        [Blank] = static () => PanelArt.Done(new IconCanvas(4, 4), Vector4.Zero),
        [CardShadow] = static () => PanelArt.Rounded(PanelArt.CardRadius + 8, 14f),
        [Candy] = PanelArt.Candy,
        [Pill] = static () => PanelArt.Rounded(PanelArt.PillRadius),
        [PillShadow] = static () => PanelArt.Rounded(PanelArt.PillRadius + 6, 10f),
        [Frame] = static () => PanelArt.Frame(PanelArt.CardRadius, 10f),
        [Ribbon] = PanelArt.Ribbon,
        [Coin] = IconArt.Coin,
        [Video] = IconArt.Video,
        [Lock] = IconArt.Lock,
        [Star] = IconArt.Star,
        [Gear] = IconArt.Gear,
        [Close] = IconArt.Close,
        [Claimed] = IconArt.Claimed,
        [Speaker] = IconArt.Speaker,
        [Vibrate] = IconArt.Vibrate,
        [NoAds] = IconArt.NoAds,
        [Shirt] = IconArt.Shirt,
        [Island] = static () => IconArt.Island(128),
        [BigIsland] = static () => IconArt.Island(480),
        [Pointer] = IconArt.Pointer,
        [Knob] = static () => IconArt.Disc(96, 1f),
        [Spot] = static () => IconArt.Disc(128, 18f),
        [Sunburst] = EffectArt.Sunburst,
        [Glow] = EffectArt.Glow,
        [Sparkle] = EffectArt.Sparkle,
        [Cloud] = EffectArt.Cloud,
        [Tile] = EffectArt.Tile,
        [Hand] = HandArt.Hand,
        [Sky] = static () => PanelArt.Gradient(ScreenColors.SkyTop, ScreenColors.SkyBottom),
        [Lagoon] = static () => PanelArt.Gradient(Color.FromBytes(104, 226, 214), Color.FromBytes(46, 140, 224)),
    };

    /// <summary>
    /// Finished paintings by sprite name, without the folder. Entries are never replaced or
    /// removed, so one name must stand for one picture.
    /// </summary>
    private static readonly Dictionary<string, PaintedSprite> Painted = new(StringComparer.Ordinal);

    /// <summary>The name of style <paramref name="style"/>'s picture.</summary>
    public static string StylePicture(int style) => "Style" + style.ToString(CultureInfo.InvariantCulture);

    public static void Register()
    {
        foreach (string name in Painters.Keys)
        {
            Resources.Register(Folder + name, () => Make(name));
        }

        for (int i = 0; i < StyleArt.Count; i++)
        {
            // Declared inside the loop so each factory captures its own name; a lambda using i
            // itself would see the loop's final value when it ran later.
            string name = StylePicture(i);
            Resources.Register(Folder + name, () => Make(name));
        }
    }

    /// <summary>The sprite, registered by <see cref="Register"/>.</summary>
    public static Sprite Get(string name) =>
        Resources.Load<Sprite>(Folder + name) ?? throw new InvalidOperationException("The screen sprite '" + name + "' is not registered; call ScreenTemplates.Register first.");

    /// <summary>A bar's fill painted at its own size, so a horizontal fill cuts it without squashing its ends.</summary>
    public static Sprite Bar(int width, int height)
    {
        // The size is part of the name, so each size gets its own painting: 286 by 22 becomes
        // "Bar286x22".
        string name = "Bar" + width.ToString(CultureInfo.InvariantCulture) + "x" + height.ToString(CultureInfo.InvariantCulture);
        // Asks Resources rather than Painted, because a painting can outlive its registration;
        // registering again then reuses the kept pixels.
        if (!Resources.Exists(Folder + name))
        {
            Resources.Register(Folder + name, () => Make(name, () => PanelArt.BarFill(width, height)));
        }

        return Get(name);
    }

    /// <summary>The win screen's multiplier scale, painted at its size with its zones.</summary>
    public static Sprite Zones(int width, int height, IReadOnlyList<float> edges, IReadOnlyList<Color> colors)
    {
        // The name carries no size, edges or colours, so the first painting made under it serves
        // every later call in the run, whatever arguments that call brings.
        const string name = "Zones";
        if (!Resources.Exists(Folder + name))
        {
            Resources.Register(Folder + name, () => Make(name, () => PanelArt.Zones(width, height, edges, colors)));
        }

        return Get(name);
    }

    private static Sprite Make(string name) => Make(name, null);

    private static Sprite Make(string name, Func<PaintedSprite>? painter)
    {
        var painting = PaintingOf(name, painter);
        // The pixel array is cloned because the cached one is shared by every sprite made under
        // this name; a change to one sprite's bytes must not reach the next.
        return new Sprite(name, painting.Width, painting.Height, (byte[])painting.Rgba.Clone()) { border = painting.Border };
    }

    private static PaintedSprite PaintingOf(string name, Func<PaintedSprite>? painter)
    {
        // Held through the lookup, the painting and the adding, so two threads asking for one name
        // paint it once. If a painter throws, nothing is added and the next request tries again.
        lock (Painted)
        {
            if (!Painted.TryGetValue(name, out var painting))
            {
                // A painter passed in wins, then the table, and any other name is read as a style:
                // "Style3" leaves "3" and paints style 3. NumberStyles.None takes digits only, so
                // a sign or a space makes the parse throw.
                painter ??= Painters.TryGetValue(name, out var named) ? named : () => StyleArt.Paint(int.Parse(name.AsSpan("Style".Length), NumberStyles.None, CultureInfo.InvariantCulture));
                painting = painter();
                Painted.Add(name, painting);
            }

            return painting;
        }
    }
}
