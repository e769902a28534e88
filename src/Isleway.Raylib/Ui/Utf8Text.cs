using System.Text;

namespace Isleway.Raylib;

/// <summary>
/// One string kept as null-terminated UTF-8 for raylib's text calls. It is encoded again only when a
/// different string arrives, into the same buffer when it fits, so steady text costs nothing a frame.
/// </summary>
internal sealed class Utf8Text
{
    private string? _source;
    private byte[] _bytes = new byte[32];

    public byte[] For(string? value)
    {
        value ??= string.Empty;
        if (ReferenceEquals(value, _source))
        {
            return _bytes;
        }

        int length = Encoding.UTF8.GetByteCount(value);
        if (length + 1 > _bytes.Length)
        {
            _bytes = new byte[Math.Max(length + 1, _bytes.Length * 2)];
        }

        Encoding.UTF8.GetBytes(value, _bytes);
        _bytes[length] = 0;
        _source = value;
        return _bytes;
    }
}
