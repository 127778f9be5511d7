namespace Ashvale.Desktop;

/// <summary>What the command line asks of the game.</summary>
public sealed record HostOptions(string DataDirectory, WindowSize Size, bool Fullscreen, LaunchOptions Launch);
