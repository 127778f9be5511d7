/*
 * Afflicts the zombies within reach of a point in order of distance, so that the few ragdolls a
 * device is allowed go to those nearest the blast, then shows the blast and invokes the finish
 * callback.
 */
namespace RProject;

/// <summary>A fiery blast around a point.</summary>
public sealed class SpAbArea : SpAb
{
    private const float BigDogReach = 1.25f;

    private static int RagdollQuota => DeviceInfo.instance.performanceLevel switch
    {
        PerformanceLevel.High => 3,
        PerformanceLevel.Medium => 1,
        _ => 0,
    };

    public override void OnFirstHit() => OnFirstHit(null, Game.player.Node.Position);

    public override void OnFirstHit(Node? zombie, Vector3 pointHit)
    {
        FindZombies(zombie, pointHit);
        for (int i = 0; i < zombiesAffected.Count; i++)
        {
            Afflict(zombiesAffected[i].zombie, pointHit, mayRagdoll: i < RagdollQuota);
        }

        BattleCues.Show(skilltype, StepSkill.Step3, pointHit);
        onfinishedUserSpAb?.Invoke();
    }

    protected override void FindZombies(Node? behitZombie, Vector3 pointHit)
    {
        base.FindZombies(behitZombie, pointHit);
        // A zombie hit directly was added at distance 0, so it sorts to the front and may ragdoll
        // first where the quota allows.
        zombiesAffected.Sort(static (a, b) => a.distance.CompareTo(b.distance));
    }

    // A walker's entrance clips carry its body far from its root.
    protected override Vector3 PositionOf(ZombieBase zombie) =>
        zombie is ZombieWalk && zombie.Node.Find("Bip001/Bip001 Footsteps") is { } feet
            ? feet.Position
            : zombie.Node.Position;

    /// <summary>
    /// A dog scaled above 1 is reached from farther away: an area of 4 becomes 5.
    /// </summary>
    protected override float ReachFor(ZombieBase zombie) =>
        base.ReachFor(zombie) * (zombie is ZombieDog && zombie.Node.LocalScale.X > 1 ? BigDogReach : 1);
}
