/*
 * Add lists a component under Start until it has started, and after that under its per-frame
 * callbacks. Run first drains the due starts, then drops stale entries and calls the rest in the
 * order they were added. A component that stops is not searched for in the lists: its entry holds
 * the RunGeneration it was added under and is stale once the component's number differs.
 */
using System.Reflection;

namespace Ashvale.Engine;

/// <summary>The running components, listed under each per-frame callback that their type overrides.</summary>
internal static class Schedule
{
    private static readonly Callback[] PerFrame =
        [Callback.FixedUpdate, Callback.Update, Callback.LateUpdate, Callback.Panel];

    /// <summary>
    /// Indexed by the callback's numeric value, so the values of Callback must run from 0 without
    /// gaps.
    /// </summary>
    private static readonly List<Entry>[] Lists = [.. Enum.GetValues<Callback>().Select(_ => new List<Entry>())];
    private static readonly Dictionary<Type, Callback[]> OverridesByType = [];
    private static int nextStart;

    static Schedule() => World.OnReset(() =>
    {
        Array.ForEach(Lists, list => list.Clear());
        nextStart = 0;
    });

    public static void Add(Component component, bool started)
    {
        var entry = new Entry(component, component.RunGeneration);
        if (!started)
        {
            Lists[(int)Callback.Start].Add(entry);
            return;
        }

        foreach (Callback callback in OverridesOf(component.GetType()))
        {
            Lists[(int)callback].Add(entry);
        }
    }

    /// <summary>Starts every component that is due, also those that the starts themselves make.</summary>
    public static void RunStarts()
    {
        List<Entry> due = Lists[(int)Callback.Start];
        while (nextStart < due.Count)
        {
            // The index moves on before the call, so a nested RunStarts continues with the next
            // entry and does not repeat this one.
            due[nextStart++].Run(Callback.Start);
        }

        due.Clear();
        nextStart = 0;
    }

    public static void Run(Callback callback)
    {
        RunStarts();
        List<Entry> entries = Lists[(int)callback];
        entries.RemoveAll(static entry => !entry.IsCurrent);
        // Entries added during the pass land beyond this count and wait for the next one; those
        // that go stale meanwhile are skipped by Entry.Run.
        int count = entries.Count;
        for (int i = 0; i < count; i++)
        {
            entries[i].Run(callback);
        }
    }

    private static Callback[] OverridesOf(Type type)
    {
        if (!OverridesByType.TryGetValue(type, out Callback[]? overrides))
        {
            overrides = OverridesByType[type] = FindOverrides(type);
        }

        return overrides;
    }

    /// <summary>
    /// Callback.Update is looked up as "OnUpdate"; when Component itself declares the method found,
    /// nothing overrides it.
    /// </summary>
    private static Callback[] FindOverrides(Type type) => Array.FindAll(PerFrame, callback =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component));

    private readonly record struct Entry(Component Component, int Generation)
    {
        public bool IsCurrent => Component.RunGeneration == Generation;

        public void Run(Callback callback)
        {
            if (IsCurrent)
            {
                Component.Run(callback);
            }
        }
    }
}
