/*
 * Runs each chosen trial in a process of its own and compares the figures it prints with the
 * budgets. The bench command starts this same program again with the hidden-from-nobody subcommand
 * trial, whose output lines of a name and a value are read back into one dictionary. All trials
 * share one temporary folder, cleared between them except for the cache, so their order matters. A
 * failed trial ends the run before any budget is printed.
 */
using System.CommandLine;
using System.Diagnostics;
using Ashvale.Workbench.Play;

namespace Ashvale.Workbench.Bench;

/// <summary>Measures the game against its budgets.</summary>
internal static class BenchVerb
{
    /// <summary>
    /// ForgetPlayer spares the folder of this name, so it must match the one the game writes its
    /// cache to.
    /// </summary>
    private const string CacheFolder = "cache";

    public static Command Create()
    {
        var check = new Option<bool>("--check") { Description = "Fail if a budget is missed." };
        var only = new Option<Trial[]>("--only")
        {
            Description = "Run only these trials. The cache is full only after an earlier trial has filled it.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => Enum.GetValues<Trial>(),
        };
        var command = new Command("bench", "Measures the budgets and prints a row for each.")
        {
            check,
            only,
            CreateTrialCommand(),
        };
        command.SetAction(given => Run(given.GetRequiredValue(only), given.GetValue(check)));
        return command;
    }

    /// <summary>
    /// Prints one line per figure, the name, a space and the value, which is the form
    /// RunInOwnProcess reads.
    /// </summary>
    private static Command CreateTrialCommand()
    {
        var trial = new Argument<Trial>("TRIAL");
        var folder = new Argument<string>("DATA-DIR");
        var command = new Command("trial", "Runs one trial in this process, as under a profiler.") { trial, folder };
        command.SetAction(given => Trials.Run(
            given.GetValue(trial), given.GetRequiredValue(folder),
                (name, value) => Console.WriteLine($"{name} {value}")));
        return command;
    }

    /// <summary>
    /// Returns the exit code: 1 if a trial fails, or if a measured budget is missed and failsOnMiss
    /// is set; otherwise 0.
    /// </summary>
    private static int Run(Trial[] trials, bool failsOnMiss)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("ashvale-");
        Dictionary<Figure, double> figures = [];
        try
        {
            foreach (Trial trial in trials)
            {
                // Progress goes to the error stream, so the standard output holds only the budget
                // rows.
                Console.Error.WriteLine($"Measuring: {trial}");
                ForgetPlayer(folder);
                RunInOwnProcess(trial, folder, figures);
            }
        }
        catch (PlayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        // Budgets whose figure no trial reported are left out, so a run limited by --only is
        // judged on its own figures alone.
        Budget[] measured = [.. Budget.All.Where(budget => figures.ContainsKey(budget.Figure))];
        Array.ForEach(measured, budget => Console.WriteLine(budget.Row(figures)));
        return failsOnMiss && !measured.All(budget => budget.IsMet(figures)) ? 1 : 0;
    }

    /// <summary>Leaves only the content cache, so that every trial starts a new game.</summary>
    private static void ForgetPlayer(DirectoryInfo folder)
    {
        foreach (FileInfo file in folder.GetFiles())
        {
            file.Delete();
        }

        foreach (DirectoryInfo other in folder.GetDirectories().Where(inner => inner.Name != CacheFolder))
        {
            other.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Adds the trial's figures to the dictionary; a figure reported again replaces the earlier
    /// value.
    /// </summary>
    private static void RunInOwnProcess(Trial trial, DirectoryInfo folder, Dictionary<Figure, double> figures)
    {
        string program = Path.Combine(AppContext.BaseDirectory, typeof(BenchVerb).Assembly.GetName().Name!);
        program += OperatingSystem.IsWindows() ? ".exe" : "";
        var start = new ProcessStartInfo(program, ["bench", "trial", trial.ToString(), folder.FullName])
        {
            RedirectStandardOutput = true,
        };
        using Process process = Process.Start(start)!;
        // Reads until the child closes its output and only then waits for its exit, so a full pipe
        // cannot block the child. Lines that are not a known figure name and one value are
        // skipped.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [var name, var value] && Enum.TryParse(name, out Figure figure))
            {
                figures[figure] = double.Parse(value);
            }
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new PlayException($"The trial {trial} failed.");
        }
    }
}
