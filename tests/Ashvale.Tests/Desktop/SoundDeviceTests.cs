/*
 * Checks how the game copes on a machine without sound, and how messages of the native sound layer
 * become text. The first test starts OpenWithoutSound in a second process, because the environment
 * variables it sets would otherwise stay with the test run; it then reads what that process
 * printed and the game.log left in the folder they share. The formatting cases call
 * SoundLayer.Format directly and need no device.
 */
using System.Runtime.InteropServices;
using Ashvale.Desktop;

namespace Ashvale.Tests;

public sealed class SoundDeviceTests
{
    [Fact]
    public void A_machine_without_sound_gets_one_line_and_the_log_keeps_why()
    {
        using var folder = new TemporaryFolder();

        string printed = SecondProcess.RunToEnd(OpenWithoutSound, folder.Path);

        Assert.Equal(SoundDevice.Missing, printed.Trim());
        string[] log = File.ReadAllLines(folder.File("game.log"));
        Assert.Single(log, line => line.EndsWith("Warning: " + SoundDevice.Missing, StringComparison.Ordinal));
        Assert.Contains(log, line => line.Contains("Info: AUDIO: Failed", StringComparison.Ordinal));
        // The sound layer's own messages are demanded only where its library can be loaded.
        if (NativeLibrary.TryLoad("libasound.so.2", out _))
        {
            Assert.Contains(log, line => line.Contains("Info: Sound layer, ", StringComparison.Ordinal));
        }

        // Each line is compared from its first space at or after index 12, so two lines that
        // differ only before that point count as a repeat.
        Assert.Distinct(log.Select(line => line[line.IndexOf(' ', 12)..]));
    }

    /// <summary>
    /// A placeholder with no argument left stays as written, like the fifth %s after four
    /// arguments, and so does %.1f although an argument is there for it.
    /// </summary>
    [Theory]
    [InlineData("Unknown PCM %s", "Unknown PCM dmix:0", 1L)]
    [InlineData("card '%i' of %d, %u%%", "card '7' of -2, 7%", 7L, -2L, 7L)]
    [InlineData("%ld frames at 0x%lx", "7 frames at 0x7", 7L, 7L)]
    [InlineData("%c%c", "AB", 65L, 66L)]
    [InlineData("%s %s %s %s %s", "dmix:0 dmix:0 dmix:0 dmix:0 %s", 1L, 1L, 1L, 1L)]
    [InlineData("rate %.1f", "rate %.1f", 1L)]
    public void The_sound_layers_messages_are_written_out_as_it_would_print_them(
        string format, string written, params long[] arguments)
    {
        // Every argument travels as one pointer-sized word. The lookup answers the same text for
        // any word, so the 1L given for %s is never followed as an address.
        nint[] given = Array.ConvertAll(arguments, argument => (nint)argument);

        Assert.Equal(written, SoundLayer.Format(format, given, _ => "dmix:0"));
    }

    // As if the machine had no card and no sound server: the sound layer is given an empty configuration.
    private static void OpenWithoutSound(string folder)
    {
        string empty = Path.Combine(folder, "no-cards.conf");
        File.WriteAllText(empty, "");
        SetNativeVariable("ALSA_CONFIG_PATH", empty);
        SetNativeVariable("PULSE_SERVER", Path.Combine(folder, "no-server"));
        using DataFolder data = DataFolder.Open(folder);
        // Comes before the device is opened, so that the reason for the failure reaches the log
        // the test searches.
        Window.RouteLibraryLog();
        using SoundDevice? device = SoundDevice.TryOpen(Console.Out);
    }

    // The runtime keeps a copy of the environment of its own, which native libraries never read.
    private static void SetNativeVariable(string name, string value) => Assert.Equal(0, SetEnvironment(name, value, 1));

    [DllImport("libc.so.6", EntryPoint = "setenv", CharSet = CharSet.Ansi)]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
