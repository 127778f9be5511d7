using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ashvale.Desktop;

/// <summary>Streams the engine's mixer to the machine's sound output.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    public const string Missing = "There is no sound device, so the game goes on silent.";

    private const int Channels = 2;
    private const int FloatBits = 32;

    private readonly AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, FloatBits, Channels);

    private SoundDevice()
    {
        Mixer.Attach();
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>
    /// Null on a machine without sound, where the game runs in silence. That takes one line in the terminal and in
    /// the log; what the libraries said of it goes to the log alone.
    /// </summary>
    public static SoundDevice? TryOpen(TextWriter terminal)
    {
        SoundLayer.Quiet();
        SoundMessages.Gather();
        Raylib.InitAudioDevice();
        bool ready = Raylib.IsAudioDeviceReady();
        string[] said = SoundMessages.StopGathering();
        if (!ready)
        {
            terminal.WriteLine(Missing);
            Log.Warning(Missing);
        }

        foreach (string message in said)
        {
            Log.Info(message);
        }

        return ready ? new SoundDevice() : null;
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
