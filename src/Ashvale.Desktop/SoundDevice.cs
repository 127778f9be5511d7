using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ashvale.Desktop;

/// <summary>Streams the engine's mixer to the machine's sound output.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int FloatBits = 32;

    private readonly AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, FloatBits, Channels);

    private SoundDevice()
    {
        Mixer.Attach();
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null on a machine without sound, where the game runs in silence.</summary>
    public static SoundDevice? TryOpen()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) =>
        Mixer.Fill(new Span<float>(samples, (int)frames * Channels));
}
