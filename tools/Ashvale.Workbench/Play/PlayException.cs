namespace Ashvale.Workbench.Play;

/// <summary>The game logged an error, stalled or would not let the bot do what it came for.</summary>
public sealed class PlayException(string message) : Exception(message);
