using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Isleway.Engine;

/// <summary>
/// The preferences file format, version 1. UTF-8 text with LF line ends:
/// <code>
/// ISLEWAYPREFS 1 &lt;payload byte count&gt; &lt;SHA-256 of the payload, 64 lowercase hex digits&gt;
/// &lt;payload&gt;
/// </code>
/// The payload is exactly that many bytes, one entry per line, each line ending in LF:
/// <c>kind TAB key TAB value</c>. The kind is <c>i</c> (a 32-bit integer in invariant decimal),
/// <c>f</c> (a 32-bit float as its IEEE bit pattern in 8 hex digits, so every value, -0 and NaN
/// included, comes back bit for bit) or <c>s</c> (a string). Keys and strings are escaped by
/// <see cref="PreferenceText"/>. Entries are sorted by key (ordinal), so the same store always gives
/// the same bytes. The byte count tells a cut-off file from a damaged one; the checksum catches the
/// rest. A file that fails any check is rejected whole: a half-believed file is worse than a backup.
/// </summary>
internal static class PreferencesCodec
{
    public const string Magic = "ISLEWAYPREFS";
    public const int Version = 1;

    // A real header is under 100 bytes; looking no further keeps a garbage file from being scanned whole.
    private const int MaxHeaderBytes = 256;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Encode(Dictionary<string, PreferenceValue> values)
    {
        var keys = new List<string>(values.Keys);
        keys.Sort(StringComparer.Ordinal);
        var text = new StringBuilder();
        foreach (string key in keys)
        {
            PreferenceValue value = values[key];
            switch (value.Kind)
            {
                case PreferenceKind.Int:
                    text.Append("i\t");
                    PreferenceText.AppendEscaped(text, key);
                    text.Append('\t').Append(value.Int.ToString(CultureInfo.InvariantCulture));
                    break;
                case PreferenceKind.Float:
                    text.Append("f\t");
                    PreferenceText.AppendEscaped(text, key);
                    text.Append('\t').Append(BitConverter.SingleToUInt32Bits(value.Float).ToString("x8", CultureInfo.InvariantCulture));
                    break;
                default:
                    text.Append("s\t");
                    PreferenceText.AppendEscaped(text, key);
                    text.Append('\t');
                    PreferenceText.AppendEscaped(text, value.Text);
                    break;
            }

            text.Append('\n');
        }

        byte[] payload = StrictUtf8.GetBytes(text.ToString());
        string header = Magic + " " + Version.ToString(CultureInfo.InvariantCulture) + " "
            + payload.Length.ToString(CultureInfo.InvariantCulture) + " "
            + Convert.ToHexStringLower(SHA256.HashData(payload)) + "\n";
        byte[] headerBytes = Encoding.ASCII.GetBytes(header);
        byte[] file = new byte[headerBytes.Length + payload.Length];
        headerBytes.CopyTo(file, 0);
        payload.CopyTo(file, headerBytes.Length);
        return file;
    }

    /// <summary>Never throws: any fault in <paramref name="file"/> gives false and a reason for the log.</summary>
    public static bool TryDecode(byte[] file, out Dictionary<string, PreferenceValue> values, out string reason)
    {
        values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        if (file.Length == 0)
        {
            reason = "the file is empty";
            return false;
        }

        int headerEnd = Array.IndexOf(file, (byte)'\n', 0, Math.Min(file.Length, MaxHeaderBytes));
        if (headerEnd < 0)
        {
            reason = "no header line (cut off, or not a preferences file)";
            return false;
        }

        string[] fields = Encoding.ASCII.GetString(file, 0, headerEnd).Split(' ');
        if (fields.Length != 4 || fields[0] != Magic)
        {
            reason = "bad header (not a preferences file)";
            return false;
        }

        if (!int.TryParse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture, out int version) || version != Version)
        {
            reason = "unknown version " + fields[1];
            return false;
        }

        if (!long.TryParse(fields[2], NumberStyles.None, CultureInfo.InvariantCulture, out long declaredLength)
            || fields[3].Length != 64)
        {
            reason = "bad header (length or checksum field)";
            return false;
        }

        int payloadStart = headerEnd + 1;
        long actualLength = file.Length - payloadStart;
        if (actualLength < declaredLength)
        {
            reason = "truncated: " + actualLength.ToString(CultureInfo.InvariantCulture) + " of "
                + declaredLength.ToString(CultureInfo.InvariantCulture) + " payload bytes";
            return false;
        }

        if (actualLength > declaredLength)
        {
            reason = (actualLength - declaredLength).ToString(CultureInfo.InvariantCulture) + " stray bytes after the payload";
            return false;
        }

        var payload = new ReadOnlySpan<byte>(file, payloadStart, (int)actualLength);
        if (!string.Equals(Convert.ToHexStringLower(SHA256.HashData(payload)), fields[3], StringComparison.Ordinal))
        {
            reason = "checksum mismatch";
            return false;
        }

        string text;
        try
        {
            text = StrictUtf8.GetString(payload);
        }
        catch (DecoderFallbackException)
        {
            reason = "the payload is not valid UTF-8";
            return false;
        }

        return TryParseEntries(text, values, out reason);
    }

    private static bool TryParseEntries(string text, Dictionary<string, PreferenceValue> values, out string reason)
    {
        int line = 0;
        int start = 0;
        while (start < text.Length)
        {
            line++;
            int end = text.IndexOf('\n', start);
            if (end < 0)
            {
                end = text.Length;
            }

            if (!TryParseEntry(text.AsSpan(start, end - start), out string key, out PreferenceValue value)
                || end == text.Length)
            {
                reason = "malformed entry on line " + line.ToString(CultureInfo.InvariantCulture);
                return false;
            }

            if (!values.TryAdd(key, value))
            {
                reason = "duplicate key on line " + line.ToString(CultureInfo.InvariantCulture);
                return false;
            }

            start = end + 1;
        }

        reason = string.Empty;
        return true;
    }

    private static bool TryParseEntry(ReadOnlySpan<char> line, out string key, out PreferenceValue value)
    {
        key = string.Empty;
        value = default;
        int firstTab = line.IndexOf('\t');
        if (firstTab < 0)
        {
            return false;
        }

        ReadOnlySpan<char> kind = line[..firstTab];
        ReadOnlySpan<char> rest = line[(firstTab + 1)..];
        int secondTab = rest.IndexOf('\t');
        if (secondTab < 0 || !PreferenceText.TryUnescape(rest[..secondTab], out key))
        {
            return false;
        }

        ReadOnlySpan<char> field = rest[(secondTab + 1)..];
        switch (kind)
        {
            case "i":
                if (!int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
                {
                    return false;
                }

                value = PreferenceValue.Of(number);
                return true;
            case "f":
                if (field.Length != 8
                    || !uint.TryParse(field, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
                {
                    return false;
                }

                value = PreferenceValue.Of(BitConverter.UInt32BitsToSingle(bits));
                return true;
            case "s":
                if (!PreferenceText.TryUnescape(field, out string text))
                {
                    return false;
                }

                value = PreferenceValue.Of(text);
                return true;
            default:
                return false;
        }
    }
}
