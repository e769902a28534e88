namespace Isleway.Engine;

/// <summary>One stored value with its kind, so that a read of another kind can answer the default.</summary>
internal readonly struct PreferenceValue
{
    private PreferenceValue(PreferenceKind kind, int intValue, float floatValue, string text)
    {
        Kind = kind;
        Int = intValue;
        Float = floatValue;
        Text = text;
    }

    public PreferenceKind Kind { get; }

    public int Int { get; }

    public float Float { get; }

    public string Text { get; }

    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0f, string.Empty);

    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, string.Empty);

    public static PreferenceValue Of(string value) => new(PreferenceKind.String, 0, 0f, value);

    /// <summary>
    /// Bit-exact: 0 and -0 differ and NaN equals itself, because what matters is whether the file
    /// would hold different bytes.
    /// </summary>
    public bool IsSameAs(PreferenceValue other) =>
        Kind == other.Kind
        && Int == other.Int
        && BitConverter.SingleToInt32Bits(Float) == BitConverter.SingleToInt32Bits(other.Float)
        && string.Equals(Text, other.Text, StringComparison.Ordinal);
}
