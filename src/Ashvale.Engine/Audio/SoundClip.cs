namespace Ashvale.Engine;

/// <summary>A sound whose length is known without making its samples.</summary>
/// <param name="takes">How many versions of the sound its samples hold; they are played in turn.</param>
public sealed class SoundClip(string name, float length, Asset<SoundData> samples, int takes = 1)
{
    public const int SampleRate = 44100;

    private int lastTake = takes - 1;

    /// <summary>A sound that is synthesised when first needed and then cached on disk under its name.</summary>
    /// <param name="synthesise">
    /// Gives <paramref name="length"/> seconds of samples, interleaved if stereo, for each of the takes in turn.
    /// </param>
    /// <param name="rounds">How many times they are heard in a row.</param>
    /// <param name="streams">Whether the samples are read from the disk cache as they play, not held whole.</param>
    public SoundClip(
        string name,
        float length,
        Func<float[]> synthesise,
        int channels = 1,
        int rounds = 1,
        bool streams = false,
        int takes = 1)
        : this(
            name,
            length * rounds,
            CachedSamples(name, () => SoundData.From(synthesise(), channels, rounds, takes), streams),
            takes)
    {
    }

    public string Name => name;

    /// <summary>Seconds of one take, at pitch 1.</summary>
    public float Length => length;

    public Asset<SoundData> Samples => samples;

    public int Takes => takes;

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

    /// <summary>The take of the next playing: each in turn, so that no two playings in a row are alike.</summary>
    internal int NextTake() => lastTake = (lastTake + 1) % takes;

    private static Asset<SoundData> CachedSamples(string name, Func<SoundData> make, bool streams) =>
        streams ? Asset.Streamed("sound/" + name, make) : Asset.Cached("sound/" + name, make);
}
