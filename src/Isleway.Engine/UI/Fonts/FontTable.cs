namespace Isleway.Engine;

/// <summary>
/// A bounds-checked big-endian view of one table of a TrueType file. A read past the end of the table
/// fails with the font's and the table's name instead of reading whatever follows.
/// </summary>
internal readonly struct FontTable
{
    private readonly byte[] _data;
    private readonly int _start;
    private readonly string _font;

    public FontTable(byte[] data, int start, int length, string tag, string font)
    {
        _data = data;
        _start = start;
        Length = length;
        Tag = tag;
        _font = font;
    }

    public int Length { get; }

    /// <summary>How errors name this part of the file, for example "'cmap' table".</summary>
    public string Tag { get; }

    public ushort U16(int offset)
    {
        Require(offset, 2);
        return (ushort)((_data[_start + offset] << 8) | _data[_start + offset + 1]);
    }

    public short S16(int offset) => (short)U16(offset);

    public uint U32(int offset)
    {
        Require(offset, 4);
        int at = _start + offset;
        return (uint)((_data[at] << 24) | (_data[at + 1] << 16) | (_data[at + 2] << 8) | _data[at + 3]);
    }

    public void Require(long offset, long count)
    {
        if (offset < 0 || count < 0 || offset + count > Length)
        {
            throw Fail("the " + Tag + " is cut short (" + Length + " bytes, needs " + (offset + count) + ")");
        }
    }

    public FontTable Slice(long offset, string what)
    {
        if (offset < 0 || offset >= Length)
        {
            throw Fail("the " + Tag + " points its " + what + " outside itself");
        }

        return new FontTable(_data, _start + (int)offset, Length - (int)offset, Tag, _font);
    }

    public InvalidDataException Fail(string problem) => FontFile.Fail(_font, problem);
}
