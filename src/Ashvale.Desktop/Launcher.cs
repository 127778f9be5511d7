using System.CommandLine;

namespace Ashvale.Desktop;

/// <summary>
/// Runs a command line, turning whatever the user can put right into one clear line and an exit code.
/// </summary>
public static class Launcher
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    public static int Run(Command command, string[] arguments, TextWriter? errors = null)
    {
        errors ??= Console.Error;
        ParseResult given = command.Parse(arguments);
        if (given.Errors.Count > 0)
        {
            errors.WriteLine($"{given.Errors[0].Message} See --help.");
            return BadUsage;
        }

        try
        {
            var plainly = new InvocationConfiguration { EnableDefaultExceptionHandler = false };
            return given.Invoke(plainly);
        }
        catch (Exception error) when (error is DisplayException or DataFolderException)
        {
            errors.WriteLine(error.Message);
            return Failed;
        }
    }
}
