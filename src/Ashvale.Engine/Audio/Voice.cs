/*
 * Mixes one sound's samples into a buffer of stereo frames. Begin sets the data, cursor and gains;
 * each MixInto then glides the gains towards their target and adds what Next reads at the cursor.
 * The voice is free again only when Release has been called and data is null, through the sound's
 * end or a finished fade.
 */
namespace Ashvale.Engine;

/// <summary>One sound on its way to the device. Its volume always glides, so that no change clicks.</summary>
internal sealed class Voice
{
    // From full volume to silence in 6 ms.
    private const float GlidePerFrame = 1f / (0.006f * SoundClip.SampleRate);

    private SoundData? data;
    private double cursor;
    private Vector2 gains;
    private bool claimed;
    private bool fadingOut;

    public VoiceSettings Settings { get; set; }

    public bool IsFree => !claimed && data == null;

    public void Begin(SoundData samples, double seconds, VoiceSettings settings)
    {
        data = samples;
        cursor = seconds * SoundClip.SampleRate;
        Settings = settings;
        // Joining part way in at full volume would click, so such a voice rises from silence.
        gains = seconds == 0 && !settings.Paused ? settings.Gains : Vector2.Zero;
        claimed = true;
        fadingOut = false;
    }

    /// <summary>Unless cut short, the voice plays to its end: the device runs a little behind the world.</summary>
    public void Release(bool cutShort)
    {
        claimed = false;
        // A looping or paused voice would not reach an end by itself, so it has to fade to become
        // free.
        fadingOut = cutShort || Settings.Loops || Settings.Paused;
    }

    public void MixInto(Span<Vector2> frames)
    {
        bool hushed = fadingOut || Settings.Paused;
        Vector2 target = hushed ? Vector2.Zero : Settings.Gains;
        var glide = new Vector2(GlidePerFrame);
        for (int i = 0; i < frames.Length && data != null; i++)
        {
            // The clamped step lands exactly on zero, so the equality is met. A pause keeps the
            // data in order to resume; a fade lets it go.
            if (hushed && gains == Vector2.Zero)
            {
                data = fadingOut ? null : data;
                return;
            }

            gains += Vector2.Clamp(target - gains, -glide, glide);
            frames[i] += Next(data) * gains;
        }
    }

    private Vector2 Next(SoundData samples)
    {
        int length = samples.Frames;
        if (cursor >= length)
        {
            if (!Settings.Loops || length == 0)
            {
                data = null;
                return Vector2.Zero;
            }

            cursor %= length;
        }

        int frame = (int)cursor;
        // The last frame of a loop blends into the first: with 100 frames, cursor 99.5 lies
        // halfway between frames 99 and 0.
        Vector2 following = frame + 1 < length ? samples.At(frame + 1) : Settings.Loops ? samples.At(0) : Vector2.Zero;
        Vector2 sample = Vector2.Lerp(samples.At(frame), following, (float)(cursor - frame));
        cursor += Settings.Pitch;
        return Settings.AsPoint ? new Vector2((sample.X + sample.Y) / 2f) : sample;
    }
}
