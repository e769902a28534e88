using System.Globalization;

namespace Kx;

/// <summary>
/// The texts an integer label showed for its last few numbers, so that showing one of them again (a
/// readout that flips between a handful of values every frame, such as the win screen's payout under
/// its sweeping pointer) reuses that text instead of formatting a new one. The texts are kept while the
/// format is the same object. The screen's and the world's integer labels share it.
/// </summary>
internal struct IntTextCache
{
    private const int Kept = 4;

    private int[]? _numbers;
    private string?[]? _texts;
    private string? _format;
    private int _next;

    public string Format(Component label, int number, string? format)
    {
        if (_texts is null || _numbers is null || !ReferenceEquals(format, _format))
        {
            _numbers = new int[Kept];
            _texts = new string?[Kept];
            _format = format;
            _next = 0;
        }

        for (int i = 0; i < Kept; i++)
        {
            if (_texts[i] is { } kept && _numbers[i] == number)
            {
                return kept;
            }
        }

        string text = TextNumberFormat.Fill(label, "format", format, number.ToString(CultureInfo.InvariantCulture));
        _numbers[_next] = number;
        _texts[_next] = text;
        _next = (_next + 1) % Kept;
        return text;
    }
}
