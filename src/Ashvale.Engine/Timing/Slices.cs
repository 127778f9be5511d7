using System.Runtime.ExceptionServices;

namespace Ashvale.Engine;

/// <summary>Runs one piece of a step's work over many items, in slices that pool threads take side by side.</summary>
/// <remarks>
/// The items are cut into slices of about the smallest size that pays, more slices than threads, so that a pool thread
/// that comes late holds the caller up by one small slice at most. The calling thread takes slices too, and waits only
/// for those that a pool thread has begun, so a pool that is busy with bakes slows a step down to one thread rather
/// than stalling it. Too few items for two slices run on the caller alone. A run allocates nothing of its own. The
/// work must touch nothing but what belongs to its own items.
/// </remarks>
public sealed class Slices
{
    // Far enough from the largest int that helpers arriving between runs cannot carry the count over.
    private const int NoSlice = int.MaxValue / 2;

    private readonly Action<int, int> work;
    private readonly int smallest;
    private readonly Helper[] helpers;
    private readonly ManualResetEventSlim allDone = new(initialState: true);
    private int itemCount;
    private int sliceCount;
    private int sliceSize;
    private int nextSlice = NoSlice;
    private int slicesLeft;
    private int helpersInside;
    private Exception? failure;

    /// <param name="work">Given the first item of a slice and the item after its last.</param>
    /// <param name="smallest">The fewest items in a slice; below twice as many, the caller runs them all.</param>
    /// <param name="mostThreads">The most threads of one run, the caller included; the processor count if none.</param>
    public Slices(Action<int, int> work, int smallest, int mostThreads = 0)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(smallest, 1);
        this.work = work;
        this.smallest = smallest;
        int most = mostThreads > 0 ? mostThreads : Environment.ProcessorCount;
        helpers = [.. Enumerable.Range(0, Math.Max(0, most - 1)).Select(_ => new Helper(this))];
    }

    /// <summary>How many slices the last run was cut into.</summary>
    public int LastSliceCount { get; private set; }

    /// <summary>Runs the work over items 0 to <paramref name="count"/> and returns once all of it is done.</summary>
    /// <remarks>If slices fail, the others still run, and the first failure is thrown here as it was.</remarks>
    public void Run(int count)
    {
        int slices = count / smallest;
        if (slices < 2)
        {
            LastSliceCount = 1;
            work(0, count);
            return;
        }

        // A helper still on its way out of the last run may compare a slice number with this run's count.
        var wait = default(SpinWait);
        while (Volatile.Read(ref helpersInside) > 0)
        {
            wait.SpinOnce();
        }

        // Rounding the size up may leave fewer slices, none of them empty.
        itemCount = count;
        sliceSize = (count + slices - 1) / slices;
        sliceCount = slices = (count + sliceSize - 1) / sliceSize;
        slicesLeft = slices;
        LastSliceCount = slices;
        failure = null;
        allDone.Reset();

        // Published last: a helper that finds a slice to take also finds the run that it belongs to.
        Volatile.Write(ref nextSlice, 0);
        for (int i = 0; i < Math.Min(slices - 1, helpers.Length); i++)
        {
            helpers[i].Offer();
        }

        TakeSlices();
        allDone.Wait();
        if (failure is { } thrown)
        {
            ExceptionDispatchInfo.Capture(thrown).Throw();
        }
    }

    private void TakeSlices()
    {
        for (int slice = Interlocked.Increment(ref nextSlice) - 1; slice < sliceCount;
             slice = Interlocked.Increment(ref nextSlice) - 1)
        {
            int first = slice * sliceSize;
            try
            {
                work(first, Math.Min(first + sliceSize, itemCount));
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref failure, exception, null);
            }

            if (Interlocked.Decrement(ref slicesLeft) == 0)
            {
                Volatile.Write(ref nextSlice, NoSlice);
                allDone.Set();
            }
        }
    }

    /// <summary>A pool thread's turn at taking slices, queued once at most, so a busy pool piles none up.</summary>
    private sealed class Helper(Slices owner) : IThreadPoolWorkItem
    {
        private int isQueued;

        public void Offer()
        {
            if (Interlocked.Exchange(ref isQueued, 1) == 0)
            {
                ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            }
        }

        public void Execute()
        {
            Volatile.Write(ref isQueued, 0);
            Interlocked.Increment(ref owner.helpersInside);
            owner.TakeSlices();
            Interlocked.Decrement(ref owner.helpersInside);
        }
    }
}
