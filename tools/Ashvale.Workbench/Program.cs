using System.CommandLine;
using Ashvale.Desktop;
using Ashvale.Workbench.Play;
using Ashvale.Workbench.Shots;

var workbench = new RootCommand("Tools for looking at, playing and measuring Ashvale.")
{
    ShotsVerb.Create(),
    PlayVerb.Create(),
};
return Launcher.Run(workbench, args);
