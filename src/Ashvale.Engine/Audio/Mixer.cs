using System.Runtime.InteropServices;

namespace Ashvale.Engine;

/// <summary>Mixes everything that sounds into one stereo stream at <see cref="SoundClip.SampleRate"/>.</summary>
public static class Mixer
{
    private const int VoiceCount = 64;

    private static readonly Lock Gate = new();
    private static Voice[] voices = [];
    private static Limiter limiter = new();

    static Mixer() => World.OnReset(() =>
    {
        MasterVolume = 1f;
        UseVoices(0);
    });

    public static float MasterVolume { get; set; } = 1f;

    /// <summary>Whether a device streams the mix. Without one, sounds are only timed.</summary>
    public static bool IsAttached => voices.Length > 0;

    /// <summary>The host calls it once it has a sound device, and from then on <see cref="Fill"/>.</summary>
    public static void Attach() => UseVoices(VoiceCount);

    /// <summary>Writes the next samples, left and right in turn, between -1 and 1. Safe on any thread.</summary>
    public static void Fill(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        lock (Gate)
        {
            foreach (Voice voice in voices)
            {
                voice.MixInto(frames);
            }

            foreach (ref Vector2 frame in frames)
            {
                frame = limiter.Apply(frame * MasterVolume);
            }
        }
    }

    /// <summary>Starts a voice some seconds into a sound; null while every voice is in use.</summary>
    internal static Voice? Claim(SoundData samples, double seconds, VoiceSettings settings)
    {
        lock (Gate)
        {
            Voice? voice = Array.Find(voices, static voice => voice.IsFree);
            voice?.Begin(samples, seconds, settings);
            return voice;
        }
    }

    internal static void Adjust(Voice voice, VoiceSettings settings)
    {
        if (voice.Settings == settings)
        {
            return;
        }

        lock (Gate)
        {
            voice.Settings = settings;
        }
    }

    internal static void Release(Voice voice, bool cutShort)
    {
        lock (Gate)
        {
            voice.Release(cutShort);
        }
    }

    private static void UseVoices(int count)
    {
        lock (Gate)
        {
            voices = [.. Enumerable.Range(0, count).Select(_ => new Voice())];
            limiter = new Limiter();
        }
    }
}
