namespace Isleway.Engine;

/// <summary>
/// Values a material carries by property name, as shaders name their inputs. The main colour answers to
/// <see cref="MainColorName"/> as well, so a colour set by that name is the colour the renderer draws.
/// A name never set reads as zero (or clear, for a colour).
/// </summary>
public sealed partial class Material
{
    public const string MainColorName = "_Color";

    private Dictionary<string, float>? _floats;
    private Dictionary<string, Color>? _colors;
    private Dictionary<string, Vector4>? _vectors;

    public void SetFloat(string propertyName, float value)
    {
        ArgumentNullException.ThrowIfNull(propertyName);
        (_floats ??= new Dictionary<string, float>(StringComparer.Ordinal))[propertyName] = value;
    }

    public float GetFloat(string propertyName)
    {
        ArgumentNullException.ThrowIfNull(propertyName);
        return _floats is not null && _floats.TryGetValue(propertyName, out float value) ? value : 0f;
    }

    public void SetColor(string propertyName, Color value)
    {
        ArgumentNullException.ThrowIfNull(propertyName);
        if (propertyName == MainColorName)
        {
            color = value;
            return;
        }

        (_colors ??= new Dictionary<string, Color>(StringComparer.Ordinal))[propertyName] = value;
    }

    public Color GetColor(string propertyName)
    {
        ArgumentNullException.ThrowIfNull(propertyName);
        if (propertyName == MainColorName)
        {
            return color;
        }

        return _colors is not null && _colors.TryGetValue(propertyName, out var value) ? value : Color.clear;
    }

    public void SetVector(string propertyName, Vector4 value)
    {
        ArgumentNullException.ThrowIfNull(propertyName);
        (_vectors ??= new Dictionary<string, Vector4>(StringComparer.Ordinal))[propertyName] = value;
    }

    public Vector4 GetVector(string propertyName)
    {
        ArgumentNullException.ThrowIfNull(propertyName);
        return _vectors is not null && _vectors.TryGetValue(propertyName, out var value) ? value : Vector4.Zero;
    }

    private void CopyNamedValues(Material source)
    {
        _floats = source._floats is null ? null : new Dictionary<string, float>(source._floats, StringComparer.Ordinal);
        _colors = source._colors is null ? null : new Dictionary<string, Color>(source._colors, StringComparer.Ordinal);
        _vectors = source._vectors is null ? null : new Dictionary<string, Vector4>(source._vectors, StringComparer.Ordinal);
    }
}
