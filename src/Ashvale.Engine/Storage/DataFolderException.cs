namespace Ashvale.Engine;

/// <summary>The data folder cannot be used; the message is fit to show to the player.</summary>
public sealed class DataFolderException(string message, Exception? cause) : Exception(message, cause);
