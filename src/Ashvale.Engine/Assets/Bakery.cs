using System.Collections.Concurrent;

namespace Ashvale.Engine;

/// <summary>Makes requested assets on worker threads, in the order of their requests.</summary>
public static class Bakery
{
    private static readonly BlockingCollection<Asset> Orders = [];
    private static readonly Lock Gate = new();
    private static int ordered;
    private static int finished;

    /// <summary>
    /// How many large bakes may hold their scratch memory at once. A sculpture works on all cores by itself, so more
    /// at once would be little faster, yet would hold all their scratch arrays together.
    /// </summary>
    internal static readonly int ScratchSlotCount = Math.Max(2, Environment.ProcessorCount / 4);

    private static readonly SemaphoreSlim ScratchSlots = new(ScratchSlotCount);

    /// <summary>How many workers may bake at once, besides the large bakes.</summary>
    internal static readonly int RunningCount = Math.Max(2, Environment.ProcessorCount);

    private static readonly SemaphoreSlim Running = new(RunningCount);

    /// <summary>Whether this worker holds one of the <see cref="Running"/> places.</summary>
    [ThreadStatic]
    private static bool isRunning;

    /// <summary>False in a headless run, where requests are ignored.</summary>
    public static bool IsOpen { get; private set; }

    public static bool IsBusy => Volatile.Read(ref ordered) > 0;

    /// <summary>How many assets have been ordered in this run.</summary>
    public static int OrderCount { get; private set; }

    /// <summary>The share that is done of what was requested since the bakery was last idle.</summary>
    public static float Progress
    {
        get
        {
            lock (Gate)
            {
                return ordered == 0 ? 1f : (float)finished / ordered;
            }
        }
    }

    /// <summary>Starts the workers. The host calls it once it has a window.</summary>
    public static void Open()
    {
        if (IsOpen)
        {
            return;
        }

        IsOpen = true;
        // Twice as many workers as may run, so that those waiting for a scratch slot leave the others theirs.
        for (int i = 0; i < 2 * RunningCount; i++)
        {
            new Thread(Work) { IsBackground = true, Name = "Bakery", Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    /// <summary>Blocks until everything requested so far has been made.</summary>
    public static void Finish()
    {
        while (IsBusy)
        {
            Thread.Sleep(2);
        }
    }

    /// <summary>Runs a large bake once few others are running.</summary>
    /// <remarks>
    /// A worker that waits for a slot, or bakes in one, leaves its place to another, so that a queue of large bakes
    /// does not hold up the small ones ordered after it. It takes no place back: waiting for one could deadlock with
    /// workers that wait for this very bake.
    /// </remarks>
    /// <param name="bake">Pure work that neither waits on assets nor runs another such bake, lest it deadlock.</param>
    public static T WithScratch<T>(Func<T> bake)
    {
        if (isRunning)
        {
            isRunning = false;
            Running.Release();
        }

        ScratchSlots.Wait();

        try
        {
            return bake();
        }
        finally
        {
            ScratchSlots.Release();
        }
    }

    internal static void Order(Asset asset)
    {
        lock (Gate)
        {
            ordered++;
            OrderCount++;
        }

        Orders.Add(asset);
    }

    private static void Work()
    {
        foreach (Asset asset in Orders.GetConsumingEnumerable())
        {
            Running.Wait();
            isRunning = true;
            World.Guard(asset.Make);
            if (isRunning)
            {
                isRunning = false;
                Running.Release();
            }

            asset.Finished();
            lock (Gate)
            {
                if (++finished == ordered)
                {
                    finished = ordered = 0;
                }
            }
        }
    }
}
