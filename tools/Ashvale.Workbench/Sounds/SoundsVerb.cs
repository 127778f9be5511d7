/*
 * Adds a "sounds" command that exports the sounds whose paths match a filter and prints a table of
 * measurements. Create ties the parsed arguments to Run, which picks the paths and hands each clip
 * to Export. Export renders the samples once, then both writes and measures that same array, so
 * the figures describe the written file before its rounding to 16 bits.
 */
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
        // Case is ignored, and the default empty filter matches every path.
        string[] paths = [.. Resources.Paths.Where(path => path.Contains(filter, StringComparison.OrdinalIgnoreCase))];
        if (paths.Length == 0)
        {
            Console.Error.WriteLine($"No sound is named like '{filter}'.");
            return 1;
        }

        // Made only once something matches, so a mistyped filter leaves no folder behind.
        output.Create();
        // The column widths mirror those of the row in Export; change them together.
        Console.WriteLine($"{"sound",-46} seconds takes  peak  loudest dB  heard dB  steepest  made in ms");
        Array.ForEach(paths, path => Export(Resources.Require<SoundClip>(path), output));
        return 0;
    }

    /// <summary>The volume at which the game plays a sound; music is played at full volume.</summary>
    private static float PlayedAt(SoundClip clip) =>
        SoundLibrary.Effects.FirstOrDefault(effect => "Sound/" + effect.Name == clip.Name)?.Volume ?? 1;

    private static void Export(SoundClip clip, DirectoryInfo output)
    {
        // Times only the fetching of the samples, not the copying, writing or measuring below.
        var clock = Stopwatch.StartNew();
        SoundData data = clip.Samples.Value;
        long milliseconds = clock.ElapsedMilliseconds;
        // Two floats per frame, left then right. Frames views this array as pairs, so filling the
        // pairs fills samples.
        float[] samples = new float[2 * data.Frames];
        Span<Vector2> frames = Mastering.Frames(samples);
        for (int i = 0; i < frames.Length; i++)
        {
            frames[i] = data.At(i);
        }

        // Slashes become dashes to keep all files in one folder: "Sound/x" gives "Sound-x.wav".
        WaveFile.Write(Path.Combine(output.FullName, clip.Name.Replace('/', '-') + ".wav"), samples);
        float loudest = Mastering.Loudness(samples, 2);
        // The heard level adds the playing volume in decibels: 0.5 lowers it by about 6 dB, 1
        // leaves it alone.
        Console.WriteLine($"{clip.Name,-46} {clip.Length,7:0.00} {clip.Takes,5} {samples.Max(MathF.Abs),5:0.00} "
            + $"{loudest,11:0.0} {loudest + 20 * MathF.Log10(PlayedAt(clip)),9:0.0} "
            + $"{Mastering.SteepestStep(samples, 2),9:0.00} {milliseconds,11}");
    }
}
