/*
 * Decodes a PNG into RGBA bytes so that tests can check its size, sample a pixel and count its
 * colours. Read walks the file's chunks, gathers the header and the compressed data, inflates that
 * and passes it to Unfilter, which rebuilds the rows and widens RGB to RGBA. The constructor is
 * private, so an instance comes only from a completed Read.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Isleway.Smoke.Tests;

/// <summary>
/// Just enough of a PNG reader to look at the game's screenshots: 8-bit RGB or RGBA, not interlaced.
/// Pixels come out as RGBA, row by row from the top.
/// </summary>
internal sealed class PngImage
{
    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    /// <summary>
    /// Packs red into the highest byte and alpha into the lowest. Both coordinates count from 0 and
    /// must lie inside the image: an x equal to Width reads the first pixel of the next row.
    /// </summary>
    public uint Pixel(int x, int y) => BinaryPrimitives.ReadUInt32BigEndian(Rgba.AsSpan(((y * Width) + x) * 4, 4));

    /// <summary>
    /// Alpha is part of the key, so pixels differing only in alpha count separately. An image of
    /// one flat colour gives 1.
    /// </summary>
    public int DistinctColours()
    {
        var colours = new HashSet<uint>();
        for (int i = 0; i < Rgba.Length; i += 4)
        {
            colours.Add(BinaryPrimitives.ReadUInt32BigEndian(Rgba.AsSpan(i, 4)));
        }

        return colours.Count;
    }

    public static PngImage Read(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        if (file.Length < Signature.Length || !file.AsSpan(0, Signature.Length).SequenceEqual(Signature))
        {
            throw new InvalidDataException(path + " is not a PNG file.");
        }

        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        int at = Signature.Length;
        // A chunk is a 4-byte length, a 4-byte type, the data and a 4-byte checksum, so 12 bytes
        // besides its data. A 13-byte header chunk at 8 puts the next one at 33.
        while (at + 12 <= file.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at, 4));
            string type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                byte depth = data[8], colourType = data[9], interlace = data[12];
                channels = colourType switch { 2 => 3, 6 => 4, _ => 0 };
                if (depth != 8 || channels == 0 || interlace != 0)
                {
                    throw new NotSupportedException("Only 8-bit RGB or RGBA, non-interlaced PNGs are read here (depth " + depth + ", colour type " + colourType + ", interlace " + interlace + ").");
                }
            }
            else if (type == "IDAT")
            {
                // The data may be split over several chunks that form a single zlib stream, so
                // they are joined before inflating.
                compressed.Write(data);
            }
            else if (type == "IEND")
            {
                break;
            }

            at += 12 + length;
        }

        if (width <= 0 || height <= 0)
        {
            throw new InvalidDataException(path + " has no image header.");
        }

        // Writing left the position at the end, where the inflater would find nothing to read.
        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflater.CopyTo(raw);
        return new PngImage(width, height, Unfilter(raw.ToArray(), width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        // Each stored row is one filter byte followed by stride bytes. An RGB image of 540 by 960
        // has a stride of 1620 and needs 1621 * 960 = 1556160 bytes.
        int stride = width * channels;
        if (raw.Length < (stride + 1) * height)
        {
            throw new InvalidDataException("The PNG's pixel data is shorter than its size says.");
        }

        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            byte filter = raw[y * (stride + 1)];
            int source = (y * (stride + 1)) + 1;
            int row = y * stride;
            for (int x = 0; x < stride; x++)
            {
                // Neighbours come from bytes already rebuilt, so rows must go top to bottom and
                // bytes left to right. "Left" is the same channel one pixel back, and a neighbour
                // outside the image counts as 0.
                int left = x >= channels ? pixels[row + x - channels] : 0;
                int up = y > 0 ? pixels[row - stride + x] : 0;
                int upLeft = x >= channels && y > 0 ? pixels[row - stride + x - channels] : 0;
                int predicted = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException("Unknown PNG row filter " + filter + "."),
                };
                // The cast keeps the sum modulo 256, as the format requires: 250 + 10 gives 4.
                pixels[row + x] = (byte)(raw[source + x] + predicted);
            }
        }

        if (channels == 4)
        {
            return pixels;
        }

        // RGB gets an opaque alpha, so Pixel and DistinctColours can rely on four bytes per pixel.
        var rgba = new byte[width * height * 4];
        for (int i = 0, j = 0; i < pixels.Length; i += 3, j += 4)
        {
            rgba[j] = pixels[i];
            rgba[j + 1] = pixels[i + 1];
            rgba[j + 2] = pixels[i + 2];
            rgba[j + 3] = 255;
        }

        return rgba;
    }

    /// <summary>
    /// Returns whichever neighbour is nearest to a + b - c, with ties going to a, then b. For 10,
    /// 20 and 12 the estimate is 18, the distances are 8, 2 and 6, and the result is 20.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
