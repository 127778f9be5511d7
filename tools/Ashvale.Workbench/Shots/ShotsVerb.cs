/*
 * Defines the "shots" command, which picks pictures by name, renders each in a fresh world and
 * writes it as a PNG. Create builds the command; Run selects the shots, opens one hidden window
 * and the asset cache for all of them, and hands each shot to Take. Begin resets the shared world,
 * clock, screen and catalogue before each picture, so none depends on those before it.
 */
using System.CommandLine;
using Ashvale.Content;
using Ashvale.Desktop;

namespace Ashvale.Workbench.Shots;

/// <summary>Renders named pictures through the game's own renderer.</summary>
internal static class ShotsVerb
{
    /// <summary>
    /// Every picture starts at this moment, since the game seeds its own draws, and counts its timers, from the
    /// wall clock.
    /// </summary>
    private static readonly DateTime Moment = new(2030, 1, 1, 9, 0, 0, DateTimeKind.Utc);

    public static Command Create()
    {
        var filter = new Argument<string>("FILTER")
        {
            Description = "Only the pictures whose names contain this; several can be separated by commas.",
            DefaultValueFactory = _ => "",
        };
        var output = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder for the pictures.",
            Required = true,
        };
        Option<WindowSize> size = WindowSize.CreateOption("The size of each picture.");
        var command = new Command("shots", "Renders named pictures to PNG files.") { filter, output, size };
        command.SetAction(given => Run(given.GetValue(filter)!, given.GetValue(output)!, given.GetValue(size)));
        return command;
    }

    /// <summary>
    /// Returns 0 only if every chosen picture was taken without a fault, and 1 if any had one or no
    /// name matched. An empty part matches every name, so the default filter takes them all.
    /// </summary>
    private static int Run(string filter, DirectoryInfo output, WindowSize size)
    {
        Shot[] shots = [.. AllShots().Where(shot => filter.Split(',').Any(part => Matches(shot, part)))];
        if (shots.Length == 0)
        {
            Console.Error.WriteLine($"No picture is named like '{filter}'. There are:");
            Console.Error.WriteLine(string.Join(' ', AllShots().Select(shot => shot.Name)));
            return 1;
        }

        output.Create();
        Log.Written += PrintWarning;
        // The window only lends its renderer; the pictures' size goes to the screen and the studio
        // separately.
        using var window = new Window(WindowSize.Smallest, hidden: true);
        window.Renderer.AntiAliasing = true;
        AssetCache.Open(Path.Combine(AppContext.BaseDirectory, "cache"), Catalogue.RecipeVersion);
        Bakery.Open();
        // Counts the failures instead of stopping at the first, so that one bad picture doesn't
        // keep the rest from being made.
        return shots.Count(shot => !Take(shot, window, size, output)) == 0 ? 0 : 1;
    }

    private static bool Matches(Shot shot, string part) => shot.Name.Contains(part, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Finds the sets by reflection, so a new one needs no registration, only a constructor without
    /// parameters. The ordinal sort keeps the order the same whatever order the types come in.
    /// </summary>
    private static IEnumerable<Shot> AllShots() => typeof(IShotSet).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IShotSet)) && !type.IsAbstract)
        .SelectMany(type => ((IShotSet)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <summary>
    /// Reports success only if the watch gathered no faults. A picture can therefore be written and
    /// still count as failed.
    /// </summary>
    private static bool Take(Shot shot, Window window, WindowSize size, DirectoryInfo output)
    {
        using var errors = new ErrorWatch();
        World.Guard(() =>
        {
            Begin(size);
            var studio = new Studio(window.Renderer, size);
            shot.Take(studio);
            string path = Path.Combine(output.FullName, shot.Name.Replace('/', '-') + ".png");
            File.WriteAllBytes(path, Png.Encode(studio.Finish()));
            Console.WriteLine(path);
        });
        List<string> faults = errors.Take();
        // A fault that repeats on every step is printed once.
        foreach (string fault in faults.Distinct())
        {
            Console.Error.WriteLine($"{shot.Name}: {fault}");
        }

        return faults.Count == 0;
    }

    /// <summary>Starts a picture in the same state whatever was pictured before it in this process.</summary>
    internal static void Begin(WindowSize size)
    {
        // Reset comes first so that it can't undo the rest, and the clock is set before the
        // content is installed, so that anything timed or seeded there starts from the same
        // moment.
        World.Reset();
        Time.SimulateWallClock(Moment);
        Screen.Resize(size.Width, size.Height);
        Catalogue.Install();
    }

    private static void PrintWarning(LogLevel level, string message, string trace)
    {
        // Other levels are passed over here; Take prints the faults that its watch gathers.
        if (level == LogLevel.Warning)
        {
            Console.Error.WriteLine($"warning: {message}");
        }
    }
}
