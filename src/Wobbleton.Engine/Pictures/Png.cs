/*
 * Encode stores each row as differences, compresses the rows as one zlib stream and wraps it in
 * checksummed chunks. Decode runs the other way: PackedPixels checks the chunks and joins their
 * compressed data, then each row is inflated and Unfilter restores it with help from the row
 * above. Encode writes only filter 1, but Decode accepts filters 0 to 4.
 */
using System.IO.Compression;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Wobbleton.Engine;

/// <summary>Writes and reads the 24-bit RGB PNG files that photos are kept in.</summary>
public static class Png
{
    private const int LongestSide = 16384;
    /// <summary>
    /// 8 signature bytes, then the first chunk's length and type at 4 each. Width is read at 16,
    /// height at 20 and the format at 24.
    /// </summary>
    private const int HeaderStart = 16;

    /// <summary>
    /// Each byte's remainder after eight shifts, lowest bit first. Entry 128 shifts down to 1 in
    /// seven steps, and the eighth makes it 0xEDB88320.
    /// </summary>
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(n =>
        Enumerable.Range(0, 8).Aggregate((uint)n, (crc, _) => (crc & 1) == 1 ? 0xEDB88320 ^ crc >> 1 : crc >> 1))];

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Eight bits a channel, RGB, not interlaced.</summary>
    private static ReadOnlySpan<byte> Format => [8, 2, 0, 0, 0];

    public static byte[] Encode(Image2D image)
    {
        using var packed = new MemoryStream();
        // Disposing the compressor writes out its last bytes, so this block must end before packed
        // is read.
        using (var zip = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 3 }, leaveOpen: true))
        {
            byte[] line = new byte[1 + image.Width * Image2D.Channels];
            line[0] = 1; // Each byte is stored as its difference from the pixel to its left.
            for (int y = 0; y < image.Height; y++)
            {
                var row = image.Row(y);
                for (int i = 0; i < row.Length; i++)
                    line[i + 1] = (byte)(row[i] - (i < Image2D.Channels ? 0 : row[i - Image2D.Channels]));
                zip.Write(line);
            }
        }

        return [.. Signature,
            .. Chunk([.. "IHDR"u8, .. BigEndian((uint)image.Width), .. BigEndian((uint)image.Height), .. Format]),
            .. Chunk([.. "IDAT"u8, .. packed.ToArray()]),
            .. Chunk([.. "IEND"u8])];
    }

    /// <summary>The picture, or none if the bytes are damaged or not such a file.</summary>
    public static Image2D? Decode(ReadOnlySpan<byte> file)
    {
        // The order matters: a file that passes PackedPixels holds at least 33 bytes, so the
        // header slices stay in range.
        if (!file.StartsWith(Signature) || PackedPixels(file) is not { } packed || !file[(HeaderStart + 8)..].StartsWith(Format))
            return null;
        int width = ReadInt32BigEndian(file[HeaderStart..]), height = ReadInt32BigEndian(file[(HeaderStart + 4)..]);
        if (width is < 1 or > LongestSide || height is < 1 or > LongestSide)
            return null;
        try
        {
            var image = new Image2D(width, height);
            using var zip = new ZLibStream(packed, CompressionMode.Decompress);
            for (int y = 0; y < height; y++)
            {
                // At the end of the data this is -1, and the read after it throws, which ends in
                // null.
                int filter = zip.ReadByte();
                zip.ReadExactly(image.Row(y));
                Unfilter(filter, image.Row(y), y > 0 ? image.Row(y - 1) : new byte[width * Image2D.Channels]);
            }

            return image;
        }
        catch (Exception fault) when (fault is InvalidDataException or EndOfStreamException)
        {
            return null;
        }
    }

    private static MemoryStream? PackedPixels(ReadOnlySpan<byte> file)
    {
        var packed = new MemoryStream();
        // 12 bytes are a chunk's length, type and CRC without data. Running out before IEND means
        // the file was cut short.
        for (var rest = file[Signature.Length..]; rest.Length >= 12;)
        {
            int length = ReadInt32BigEndian(rest);
            // Subtracting 12 from what remains, rather than adding it to length, keeps a huge
            // length from overflowing.
            if (length < 0 || length > rest.Length - 12 || Crc(rest.Slice(4, 4 + length)) != ReadUInt32BigEndian(rest[(8 + length)..]))
                return null;
            // Pixel data may be split over several chunks, which form one stream in file order.
            if (rest[4..].StartsWith("IDAT"u8))
                packed.Write(rest.Slice(8, length));
            if (rest[4..].StartsWith("IEND"u8))
                return packed.Length > 0 && packed.Seek(0, SeekOrigin.Begin) == 0 ? packed : null;
            rest = rest[(12 + length)..];
        }

        return null;
    }

    private static void Unfilter(int filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        for (int i = 0; i < row.Length; i++)
        {
            int back = i - Image2D.Channels, left = back < 0 ? 0 : row[back];
            // Sums wrap at 256, undoing the wrapped difference: after a left of 250, a 4 is stored
            // as 10, and 250 + 10 gives 4 again.
            row[i] += (byte)(filter switch
            {
                0 => 0,
                1 => left,
                2 => above[i],
                3 => (left + above[i]) / 2,
                4 => Paeth(left, above[i], back < 0 ? 0 : above[back]),
                _ => throw new InvalidDataException(),
            });
        }
    }

    private static int Paeth(int left, int up, int corner)
    {
        // Distances from the estimate left + up - corner. For 10, 20 and 12 it is 18, so they are
        // 8, 2 and 6 and up wins; ties prefer left, then up.
        int toLeft = Math.Abs(up - corner), toUp = Math.Abs(left - corner), toCorner = Math.Abs(left + up - 2 * corner);
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }

    /// <summary>
    /// The length leaves out the four type bytes, but the CRC covers them.
    /// </summary>
    private static byte[] Chunk(byte[] typeAndData) => [.. BigEndian((uint)typeAndData.Length - 4), .. typeAndData, .. BigEndian(Crc(typeAndData))];

    private static byte[] BigEndian(uint value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte next in bytes)
            crc = CrcTable[(byte)(crc ^ next)] ^ crc >> 8;
        return ~crc;
    }
}
