using System.Globalization;

namespace Kx;

/// <summary>
/// The text an integer label last showed, so that setting the same number again (as a readout does
/// every frame) reuses that text instead of formatting a new one. It is reused only while the label
/// still shows it and the format is the same object. The screen's and the world's integer labels share it.
/// </summary>
internal struct IntTextCache
{
    private int _number;
    private string? _format;
    private string? _text;

    public string Format(Component label, string shown, int number, string? format)
    {
        if (_text is not null && number == _number && ReferenceEquals(format, _format) && ReferenceEquals(shown, _text))
        {
            return _text;
        }

        _text = TextNumberFormat.Fill(label, "format", format, number.ToString(CultureInfo.InvariantCulture));
        _number = number;
        _format = format;
        return _text;
    }
}
