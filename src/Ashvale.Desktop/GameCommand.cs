/*
 * Defines the command-line options and turns the parsed values into a HostOptions for the caller's
 * run function. Create only builds the command; run is called when the command is invoked, and its
 * result becomes the exit code. A request for help or a parse error ends without calling it.
 */
using System.CommandLine;

namespace Ashvale.Desktop;

/// <summary>The game's command line.</summary>
public static class GameCommand
{
    public static RootCommand Create(Func<HostOptions, int> run)
    {
        var data = new Option<string>("--data-dir")
        {
            Description = "The folder for the saved game, the settings and the log.",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        Option<WindowSize> size = WindowSize.CreateOption("The size of the window.");
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
        var headset = new Option<bool>("--headset") { Description = "Start in the side-by-side headset view." };
        var dev = new Option<bool>("--dev") { Description = "Turn the developer tools on." };
        var command = new RootCommand("Ashvale: hold the city against the dead.")
        {
            data,
            size,
            fullscreen,
            headset,
            dev,
        };
        // An absent switch reads as false. LaunchOptions takes dev before headset, and as both are
        // bool, the compiler would not notice a swap.
        command.SetAction(given => run(new HostOptions(
            given.GetRequiredValue(data),
            given.GetValue(size),
            given.GetValue(fullscreen),
            new LaunchOptions(given.GetValue(dev), given.GetValue(headset)))));
        return command;
    }
}
