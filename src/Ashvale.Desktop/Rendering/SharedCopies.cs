namespace Ashvale.Desktop.Rendering;

/// <summary>
/// Copies on the card that several owners can use: made for the first owner, and freed with the last.
/// </summary>
/// <param name="free">Frees a copy that its last owner has given back.</param>
internal sealed class SharedCopies<TKey, TCopy>(Action<TCopy> free)
    where TKey : notnull
{
    private readonly Dictionary<TKey, (TCopy Copy, int Users)> copies = [];

    public int Count => copies.Count;

    public bool Has(TKey key) => copies.ContainsKey(key);

    /// <summary>The copy for one more owner, made if it is the first.</summary>
    public TCopy Take(TKey key, Func<TCopy> make)
    {
        (TCopy copy, int users) = copies.TryGetValue(key, out var entry) ? entry : (make(), 0);
        copies[key] = (copy, users + 1);
        return copy;
    }

    /// <summary>Gives back one owner's use of the copy, which is freed if it was the last.</summary>
    public void Give(TKey key)
    {
        (TCopy copy, int users) = copies[key];
        if (users > 1)
        {
            copies[key] = (copy, users - 1);
            return;
        }

        copies.Remove(key);
        free(copy);
    }
}
