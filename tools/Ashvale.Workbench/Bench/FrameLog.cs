using System.Diagnostics;

namespace Ashvale.Workbench.Bench;

/// <summary>What each of a row of frames cost.</summary>
internal sealed class FrameLog(int capacity)
{
    private readonly List<double> milliseconds = new(capacity);
    private readonly List<long> steadyBytes = new(capacity);

    /// <summary>The mean of the bytes allocated in a frame that was not marked as eventful.</summary>
    public double SteadyAllocation => steadyBytes.Average();

    public int FullCollections { get; private set; }

    /// <summary>The milliseconds of the frame recorded last.</summary>
    public double Last => milliseconds[^1];

    public void Record(Action frame)
    {
        int collections = GC.CollectionCount(GC.MaxGeneration);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        frame();
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        steadyBytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        FullCollections += GC.CollectionCount(GC.MaxGeneration) - collections;
    }

    /// <summary>Leaves the last frame out of the steady allocation. Its time still counts.</summary>
    public void MarkEventful() => steadyBytes.RemoveAt(steadyBytes.Count - 1);

    public double Percentile(int percent) => milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100);
}
