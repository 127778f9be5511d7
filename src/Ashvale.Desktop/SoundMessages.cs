namespace Ashvale.Desktop;

/// <summary>
/// What the sound library and the system's sound layer say, kept out of the terminal. While the device opens it is
/// gathered, once for each message, so that the log can put it under the one line that says whether there is sound;
/// at any other time it goes to the log at once.
/// </summary>
internal static class SoundMessages
{
    private static readonly Lock Gate = new();
    private static List<string>? gathered;

    /// <summary>Whether a message of the window library's log is one of the sound library's.</summary>
    public static bool IsFromSoundLibrary(string message) =>
        message.StartsWith("AUDIO:", StringComparison.Ordinal)
        || message.StartsWith("miniaudio", StringComparison.Ordinal);

    public static void Gather()
    {
        lock (Gate)
        {
            gathered = [];
        }
    }

    /// <returns>Each message said since <see cref="Gather"/>, in order, once.</returns>
    public static string[] StopGathering()
    {
        lock (Gate)
        {
            string[] said = [.. gathered ?? []];
            gathered = null;
            return said;
        }
    }

    /// <summary>May be called on any thread, the device's own included.</summary>
    public static void Add(string message)
    {
        lock (Gate)
        {
            if (gathered is null)
            {
                Log.Warning(message);
            }
            else if (!gathered.Contains(message))
            {
                gathered.Add(message);
            }
        }
    }
}
