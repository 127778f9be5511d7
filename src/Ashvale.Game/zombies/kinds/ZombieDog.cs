/*
 * Runs the chasing round of its base class with a dog's own settings: being in striking range
 * counts as in reach, and its low, narrow body is given to the navigation agent.
 */
namespace RProject;

/// <summary>A low, quick zombie that runs in and bites.</summary>
public sealed class ZombieDog : ZombieChasingBase
{
    public override ZombieModel ZOMBIE_TYPE => ZombieModel.Dog;

    public override float AGENT_HEIGHT => 0.5f;

    public override float AGENT_RADIUS => 0.4f;

    public override int AGENT_PRIORITY => 40;

    protected override RagdollBoneType Skeleton => RagdollBoneType.Dog;

    protected override bool IsInReach => IsInStrikingRange;

    public override void CacheStateManager() => SetStateManager<ZombieDogStateManager>();

    protected override void InitKind() => moveSpeed = 1;
}
