namespace Ashvale.Desktop.Rendering;

/// <summary>
/// Counts the baked data that goes to the card, and hands the collector's free memory back to the system once enough
/// of it has gone. Each baked copy that the card takes leaves its data to the collector, which frees it without
/// handing the memory back; a load sends its whole new world at once, so the process would hold all of that data
/// as well as the card's copies of it, on top of the copies of the world before.
/// </summary>
/// <param name="handBackEvery">How many bytes may go to the card between two hand-backs.</param>
internal sealed class SentData(long handBackEvery)
{
    private long sinceHandBack;

    /// <summary>How many times the memory was handed back.</summary>
    public int HandBacks { get; private set; }

    public void Count(long bytes) => sinceHandBack += bytes;

    /// <summary>
    /// Collects the whole heap, compacting it, and hands its free memory back, if enough data went to the card since
    /// the last time. It blocks for about a tenth of a second, so it is meant for a load, which hides the world.
    /// </summary>
    public void HandBackIfDue()
    {
        if (sinceHandBack < handBackEvery)
        {
            return;
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        sinceHandBack = 0;
        HandBacks++;
    }
}
