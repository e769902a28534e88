/*
 * Groups the state tints of a selectable into a value type compared by content. All fields take
 * part in both equality and hashing, so a new field must be added to Equals and GetHashCode
 * together.
 */
namespace Isleway.Engine;

/// <summary>The tints a selectable puts on its target graphic in each state.</summary>
public struct ColorBlock : IEquatable<ColorBlock>
{
    public Color normalColor;
    public Color highlightedColor;
    public Color pressedColor;
    public Color selectedColor;
    public Color disabledColor;

    /// <summary>Scales every tint, to brighten or darken them together.</summary>
    public float colorMultiplier;

    /// <summary>
    /// Each read builds a new value, so changing the result leaves later reads alone. Start from
    /// this rather than default, whose multiplier is 0.
    /// </summary>
    public static ColorBlock defaultColorBlock => new()
    {
        normalColor = Color.white,
        highlightedColor = new Color(0.96f, 0.96f, 0.96f),
        pressedColor = new Color(0.78f, 0.78f, 0.78f),
        selectedColor = new Color(0.96f, 0.96f, 0.96f),
        disabledColor = new Color(0.78f, 0.78f, 0.78f, 0.5f),
        colorMultiplier = 1f,
    };

    public static bool operator ==(ColorBlock x, ColorBlock y) => x.Equals(y);

    public static bool operator !=(ColorBlock x, ColorBlock y) => !x.Equals(y);

    /// <summary>
    /// The multiplier is compared exactly, without tolerance, so a block whose multiplier is NaN
    /// does not equal even itself.
    /// </summary>
    public readonly bool Equals(ColorBlock other) =>
        normalColor == other.normalColor && highlightedColor == other.highlightedColor && pressedColor == other.pressedColor
        && selectedColor == other.selectedColor && disabledColor == other.disabledColor && colorMultiplier == other.colorMultiplier;

    public override readonly bool Equals(object? obj) => obj is ColorBlock other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(normalColor, highlightedColor, pressedColor, selectedColor, disabledColor, colorMultiplier);
}
