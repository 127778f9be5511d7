/*
 * Checks the smaller copies that MipChain makes of a picture, written one after another into a
 * single buffer, largest first. BytesBelow gives the size of that buffer and Build fills it. The
 * tests go from plain pictures of many shapes to exact rounding, to the place of each texel and
 * channel, and to sides that do not halve evenly.
 */
using Ashvale.Desktop.Rendering;

namespace Ashvale.Tests;

public sealed class MipChainTests
{
    private const int Channels = TextureData.Channels;

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 1, 1)]
    [InlineData(3, 1, 1)]
    [InlineData(1, 640, 9)]
    [InlineData(7, 5, 2)]
    [InlineData(99, 49, 6)]
    [InlineData(440, 112, 8)]
    [InlineData(1584, 9, 10)]
    public void Every_copy_of_a_plain_picture_down_to_a_single_texel_is_as_plain(int width, int height, int copies)
    {
        // Four different values, so that mixed-up channels would show even in a plain picture.
        byte[] colour = [200, 17, 90, 255];
        byte[] pixels = [.. Enumerable.Repeat(colour, width * height).SelectMany(texel => texel)];
        byte[] below = new byte[MipChain.BytesBelow(width, height)];

        MipChain.Build(pixels, width, height, below);

        (int Width, int Height)[] sizes = [.. Sizes(width, height)];
        // Each side halves, rounds down and stops at 1: 7 by 5 gives 3 by 2 and then 1 by 1, so
        // two copies, while 1 by 1 gives none.
        Assert.Equal(copies, sizes.Length);
        Assert.Equal(below.Length, sizes.Sum(size => size.Width * size.Height * Channels));
        Assert.True(copies == 0 || sizes[^1] == (1, 1));
        Assert.Equal(Enumerable.Repeat(colour, below.Length / Channels).SelectMany(texel => texel), below);
    }

    [Fact]
    public void A_halved_side_takes_the_mean_of_two_texels_along_the_row_then_of_two_rows_rounding_halves_up()
    {
        // The two rows round differently from a mean of all four, or of the columns first, in the last channels.
        byte[] pixels = [255, 0, 1, 254, 0, 255, 0, 255, 7, 8, 9, 10, 200, 100, 50, 25];
        byte[] below = new byte[Channels];

        MipChain.Build(pixels, 2, 2, below);

        // In the last channel the rows give (254 + 255 + 1) / 2 = 255 and (10 + 25 + 1) / 2 = 18,
        // then (255 + 18 + 1) / 2 = 137; a mean of all four would be 136.
        Assert.Equal([116, 91, 16, 137], below);
    }

    [Fact]
    public void Each_texel_of_a_halved_picture_comes_from_its_own_four_and_each_channel_from_its_own()
    {
        const int Width = 8;
        const int Height = 6;
        byte[] pixels = new byte[Width * Height * Channels];
        new Random(3).NextBytes(pixels);
        byte[] below = new byte[MipChain.BytesBelow(Width, Height)];

        MipChain.Build(pixels, Width, Height, below);

        for (int y = 0; y < Height / 2; y++)
        {
            for (int x = 0; x < Width / 2; x++)
            {
                for (int channel = 0; channel < Channels; channel++)
                {
                    int At(int column, int row) => pixels[((row * Width) + column) * Channels + channel];
                    int lower = Mean(At(2 * x, 2 * y), At(2 * x + 1, 2 * y));
                    int upper = Mean(At(2 * x, 2 * y + 1), At(2 * x + 1, 2 * y + 1));
                    // Only the first copy, 4 by 3, is compared; it lies at the start of the
                    // buffer, ahead of the smaller ones.
                    Assert.Equal(Mean(lower, upper), below[((y * Width / 2) + x) * Channels + channel]);
                }
            }
        }
    }

    [Theory]
    [InlineData(new byte[] { 10, 20, 90 }, new byte[] { 20 })]
    [InlineData(new byte[] { 0, 100, 0, 200, 40 }, new byte[] { 75, 160 })]
    public void An_odd_side_is_read_between_texels_as_a_linear_filter_reads_the_centre_of_each_new_one(
        byte[] row, byte[] expected)
    {
        byte[] pixels = [.. row.SelectMany(value => Enumerable.Repeat(value, Channels))];
        byte[] below = new byte[MipChain.BytesBelow(row.Length, 1)];

        MipChain.Build(pixels, row.Length, 1, below);

        // The buffer also holds smaller copies, so only the first is taken, and one channel of it,
        // as all were filled alike.
        Assert.Equal(expected, below.Take(expected.Length * Channels).Where((_, index) => index % Channels == 0));
    }

    /// <summary>
    /// Adding 1 before the whole-number division rounds halves up: 1 and 0 give 1.
    /// </summary>
    private static int Mean(int first, int second) => (first + second + 1) / 2;

    private static IEnumerable<(int Width, int Height)> Sizes(int width, int height)
    {
        while (width > 1 || height > 1)
        {
            (width, height) = MipChain.Below(width, height);
            yield return (width, height);
        }
    }
}
