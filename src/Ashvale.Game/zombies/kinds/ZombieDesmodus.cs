/*
 * Flies a route from FlyRouteManager and decides how hard a bullet pushes its falling body.
 */
namespace RProject;

/// <summary>The flying bat.</summary>
public sealed class ZombieDesmodus : ZombieQueueingBase
{
    private const float Swat = 6000;

    public string boomExplore = "";

    public override ZombieModel ZOMBIE_TYPE => ZombieModel.Desmodus;

    public override void CacheStateManager() => SetStateManager<ZombieDesmodusStateManager>();

    public override void SetRoute(int index) => route = index < 0 ? null : FlyRouteManager.instance.GetRoute(index);

    protected override void FallLimp() => ApplyRagdoll(RagdollBoneType.Desmodus);

    protected override RagdollEffect? BulletImpulse(Vector3 pointHit, Vector3 direction)
    {
        // The cases are tried in order, so a fall in mid-move wins over the shotgun push.
        if (FallsLimpMidMove)
        {
            return Impulse(direction * (GunPush / 100f), pointHit);
        }

        if ((myRagdollState & RagdollState.DeadByShortGun) != 0 && IsShotgunInHand)
        {
            return Impulse(direction * Softened(GunPush), pointHit);
        }

        // A normal death pushes with 6000, or 600 in slow motion, from one step of direction
        // before the hit point.
        return (myRagdollState & RagdollState.DeadNormally) != 0
            ? Impulse(direction * (beingSlow ? Swat / 10 : Swat), pointHit - direction)
            : null;
    }
}
