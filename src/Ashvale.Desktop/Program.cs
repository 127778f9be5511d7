/*
 * Hands the command line to Launcher, whose result becomes the exit code.
 */
using Ashvale.Desktop;

return Launcher.Run(GameCommand.Create(GameHost.Run), args);
