/*
 * Builds the root command from the shots, play, bench and sounds verbs and returns the launcher's
 * result as exit code.
 */
using System.CommandLine;
using Ashvale.Desktop;
using Ashvale.Workbench.Bench;
using Ashvale.Workbench.Play;
using Ashvale.Workbench.Shots;
using Ashvale.Workbench.Sounds;

var workbench = new RootCommand("Tools for looking at, playing and measuring Ashvale.")
{
    ShotsVerb.Create(),
    PlayVerb.Create(),
    BenchVerb.Create(),
    SoundsVerb.Create(),
};
return Launcher.Run(workbench, args);
