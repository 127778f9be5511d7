namespace Ashvale.Engine;

/// <summary>How the player asked for the game to run.</summary>
/// <param name="Dev">Turns the developer tools and the development log on.</param>
/// <param name="Headset">Starts in the stereo headset view.</param>
public sealed record LaunchOptions(bool Dev = false, bool Headset = false);
