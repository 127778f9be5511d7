using System.Runtime.InteropServices;

namespace Ashvale.Desktop.Rendering;

/// <summary>
/// The smaller copies of a picture, for the distance, made on the processor. Asked to make them itself, a software
/// driver first finishes everything drawn so far, once for each copy: a launch spent seconds of its main thread so.
/// </summary>
/// <remarks>
/// Each texel of a copy is what a linear filter reads at its centre from the copy above, with weights in 256ths and
/// every blend rounded, as the driver's own copies are, so that every surface looks as it did. Where a side halves
/// exactly, that is the mean of two texels along the row, rounded up, and then of two rows.
/// </remarks>
internal static class MipChain
{
    private const int Channels = TextureData.Channels;
    private const int WeightBits = 8;
    private const int Half = 1 << (WeightBits - 1);
    private const float WeightScale = 1 << WeightBits;

    /// <summary>Clears the bit that halving a texel shifts into each channel from the channel above it.</summary>
    private const uint LowSevenBits = 0x7F7F7F7F;

    /// <summary>The size of the copy under a picture: each side halved, rounding down, to one texel at least.</summary>
    public static (int Width, int Height) Below(int width, int height) =>
        (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>How many bytes all the copies under a picture take, down to the single texel.</summary>
    public static int BytesBelow(int width, int height)
    {
        int bytes = 0;
        while (width > 1 || height > 1)
        {
            (width, height) = Below(width, height);
            bytes += width * height * Channels;
        }

        return bytes;
    }

    /// <summary>Fills <paramref name="below"/> with every copy under the picture, the largest first.</summary>
    public static void Build(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> below)
    {
        ReadOnlySpan<byte> above = pixels;
        int offset = 0;
        while (width > 1 || height > 1)
        {
            (int smallerWidth, int smallerHeight) = Below(width, height);
            Span<byte> copy = below.Slice(offset, smallerWidth * smallerHeight * Channels);
            if (width == 2 * smallerWidth && height == 2 * smallerHeight)
            {
                Halve(above, width, copy, smallerWidth, smallerHeight);
            }
            else
            {
                Resample(above, width, height, copy, smallerWidth, smallerHeight);
            }

            above = copy;
            (width, height) = (smallerWidth, smallerHeight);
            offset += copy.Length;
        }
    }

    /// <summary>Every channel of a texel at once: the two texels' means, rounded up.</summary>
    private static uint MeanRoundedUp(uint first, uint second) =>
        (first | second) - (((first ^ second) >> 1) & LowSevenBits);

    private static void Halve(ReadOnlySpan<byte> above, int width, Span<byte> copy, int smallerWidth, int smallerHeight)
    {
        int rowBytes = width * Channels;
        for (int y = 0; y < smallerHeight; y++)
        {
            // Each long holds a pair of neighbouring texels.
            ReadOnlySpan<ulong> lower = MemoryMarshal.Cast<byte, ulong>(above.Slice(2 * y * rowBytes, rowBytes));
            ReadOnlySpan<ulong> upper = MemoryMarshal.Cast<byte, ulong>(above.Slice((2 * y + 1) * rowBytes, rowBytes));
            Span<uint> row = MemoryMarshal.Cast<byte, uint>(copy.Slice(y * smallerWidth * Channels));
            for (int x = 0; x < smallerWidth; x++)
            {
                uint low = MeanRoundedUp((uint)lower[x], (uint)(lower[x] >> 32));
                uint high = MeanRoundedUp((uint)upper[x], (uint)(upper[x] >> 32));
                row[x] = MeanRoundedUp(low, high);
            }
        }
    }

    private static void Resample(
        ReadOnlySpan<byte> above, int width, int height, Span<byte> copy, int smallerWidth, int smallerHeight)
    {
        for (int y = 0; y < smallerHeight; y++)
        {
            (int bottom, int top, int up) = Taps(y, height, smallerHeight);
            for (int x = 0; x < smallerWidth; x++)
            {
                (int left, int right, int across) = Taps(x, width, smallerWidth);
                int target = (y * smallerWidth + x) * Channels;
                for (int channel = 0; channel < Channels; channel++)
                {
                    int lowerRow = Blend(
                        above[((bottom * width) + left) * Channels + channel],
                        above[((bottom * width) + right) * Channels + channel],
                        across);
                    int upperRow = Blend(
                        above[((top * width) + left) * Channels + channel],
                        above[((top * width) + right) * Channels + channel],
                        across);
                    copy[target + channel] = (byte)Blend(lowerRow, upperRow, up);
                }
            }
        }
    }

    /// <summary>The two texels above that a texel of the copy reads along one side, and the second's weight.</summary>
    private static (int First, int Second, int Weight) Taps(int texel, int size, int smallerSize)
    {
        float centre = (texel + 0.5f) / smallerSize;
        int place = (int)MathF.Round(centre * size * WeightScale) - Half;
        int first = place >> WeightBits;
        return (Math.Clamp(first, 0, size - 1), Math.Clamp(first + 1, 0, size - 1), place & ((1 << WeightBits) - 1));
    }

    private static int Blend(int first, int second, int weight) =>
        first + ((((second - first) * weight) + Half) >> WeightBits);
}
