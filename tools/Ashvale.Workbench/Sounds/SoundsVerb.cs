using System.CommandLine;
using System.Diagnostics;
using Ashvale.Content.Kit.Synthesis;
using Ashvale.Content.Sounds;

namespace Ashvale.Workbench.Sounds;

/// <summary>Writes the game's sounds to files, and measures them.</summary>
internal static class SoundsVerb
{
    public static Command Create()
    {
        var filter = new Argument<string>("FILTER")
        {
            Description = "Only the sounds whose paths contain this.",
            DefaultValueFactory = _ => "",
        };
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder for the files.", Required = true };
        var command = new Command("sounds", "Writes sounds to WAV files and prints their levels.") { filter, output };
        command.SetAction(given => Run(given.GetValue(filter)!, given.GetValue(output)!));
        return command;
    }

    private static int Run(string filter, DirectoryInfo output)
    {
        SoundLibrary.Register();
        string[] paths = [.. Resources.Paths.Where(path => path.Contains(filter, StringComparison.OrdinalIgnoreCase))];
        if (paths.Length == 0)
        {
            Console.Error.WriteLine($"No sound is named like '{filter}'.");
            return 1;
        }

        output.Create();
        Console.WriteLine($"{"sound",-46} seconds  peak  loudest dB  made in ms");
        Array.ForEach(paths, path => Export(Resources.Require<SoundClip>(path), output));
        return 0;
    }

    private static void Export(SoundClip clip, DirectoryInfo output)
    {
        var clock = Stopwatch.StartNew();
        SoundData data = clip.Samples.Value;
        long milliseconds = clock.ElapsedMilliseconds;
        float[] samples = new float[2 * data.Frames];
        Span<Vector2> frames = Mastering.Frames(samples);
        for (int i = 0; i < frames.Length; i++)
        {
            frames[i] = data.At(i);
        }

        WaveFile.Write(Path.Combine(output.FullName, clip.Name.Replace('/', '-') + ".wav"), samples);
        Console.WriteLine($"{clip.Name,-46} {clip.Length,7:0.00} {samples.Max(MathF.Abs),5:0.00} "
            + $"{Mastering.Loudness(samples, 2),11:0.0} {milliseconds,11}");
    }
}
