namespace RProject;

/// <summary>A point on a detour towards the player.</summary>
public sealed class DummyTarget : Component
{
    public float radius;

    /// <summary>The squared distance.</summary>
    public float GetValueDistanceToPlayer(Node tr) => Vector3.DistanceSquared(Node.Position, tr.Position);

    public float RandomDistance() => radius * (float)RSystem.instance.random.NextDouble();
}
