namespace RProject;

/// <summary>Creeps over the ceiling, and drops from it when it dies.</summary>
public sealed class ZombieCrawlCeiling : ZombieQueueingBase
{
    public override ZombieModel ZOMBIE_TYPE => ZombieModel.CrawlCeiling;

    /// <summary>From its fingers to its heels, as it creeps on all fours.</summary>
    protected override float BodyLength => 1.65f;

    public override void CacheStateManager() => SetStateManager<ZombieCeilingStateManager>();

    public override void SetRoute(int index) => route = index < 0 ? null : CrawlRouteManager.instance.GetRoute(index);

    protected override void FallLimp()
    {
        myRagdollEff?.explosionForce = 0;
        ApplyRagdoll(RagdollBoneType.HumanBone);
    }
}
