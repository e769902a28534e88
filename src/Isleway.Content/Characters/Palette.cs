/*
 * Keeps a look's colours in an array indexed by the numeric value of Paint. ModelBuilder reads
 * every slot through the indexer to make one material each. Nothing writes to the array after
 * construction, so a palette can be shared.
 */
namespace Isleway.Content.Characters;

/// <summary>The colours of one look, one per <see cref="Paint"/> slot; eyes, cheeks, whites and mouths default to the cast's own.</summary>
public sealed class Palette
{
    public static readonly Color DefaultEye = Color.FromBytes(42, 36, 56);
    public static readonly Color DefaultCheek = Color.FromBytes(255, 150, 150);
    public static readonly Color DefaultWhite = Color.FromBytes(255, 255, 255);
    public static readonly Color DefaultMouth = Color.FromBytes(150, 52, 60);

    private readonly Color[] _colors;

    /// <summary>
    /// All seven parameters are Colors, so swapped arguments still compile; keep to this order.
    /// </summary>
    public Palette(Color skin, Color hair, Color top, Color bottom, Color shoes, Color accent, Color trim)
    {
        _colors = new Color[PaintCount];
        _colors[(int)Paint.Skin] = skin;
        _colors[(int)Paint.Hair] = hair;
        _colors[(int)Paint.Top] = top;
        _colors[(int)Paint.Bottom] = bottom;
        _colors[(int)Paint.Shoes] = shoes;
        _colors[(int)Paint.Accent] = accent;
        _colors[(int)Paint.Trim] = trim;
        _colors[(int)Paint.Eye] = DefaultEye;
        _colors[(int)Paint.Cheek] = DefaultCheek;
        _colors[(int)Paint.White] = DefaultWhite;
        _colors[(int)Paint.Mouth] = DefaultMouth;
    }

    /// <summary>
    /// Keeps the array it is given without copying, so the caller must hand over one that nobody
    /// else changes.
    /// </summary>
    private Palette(Color[] colors)
    {
        _colors = colors;
    }

    /// <summary>
    /// Relies on Mouth being the last slot: 10 + 1 = 11. A slot added after it would fall outside
    /// the array.
    /// </summary>
    public static int PaintCount => (int)Paint.Mouth + 1;

    public Color this[Paint paint] => _colors[(int)paint];

    /// <summary>The same palette with one slot changed.</summary>
    public Palette With(Paint paint, Color color)
    {
        // Cloning first leaves the palette this was called on unchanged.
        var colors = (Color[])_colors.Clone();
        colors[(int)paint] = color;
        return new Palette(colors);
    }
}
