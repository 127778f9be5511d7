/*
 * Decodes a tiny embedded picture whole and cut short.
 */
namespace Ashvale.Tests;

public sealed class PngReaderTests
{
    // Two by five pixels with alpha; each row uses another of the five filters.
    private static readonly byte[] Picture = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAAFCAYAAABvsz2cAAAANElEQVR4nGPgNpgfEb3CXoHR+0B9x4Qd"
        + "DziYDggkbGAIWPCB2e1HgM8JFocaFpBIQMCCCgCA8hGbBrQsGAAAAABJRU5ErkJggg==");

    [Fact]
    public void EveryRowFilterIsUndone()
    {
        // Pixels begins with the bottom row, so the rows of eight bytes are turned round.
        IEnumerable<byte> fromTheTop = PngReader.Decode(Picture).Pixels.Chunk(8).Reverse().SelectMany(row => row);

        Assert.Equal(Enumerable.Range(0, 40).Select(i => (byte)(i * i * 37 + 11)), fromTheTop);
    }

    [Fact]
    public void AFileCutShortIsRefused()
    {
        // The closing chunk holds no pixels, so only cuts before it must fail.
        const int TrailerBytes = 12;
        for (int length = 0; length < Picture.Length - TrailerBytes; length++)
        {
            Assert.Throws<InvalidDataException>(() => PngReader.Decode(Picture[..length]));
        }
    }
}
