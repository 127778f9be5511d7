namespace RProject;

/// <summary>One zombie's marker on the compass.</summary>
public sealed class SkullRef(ZombieBase zombie, Node skull)
{
    public readonly ZombieBase zombie = zombie;
    public readonly Node skull = skull;
    public readonly Renderer renderer = skull.Require<Renderer>();
    public float alpha;

    /// <summary>Tells that the overrides of a marker at full strength are still empty without reading them.</summary>
    public readonly MaterialWatch plain = new();
}
