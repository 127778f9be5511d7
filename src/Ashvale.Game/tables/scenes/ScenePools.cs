/*
 * Keeps the undrawn rows of each scene, filled on the scene's first draw and again when they run
 * out.
 */
namespace RProject;

/// <summary>Draws each scene's rows without repeats; a scene's last row always ends its cycle.</summary>
internal sealed class ScenePools<T>
    where T : class
{
    private readonly Dictionary<int, List<T>> pools = [];

    /// <summary>
    /// allRows must give a new list each time, since rows are removed from it, and null rather than
    /// an empty one.
    /// </summary>
    public T? Draw(int scene, Func<List<T>?> allRows)
    {
        if (!pools.TryGetValue(scene, out var pool))
        {
            return allRows() is { } rows ? Take(pools[scene] = rows) : null;
        }

        var row = pool.Count > 0 ? Take(pool) : null;
        if (pool.Count == 0)
        {
            pool.AddRange(allRows() ?? []);
        }

        return row;
    }

    private static T Take(List<T> pool)
    {
        // The bound leaves out the last row until it is alone: of three rows, Next(2) gives 0 or
        // 1.
        int position = RSystem.instance.random.Next(pool.Count - 1);
        var row = pool[position];
        pool.RemoveAt(position);
        return row;
    }
}
