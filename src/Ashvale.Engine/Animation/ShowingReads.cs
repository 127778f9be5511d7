namespace Ashvale.Engine;

/// <summary>
/// While one is open, the nodes of a body that put off its latest mix only to save work, as a small figure far off
/// does in every other step, read as the mix before left them, without mixing: for what only shows the body, as
/// drawing does. Any other read of them mixes first and gets the fresh pose.
/// </summary>
public readonly struct ShowingReads : IDisposable
{
    private static int depth;
    private static bool isAnyHeldPoseShown;

    internal static bool AreOpen => depth > 0;

    public static ShowingReads Open()
    {
        depth++;
        return default;
    }

    public void Dispose()
    {
        if (--depth == 0 && isAnyHeldPoseShown)
        {
            // The placements worked out from the held poses must be worked out again for the next reader.
            isAnyHeldPoseShown = false;
            Node.NoteSheetMixed();
        }
    }

    internal static void NoteHeldPoseShown() => isAnyHeldPoseShown = true;
}
