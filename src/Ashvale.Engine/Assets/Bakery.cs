using System.Collections.Concurrent;

namespace Ashvale.Engine;

/// <summary>Makes requested assets on worker threads, in the order of their requests.</summary>
public static class Bakery
{
    private static readonly BlockingCollection<Asset> Orders = [];
    private static readonly Lock Gate = new();
    private static int ordered;
    private static int finished;

    /// <summary>Whether a large bake has finished since the bakery was last idle.</summary>
    private static bool hasLeftScratch;

    /// <summary>
    /// How many large bakes may hold their scratch memory at once. A sculpture works on all cores by itself, so more
    /// at once would be little faster, yet would hold all their scratch arrays together: the zombies' sculptures,
    /// baked side by side as a battle's load asks for its kinds, were the largest that the process grew.
    /// </summary>
    internal const int ScratchSlotCount = 1;

    private static readonly SemaphoreSlim ScratchSlots = new(ScratchSlotCount);

    [ThreadStatic]
    private static bool isWorker;

    /// <summary>False in a headless run, where requests are ignored.</summary>
    public static bool IsOpen { get; private set; }

    public static bool IsBusy => Volatile.Read(ref ordered) > 0;

    /// <summary>Whether the calling thread is one of the bakery's.</summary>
    internal static bool IsWorker => isWorker;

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
        for (int i = 0; i < Math.Max(2, Environment.ProcessorCount); i++)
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
    /// <param name="bake">Pure work that neither waits on assets nor runs another such bake, lest it deadlock.</param>
    public static T WithScratch<T>(Func<T> bake)
    {
        ScratchSlots.Wait();
        try
        {
            return bake();
        }
        finally
        {
            ScratchSlots.Release();
            Volatile.Write(ref hasLeftScratch, true);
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
        isWorker = true;
        foreach (Asset asset in Orders.GetConsumingEnumerable())
        {
            World.Guard(asset.Make);
            asset.Finished();
            bool isIdle;
            lock (Gate)
            {
                isIdle = ++finished == ordered;
                if (isIdle)
                {
                    finished = ordered = 0;
                }
            }

            if (isIdle && Interlocked.Exchange(ref hasLeftScratch, false))
            {
                HandBackScratch();
            }
        }
    }

    /// <summary>
    /// Compacts the heap and hands its free memory back to the system. The scratch arrays of large bakes outlive
    /// many collections while they work, so they die old, and a collection beside the game frees them without
    /// compacting: the process would keep their memory while the load goes on to send its textures and meshes to
    /// the card, which is when its working set peaks. Once per burst of orders, it costs a load a tenth of a second.
    /// </summary>
    private static void HandBackScratch() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
