using System.Collections.Concurrent;

namespace Ashvale.Engine;

/// <summary>Something slow to make, such as a mesh, a texture or a sound, made once and only if needed.</summary>
public abstract class Asset
{
    private static readonly ConcurrentDictionary<string, Asset> ByKey = new();

    private int requested;

    /// <summary>Whether the value can be read without waiting.</summary>
    public abstract bool IsReady { get; }

    /// <summary>An asset that is kept on disk. The same key always gives the same asset.</summary>
    /// <param name="make">Runs on a worker thread, so it must be deterministic and leave the world alone.</param>
    public static Asset<T> Cached<T>(string key, Func<T> make)
        where T : class, IStorable<T> => Shared(key, () => AssetCache.ReadOrMake(key, make));

    /// <summary>An asset that is made once per run. The same key always gives the same asset.</summary>
    public static Asset<T> Shared<T>(string key, Func<T> make)
        where T : class => (Asset<T>)ByKey.GetOrAdd(key, _ => new Asset<T>(make));

    /// <summary>Has the asset made on a worker thread, unless this run shows and plays nothing.</summary>
    public void Request()
    {
        if (Bakery.IsOpen && !IsReady && Interlocked.Exchange(ref requested, 1) == 0)
        {
            Bakery.Order(this);
        }
    }

    /// <summary>Lets go of the value to save memory; it is made again when it is next needed.</summary>
    public virtual void Forget() => Volatile.Write(ref requested, 0);

    internal abstract void Make();
}

/// <inheritdoc/>
public sealed class Asset<T>(Func<T> make) : Asset
    where T : class
{
    private Lazy<T> value = new(make);

    public override bool IsReady => value.IsValueCreated;

    /// <summary>The value, made or waited for on the calling thread if it is not ready.</summary>
    public T Value => value.Value;

    /// <summary>The value if it is ready; otherwise it is requested and this is null.</summary>
    public T? ValueIfReady
    {
        get
        {
            Request();
            return IsReady ? Value : null;
        }
    }

    /// <summary>An asset made from this one, such as one of several textures that are baked together.</summary>
    public Asset<TPart> Select<TPart>(Func<T, TPart> pick)
        where TPart : class => new(() => pick(Value));

    public override void Forget()
    {
        value = new Lazy<T>(make);
        base.Forget();
    }

    internal override void Make() => _ = Value;
}
