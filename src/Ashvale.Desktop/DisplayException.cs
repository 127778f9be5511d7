namespace Ashvale.Desktop;

/// <summary>No window can be opened; the message is fit to show to the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
