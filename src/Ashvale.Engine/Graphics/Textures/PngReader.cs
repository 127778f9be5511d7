/*
 * Decodes a PNG into a TextureData, or throws InvalidDataException. Decode collects the chunks it
 * needs by type, checks the header before it allocates the picture, and then inflates the pixel
 * data one row at a time. Each row passes through Unfilter, which needs the decoded row above it,
 * before ColourOf or the palette turns its bytes into colours. Rows must therefore be taken
 * strictly from the top down.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Ashvale.Engine;

/// <summary>Reads PNG files of 8 bits per channel that are not interlaced.</summary>
public static class PngReader
{
    private const int MaxSide = 4096;
    private const int ChunkFrameBytes = 12;
    private const byte Grey = 0;
    private const byte TrueColour = 2;
    private const byte Indexed = 3;
    private const byte GreyWithAlpha = 4;
    private const byte TrueColourWithAlpha = 6;

    /// <exception cref="InvalidDataException">The file is damaged, too large or of another kind.</exception>
    public static TextureData Decode(byte[] file)
    {
        byte[] header = Chunks(file, "IHDR"u8);
        // A file without a header chunk gives an empty array, which fails the pattern here, so the
        // reads of width and height below have their eight bytes.
        if (file is not [0x89, (byte)'P', (byte)'N', (byte)'G', ..] || header is not [.., 8, byte kind, 0, 0, 0]
            || header.Length != 13)
        {
            throw new InvalidDataException("It is not a PNG file of 8 bits per channel without interlacing.");
        }

        int width = BinaryPrimitives.ReadInt32BigEndian(header);
        int height = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(sizeof(int)));
        // A side too big for a signed integer reads as negative and is refused too. At the largest
        // size the picture takes 4096 * 4096 * 4 bytes, which fits an int.
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide)
        {
            throw new InvalidDataException($"A picture of {width} by {height} is out of range.");
        }

        var picture = new TextureData(width, height);
        Colour[] palette = Palette(Chunks(file, "PLTE"u8), Chunks(file, "tRNS"u8));
        int channels = ChannelsOf(kind);
        using var rows = new ZLibStream(new MemoryStream(Chunks(file, "IDAT"u8)), CompressionMode.Decompress);
        // The first row has none above it, and the format treats that as zeros. The two buffers
        // swap roles after each row.
        byte[] above = new byte[width * channels];
        byte[] row = new byte[width * channels];
        for (int y = height - 1; y >= 0; y--)
        {
            // This is -1 at the end of the data, but the short read that follows then throws
            // before the filter is used.
            int filter = rows.ReadByte();
            if (rows.ReadAtLeast(row, row.Length, throwOnEndOfStream: false) < row.Length)
            {
                throw new InvalidDataException("The picture ends early.");
            }

            Unfilter(filter, row, above, channels);
            for (int x = 0; x < width; x++)
            {
                picture[x, y] = kind == Indexed ? palette[row[x]] : ColourOf(row.AsSpan(x * channels, channels));
            }

            (above, row) = (row, above);
        }

        return picture;
    }

    /// <summary>The contents of every chunk of a type, joined.</summary>
    private static byte[] Chunks(byte[] file, ReadOnlySpan<byte> type)
    {
        List<byte> joined = [];
        for (int at = 8; at + ChunkFrameBytes <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            // Subtracting avoids the overflow that adding a huge length to the position could
            // cause. A negative length would move the walk backwards or hold it in place.
            if (length < 0 || length > file.Length - at - ChunkFrameBytes)
            {
                throw new InvalidDataException("A chunk runs past the end of the file.");
            }

            if (file.AsSpan(at + 4, 4).SequenceEqual(type))
            {
                joined.AddRange(file.AsSpan(at + 8, length));
            }

            at += length + ChunkFrameBytes;
        }

        return [.. joined];
    }

    private static int ChannelsOf(byte kind) => kind switch
    {
        Grey or Indexed => 1,
        GreyWithAlpha => 2,
        TrueColour => 3,
        TrueColourWithAlpha => 4,
        _ => throw new InvalidDataException($"There is no colour type {kind}."),
    };

    /// <summary>
    /// There are 256 entries whatever the file holds, so any index byte is in range. With 9 bytes
    /// of colours, entries 0 to 2 are read and the rest are black; entries beyond the alphas are
    /// opaque.
    /// </summary>
    private static Colour[] Palette(byte[] rgb, byte[] alphas) =>
        [.. Enumerable.Range(0, 256).Select(i => i * 3 + 3 <= rgb.Length
            ? ColourOf([.. rgb.AsSpan(i * 3, 3), i < alphas.Length ? alphas[i] : byte.MaxValue])
            : Colour.Black)];

    private static Colour ColourOf(ReadOnlySpan<byte> pixel)
    {
        // An even count of channels, 2 or 4, means that the last one is alpha.
        byte alpha = pixel.Length % 2 == 0 ? pixel[^1] : byte.MaxValue;
        return pixel.Length < 3
            ? Colour.FromBytes(pixel[0], pixel[0], pixel[0], alpha)
            : Colour.FromBytes(pixel[0], pixel[1], pixel[2], alpha);
    }

    private static void Unfilter(int filter, byte[] row, byte[] above, int channels)
    {
        for (int i = 0; i < row.Length; i++)
        {
            // Going forwards matters: the byte one pixel to the left is already decoded. The sum
            // wraps at 256, as the format requires, so 200 plus 100 gives 44.
            int left = i < channels ? 0 : row[i - channels];
            row[i] += (byte)(filter switch
            {
                0 => 0,
                1 => left,
                2 => above[i],
                3 => (left + above[i]) / 2,
                4 => NearestToGradient(left, above[i], i < channels ? 0 : above[i - channels]),
                _ => throw new InvalidDataException($"There is no row filter {filter}."),
            });
        }
    }

    private static int NearestToGradient(int left, int up, int corner)
    {
        // Each distance is measured from left + up - corner, with terms cancelled. For left 10, up
        // 20 and corner 12 the gradient is 18 and the distances are 8, 2 and 6, so up wins. The
        // order of the tests settles ties and must stay left, up, corner.
        int toLeft = Math.Abs(up - corner);
        int toUp = Math.Abs(left - corner);
        int toCorner = Math.Abs(left + up - 2 * corner);
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }
}
