using System.Diagnostics;
using System.Reflection;

namespace Ashvale.Tests;

/// <summary>Runs a static method of a test class in a process of its own, as a relaunch of the game is.</summary>
public sealed class SecondProcess : IDisposable
{
    private readonly Process process;

    public SecondProcess(Action<string> work, string argument)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments =
            [typeof(SecondProcess).Assembly.Location, work.Method.DeclaringType!.FullName!, work.Method.Name, argument];
        process = Process.Start(new ProcessStartInfo(host, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        })!;
    }

    public static void Main(string[] args) => Type.GetType(args[0])!
        .GetMethod(args[1], BindingFlags.Static | BindingFlags.NonPublic)!
        .Invoke(null, [args[2]]);

    /// <summary>Runs the method until it prints a line, then kills its process.</summary>
    public static string FirstLineOf(Action<string> work, string argument)
    {
        using var other = new SecondProcess(work, argument);
        return other.ReadLine();
    }

    /// <summary>Runs the method to its end, as a process that quits in good order does.</summary>
    /// <returns>All that the process printed, to its output and then to its errors.</returns>
    public static string RunToEnd(Action<string> work, string argument)
    {
        using var other = new SecondProcess(work, argument);
        Task<string> output = other.process.StandardOutput.ReadToEndAsync();
        string errors = other.process.StandardError.ReadToEnd();
        other.process.WaitForExit();
        if (other.process.ExitCode != 0)
        {
            throw new InvalidOperationException("The second process failed: " + errors);
        }

        return output.Result + errors;
    }

    /// <summary>For the second process: prints a line and stands still there, waiting to be killed.</summary>
    public static void Halt(string line)
    {
        Console.WriteLine(line);
        Thread.Sleep(TimeSpan.FromMinutes(1));
        Environment.Exit(1);
    }

    public string ReadLine() => process.StandardOutput.ReadLine()
        ?? throw new InvalidOperationException("The second process ended: " + process.StandardError.ReadToEnd());

    /// <summary>Kills the process without warning.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
        }

        process.WaitForExit();
        process.Dispose();
    }
}
