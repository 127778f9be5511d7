/*
 * Keeps timed actions in one list that RunDue checks against game time. Cancelled and finished
 * calls are only blanked, so indexes hold while actions add or cancel calls. RunDue ends by
 * sweeping out the ownerless entries.
 */
namespace Ashvale.Engine;

/// <summary>Calls that fall due in game time. They run on inactive owners and end only with the owner.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Calls = [];

    static DelayedCalls() => World.OnReset(Calls.Clear);

    public static void Add(Component owner, Action action, float delay, float? interval) =>
        Calls.Add(new Call(owner, action, Time.PreciseNow + delay, interval));

    public static void Cancel(Component owner, Action? action)
    {
        for (int i = 0; i < Calls.Count; i++)
        {
            if (Calls[i].Matches(owner, action))
            {
                Calls[i] = default;
            }
        }
    }

    public static void RunDue()
    {
        // Calls added by an action lie past this count and wait for the next run.
        int count = Calls.Count;
        for (int i = 0; i < count; i++)
        {
            Call call = Calls[i];
            if (!call.Owner.Exists() || call.Due > Time.PreciseNow + 1e-6)
            {
                continue;
            }

            // Stored before the action runs, so the action can cancel its own repeat. Due at 1.0
            // with interval 0.5 and run at 1.03, it falls due next at 1.5.
            Calls[i] = call.Interval is { } interval ? call with { Due = call.Due + interval } : default;
            World.Guard(call.Action);
        }

        Calls.RemoveAll(static call => !call.Owner.Exists());
    }

    private readonly record struct Call(Component? Owner, Action Action, double Due, float? Interval)
    {
        public bool Matches(Component owner, Action? action) => Owner == owner && (action is null || Action == action);
    }
}
