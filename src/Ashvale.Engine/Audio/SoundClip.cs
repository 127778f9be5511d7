namespace Ashvale.Engine;

/// <summary>A sound whose length is known without making its samples.</summary>
public sealed class SoundClip(string name, float length, Asset<SoundData> samples)
{
    public const int SampleRate = 44100;

    /// <summary>A sound that is synthesised when first needed and then cached on disk under its name.</summary>
    /// <param name="synthesise">Gives <paramref name="length"/> seconds of samples, interleaved if stereo.</param>
    /// <param name="rounds">How many times they are heard in a row.</param>
    /// <param name="streams">Whether the samples are read from the disk cache as they play, not held whole.</param>
    public SoundClip(
        string name, float length, Func<float[]> synthesise, int channels = 1, int rounds = 1, bool streams = false)
        : this(
            name, length * rounds, CachedSamples(name, () => SoundData.From(synthesise(), channels, rounds), streams))
    {
    }

    public string Name => name;

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => length;

    public Asset<SoundData> Samples => samples;

    /// <summary>Whether a source is playing the clip, counting its delay, or has it paused.</summary>
    public bool IsPlaying => Playback.IsPlaying(this);

    /// <summary>
    /// Lets go of the samples unless the clip is playing, to save memory; they are read or made again when next asked
    /// for.
    /// </summary>
    /// <returns>Whether samples were held and are now let go.</returns>
    public bool LetGo()
    {
        if (IsPlaying || !samples.IsMade)
        {
            return false;
        }

        samples.Forget();
        return true;
    }

    public override string ToString() => name;

    private static Asset<SoundData> CachedSamples(string name, Func<SoundData> make, bool streams) =>
        streams ? Asset.Streamed("sound/" + name, make) : Asset.Cached("sound/" + name, make);
}
