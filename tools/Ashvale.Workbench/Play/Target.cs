using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>A zombie or a thrown object, and the hit volume on it that is aimed at.</summary>
internal readonly record struct Target(Component Owner, FastCollider Volume)
{
    public Vector3 Point => Volume.colliderNodes[0].GetWorldCenter();

    public float Distance => Vector3.Distance(Driver.Eye.Position, Point);

    /// <summary>Its radius as seen, in degrees.</summary>
    public float Size => MathF.Atan2(Volume.colliderNodes[0].GetWorldRadius(), Distance) * Maths.RadToDeg;

    public bool IsLive => Owner.Exists() && Owner switch
    {
        ZombieBase zombie => zombie.isStartedAction && !zombie.isDespawned && !zombie.isDead() && !zombie.isProtected(),
        OBThrowByZombie thrown => thrown.cankill,
        _ => false,
    };
}
