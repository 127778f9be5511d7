/*
 * Turns a picture into the bytes of a PNG in memory, leaving out its alpha. Encode writes the
 * signature and then the header, pixel and end chunks in the order the format demands.
 * CompressRows packs all the pixels for a single chunk, and WriteChunk frames each chunk with its
 * length and a checksum looked up in CrcTable.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Ashvale.Engine;

/// <summary>Writes pictures as 24-bit PNG files.</summary>
public static class Png
{
    private const byte BitDepth = 8;
    private const byte TrueColour = 2;
    private const uint CrcPolynomial = 0xEDB88320;

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    public static byte[] Encode(TextureData picture)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        byte[] header = [.. BigEndian((uint)picture.Width), .. BigEndian((uint)picture.Height), BitDepth, TrueColour];
        WriteChunk(file, "IHDR"u8, [.. header, 0, 0, 0]);
        WriteChunk(file, "IDAT"u8, CompressRows(picture));
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    private static byte[] CompressRows(TextureData picture)
    {
        using var packed = new MemoryStream();
        // This stream must be closed before ToArray, since closing it writes out the last
        // compressed data and the zlib checksum.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            // Each row starts with a zero: "not filtered".
            byte[] row = new byte[1 + picture.Width * 3];
            // PNG stores the top row first, but row 0 of the picture is the bottom one.
            for (int y = picture.Height - 1; y >= 0; y--)
            {
                for (int x = 0; x < picture.Width; x++)
                {
                    int pixel = (y * picture.Width + x) * TextureData.Channels;
                    picture.Pixels.AsSpan(pixel, 3).CopyTo(row.AsSpan(1 + x * 3));
                }

                zlib.Write(row);
            }
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> type, ReadOnlySpan<byte> content)
    {
        // The checksum covers the type and the content, whereas the length written below counts
        // the content alone.
        byte[] body = [.. type, .. content];
        uint crc = uint.MaxValue;
        foreach (byte value in body)
        {
            crc = CrcTable[(byte)(crc ^ value)] ^ crc >> 8;
        }

        file.Write(BigEndian((uint)content.Length));
        file.Write(body);
        file.Write(BigEndian(~crc));
    }

    private static uint CrcOfByte(int value)
    {
        uint crc = (uint)value;
        for (int bit = 0; bit < 8; bit++)
        {
            // For 128, seven plain shifts leave 1, and the eighth step gives the polynomial
            // itself.
            crc = (crc & 1) != 0 ? CrcPolynomial ^ crc >> 1 : crc >> 1;
        }

        return crc;
    }

    private static byte[] BigEndian(uint value)
    {
        byte[] bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
