using System.Collections.Concurrent;

namespace Ashvale.Engine;

/// <inheritdoc/>
public sealed class Asset<T>(Func<T> make) : Asset
    where T : class
{
    private readonly ConcurrentDictionary<string, Asset> parts = new();
    private Lazy<T> value = new(() => MadeHere(make));

    public override bool IsMade => Volatile.Read(ref value).IsValueCreated;

    /// <summary>The value, made or waited for on the calling thread if it is not ready.</summary>
    public T Value => Volatile.Read(ref value).Value;

    /// <summary>The value if it is made; otherwise it is requested and this is null.</summary>
    public T? ValueIfReady
    {
        get
        {
            Request();
            Lazy<T> made = Volatile.Read(ref value);
            return made.IsValueCreated ? made.Value : null;
        }
    }

    /// <summary>
    /// A part of this asset, such as one of several textures that are baked together. This asset keeps its value
    /// only while parts that were ordered wait to be picked from it, so that once a part lets go of what it took,
    /// the memory is free.
    /// </summary>
    /// <param name="part">Names the part among this asset's parts: the same name always gives the same part.</param>
    public Asset<TPart> Select<TPart>(string part, Func<T, TPart> pick)
        where TPart : class =>
        (Asset<TPart>)parts.GetOrAdd(part, _ => new Asset<TPart>(() => Pick(pick)) { Whole = this });

    /// <summary>
    /// A part that is read from this asset's value where it is used, rather than made ahead by the bakery: of a value
    /// opened from its file in the cache, such as <see cref="StoredSections"/>, the part alone is read, so that a load
    /// reads and sends one part at a time rather than holding them all. Ordering a section orders this asset, and the
    /// section is ready once this asset is made, and this asset's value is kept from then on: opened from the
    /// cache, it holds little more than where each section lies.
    /// </summary>
    /// <param name="part">Names the part among this asset's parts: the same name always gives the same part.</param>
    /// <param name="read">Reads the part; it must be quick, as it runs wherever the part is first asked for.</param>
    public Asset<TPart> Section<TPart>(string part, Func<T, TPart> read)
        where TPart : class
    {
        KeepValue();
        return (Asset<TPart>)parts.GetOrAdd(
            part, _ => new Asset<TPart>(() => read(Value)) { Whole = this, IsReadWhereUsed = true });
    }

    public override void Forget()
    {
        Volatile.Write(ref value, new Lazy<T>(() => MadeHere(make)));
        base.Forget();
    }

    internal override void Make() => _ = Value;

    private static T MadeHere(Func<T> make)
    {
        CountMade();
        return make();
    }

    private TPart Pick<TPart>(Func<T, TPart> pick)
    {
        TPart picked = pick(Value);
        if (HasNoPartsOrdered)
        {
            ForgetUnlessKept();
        }

        return picked;
    }
}
