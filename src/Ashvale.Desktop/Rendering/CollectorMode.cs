using System.Runtime;

namespace Ashvale.Desktop.Rendering;

/// <summary>
/// Lets the collector stop the game for a whole collection while a load hides the world, and forbids it in play, where
/// it would stall a frame. A load allocates much at once, and a collection that runs beside the game may fall behind it
/// while the heap grows.
/// </summary>
internal static class CollectorMode
{
    public static void Follow(bool isCovered)
    {
        GCLatencyMode wanted = isCovered ? GCLatencyMode.Interactive : GCLatencyMode.SustainedLowLatency;
        if (GCSettings.LatencyMode != wanted)
        {
            GCSettings.LatencyMode = wanted;
        }
    }
}
