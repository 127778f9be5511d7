/*
 * Times each playing of a clip by the real clock and passes its state on to the mixer. Start takes
 * an object from the Spare pool or makes one, and lists it in Running; AdvanceAll then moves each
 * one on, and Sound claims a voice once the delay is over, the mixer is attached and the samples
 * are ready. Stop, or reaching the clip's length, leads to End, which returns the object to the
 * pool, so a reference kept after that may come to stand for another sound.
 */
namespace Ashvale.Engine;

/// <summary>One playing of a clip, timed by the world, so that it ends alike with or without a device.</summary>
internal sealed class Playback
{
    private static readonly List<Playback> Running = [];
    private static readonly Stack<Playback> Spare = [];

    private SoundSource source = null!;
    private SoundClip clip = null!;
    private int take;
    private float volumeScale;
    private double delay;
    private double position;
    private double lastRealTime;
    private Voice? voice;

    static Playback() => World.OnReset(Running.Clear);

    public bool IsOneShot { get; private set; }

    private bool Loops => source.Loop && !IsOneShot && clip.Length > 0f;

    public static Playback Start(SoundSource source, SoundClip clip, float delay, float volumeScale, bool oneShot)
    {
        Playback playback = Spare.Count > 0 ? Spare.Pop() : new Playback();
        playback.source = source;
        playback.clip = clip;
        playback.take = clip.NextTake();
        playback.volumeScale = volumeScale;
        playback.delay = Math.Max(delay, 0f);
        playback.position = 0;
        playback.lastRealTime = Time.PreciseRealNow;
        playback.IsOneShot = oneShot;
        Running.Add(playback);
        clip.Samples.Request();
        return playback;
    }

    public static bool IsPlaying(SoundClip clip) => Running.Exists(playback => playback.clip == clip);

    /// <summary>Moves every sound on to this frame and tells the mixer how each is to be heard.</summary>
    public static void AdvanceAll()
    {
        // Runs backwards because Advance may end a playback, which removes it from the list.
        for (int i = Running.Count - 1; i >= 0; i--)
        {
            Running[i].Advance();
        }
    }

    public void Stop() => End(cutShort: true);

    private void Advance()
    {
        double elapsed = source.IsPaused ? 0 : Time.PreciseRealNow - lastRealTime;
        // Noted in a pause too, or the whole pause would count as elapsed on resuming.
        lastRealTime = Time.PreciseRealNow;
        bool justBegun = position == 0;
        // Only time beyond the delay counts: with 0.1 s of delay left, 0.25 s elapsed and a pitch
        // of 2, the position grows by 0.3.
        position += Math.Max(0, elapsed - delay) * Math.Max(0f, source.Pitch);
        delay = Math.Max(0, delay - elapsed);
        if (delay == 0 && Mixer.IsAttached)
        {
            // Comes before the check for the end, so that even a clip shorter than one step can
            // get a voice.
            Sound(from: justBegun ? 0 : position);
        }

        if (position >= clip.Length && !Loops)
        {
            End(cutShort: false);
        }
    }

    // A clip whose samples are still being made joins in, at the right place, once they are there.
    private void Sound(double from)
    {
        var settings = new VoiceSettings(
            source.Gains() * volumeScale, Math.Max(0f, source.Pitch), Loops, source.IsPaused, source.Positional);
        if (voice != null)
        {
            Mixer.Adjust(voice, settings);
        }
        else if (clip.Samples.ValueIfReady is { } samples)
        {
            // In a loop the position runs on past the length, so 5 s into a 2 s clip joins at 1 s.
            voice = Mixer.Claim(samples.Take(take % samples.Takes), Loops ? from % clip.Length : from, settings);
        }
    }

    private void End(bool cutShort)
    {
        if (voice != null)
        {
            Mixer.Release(voice, cutShort);
            voice = null;
        }

        source.Forget(this);
        Running.Remove(this);
        source = null!;
        Spare.Push(this);
    }
}
