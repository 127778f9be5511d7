using System.Collections.Concurrent;

namespace Ashvale.Engine;

/// <summary>Something slow to make, such as a mesh, a texture or a sound, made once and only if needed.</summary>
public abstract class Asset
{
    private static readonly ConcurrentDictionary<string, Asset> ByKey = new();

    private static int madeOffTheBakery;

    private int requested;
    private int copies;
    private bool keepsValue;

    /// <summary>Whether the value was let go of once a copy was kept, which says that it can be made again.</summary>
    private bool wasHandedOver;

    /// <summary>How many of its parts are in the bakery's orders and not yet made.</summary>
    private int partsOrdered;

    /// <summary>Whether the value is made and held.</summary>
    public abstract bool IsMade { get; }

    /// <summary>
    /// Whether the value can be used without the bakery: it is made, or a copy of it is kept elsewhere, or it was let
    /// go of when a copy was kept, and is read back at once when it is needed.
    /// </summary>
    public bool IsReady => IsAtHand || Volatile.Read(ref wasHandedOver);

    /// <summary>
    /// Whether the value can be had without the bakery's work or a read of all of a bake: it is made, or a copy of it
    /// is kept elsewhere, or it is a section of a whole that is made, and is read from there where it is used.
    /// </summary>
    public bool IsAtHand => IsMade || CopiesKept > 0 || (IsReadWhereUsed && Whole!.IsMade);

    /// <summary>How many copies of the value are kept elsewhere, such as on the graphics card.</summary>
    public int CopiesKept => Volatile.Read(ref copies);

    /// <summary>
    /// How many values have been made in this run on a thread other than the bakery's: waited for, or read back from
    /// the disk once let go of, as a mesh that is sent to the card again is.
    /// </summary>
    public static int MadeOffTheBakeryCount => Volatile.Read(ref madeOffTheBakery);

    /// <summary>An asset that is kept on disk. The same key always gives the same asset.</summary>
    /// <param name="make">Runs on a worker thread, so it must be deterministic and leave the world alone.</param>
    public static Asset<T> Cached<T>(string key, Func<T> make)
        where T : class, IStorable<T> => Shared(key, () => AssetCache.ReadOrMake(key, make));

    /// <summary>An asset that is kept on disk and read from there as it is used, never held whole.</summary>
    /// <param name="make">Runs on a worker thread, so it must be deterministic and leave the world alone.</param>
    public static Asset<T> Streamed<T>(string key, Func<T> make)
        where T : class, IStreamable<T> => Shared(key, () => AssetCache.OpenOrMake(key, make));

    /// <summary>An asset that is made once per run. The same key always gives the same asset.</summary>
    public static Asset<T> Shared<T>(string key, Func<T> make)
        where T : class => (Asset<T>)ByKey.GetOrAdd(key, _ => new Asset<T>(make));

    /// <summary>
    /// Has the asset made on a worker thread, unless this run shows and plays nothing, or it is held, or a copy is.
    /// </summary>
    public void Request()
    {
        if (IsReadWhereUsed)
        {
            Whole!.Request();
            return;
        }

        if (Bakery.IsOpen && !IsMade && CopiesKept == 0 && Interlocked.Exchange(ref requested, 1) == 0)
        {
            if (Whole is { } whole)
            {
                Interlocked.Increment(ref whole.partsOrdered);
            }

            Bakery.Order(this);
        }
    }

    /// <summary>
    /// Has the asset made ahead on a worker thread because the rules will read it: through the bakery, as
    /// <see cref="Request"/> does, or on a pool thread in a run that shows and plays nothing.
    /// </summary>
    public void RequestForRules()
    {
        if (Bakery.IsOpen)
        {
            Request();
        }
        else if (!IsMade && Interlocked.Exchange(ref requested, 1) == 0)
        {
            ThreadPool.QueueUserWorkItem(_ => World.Guard(Make));
        }
    }

    /// <summary>Lets go of the value to save memory; it is made again when it is next needed.</summary>
    public virtual void Forget() => Volatile.Write(ref requested, 0);

    /// <summary>
    /// Says that a copy of the value is now kept elsewhere, and lets go of the value: the asset stays ready, and
    /// reading its value makes it again.
    /// </summary>
    /// <param name="holdsValue">Whether the value is held on to this time, as it is about to be read again.</param>
    public void CopyKept(bool holdsValue = false)
    {
        Interlocked.Increment(ref copies);
        if (!Volatile.Read(ref keepsValue))
        {
            Volatile.Write(ref wasHandedOver, true);
            if (!holdsValue)
            {
                Forget();
            }
        }
    }

    /// <summary>Keeps the value from now on, even with a copy kept elsewhere, as others are computed from it.</summary>
    public void KeepValue() => Volatile.Write(ref keepsValue, true);

    /// <summary>Says that a copy that <see cref="CopyKept"/> told of is gone.</summary>
    public void CopyDropped()
    {
        if (Interlocked.Decrement(ref copies) < 0)
        {
            Interlocked.Increment(ref copies);
            throw new InvalidOperationException("No copy of this asset was kept.");
        }
    }

    /// <summary>The asset that this one is a part of, if it is one.</summary>
    private protected Asset? Whole { get; init; }

    /// <summary>Whether it is a section of <see cref="Whole"/>, read where it is used, not by the bakery.</summary>
    private protected bool IsReadWhereUsed { get; init; }

    /// <summary>Lets go of the value, unless <see cref="KeepValue"/> said not to.</summary>
    private protected void ForgetUnlessKept()
    {
        if (!Volatile.Read(ref keepsValue))
        {
            Forget();
        }
    }

    /// <summary>Whether no part of this asset is waiting in the bakery's orders to be picked from it.</summary>
    private protected bool HasNoPartsOrdered => Volatile.Read(ref partsOrdered) == 0;

    internal abstract void Make();

    private protected static void CountMade()
    {
        if (!Bakery.IsWorker)
        {
            Interlocked.Increment(ref madeOffTheBakery);
        }
    }

    /// <summary>Called by the bakery once it has made the asset.</summary>
    internal void Finished()
    {
        if (Whole is { } whole && Interlocked.Decrement(ref whole.partsOrdered) == 0)
        {
            whole.ForgetUnlessKept();
        }
    }
}
