namespace RProject;

/// <summary>One zombie's marker on the compass.</summary>
public sealed class SkullRef(ZombieBase zombie, Node skull)
{
    public readonly ZombieBase zombie = zombie;
    public readonly Node skull = skull;
    public readonly Renderer renderer = skull.Require<Renderer>();
    public float alpha;

    // A marker at full strength has no overrides; the watch tells that they are still empty without reading them.
    private readonly MaterialWatch watch = new();
    private int clearedAt = -1;

    /// <summary>Empties the marker's overrides, unless nothing has changed them since this marker last did.</summary>
    public void ClearOverrides()
    {
        if (clearedAt == watch.Changes)
        {
            return;
        }

        MaterialValues overrides = renderer.Overrides;
        overrides.Watch(watch);
        overrides.Clear();
        clearedAt = watch.Changes;
    }
}
