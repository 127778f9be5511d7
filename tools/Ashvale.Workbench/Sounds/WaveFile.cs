/*
 * Writes a fixed 44-byte header and then the samples as 16-bit integers. The sizes come from the
 * input length beforehand, so the file is written straight through without seeking back.
 */
namespace Ashvale.Workbench.Sounds;

/// <summary>Writes 16-bit stereo WAV files.</summary>
internal static class WaveFile
{
    private const short Channels = 2;
    private const short FrameBytes = Channels * sizeof(short);
    private const short LinearCoding = 1;
    private const int FormatBytes = 16;
    /// <summary>
    /// What follows the RIFF size field besides samples: 4 bytes of "WAVE", 8 + 16 of format chunk,
    /// 8 of data chunk header.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;

    public static void Write(string path, ReadOnlySpan<float> interleaved)
    {
        int bytes = interleaved.Length * sizeof(short);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(LinearCoding);
        writer.Write(Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (float sample in interleaved)
        {
            // Full scale maps evenly: 1 becomes 32767 and -1 becomes -32767.
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        }
    }
}
