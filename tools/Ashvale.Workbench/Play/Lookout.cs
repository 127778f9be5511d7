using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>The bot's eyes: finds the most pressing thing that it has a clear shot at.</summary>
internal sealed class Lookout(Skill skill, Random random)
{
    /// <summary>Threats are ranked by the seconds they need to arrive; these shift that figure.</summary>
    private const float SecondsPerDegreeOfTurn = 0.015f;
    private const float LoyaltySeconds = 2.5f;
    private const float ThrowerSeconds = 5;
    private const float BossSeconds = 4;
    private const float ThrownSeconds = -3;

    private readonly List<RayHit> colliders = [];
    private readonly List<Candidate> candidates = [];
    private bool aimsAtHead;

    /// <summary>
    /// Ranks what is in the battle by the fewest seconds that turning and loyalty could make of it, and looks for a
    /// clear shot in that order, so that in a large crowd the far walkers are never cast at. The choice is that of
    /// casting at everything: the fewest seconds win, and of equals the one first in the battle's lists.
    /// </summary>
    public Target? MostPressing(Target? current)
    {
        if (current is not { IsLive: true })
        {
            aimsAtHead = random.NextSingle() < skill.HeadShotShare;
        }

        candidates.Clear();
        List<ZombieBase> zombies = Gameplay.instance.zombies;
        for (int i = 0; i < zombies.Count; i++)
        {
            Add(zombies[i], SecondsAway(zombies[i]));
        }

        foreach (OBThrowByZombie thrown in OBThrowByZombie.throwList)
        {
            Add(thrown, ThrownSeconds);
        }

        candidates.Sort();
        (Target? best, float soonest, int bestOrder) = (null, float.MaxValue, int.MaxValue);
        foreach (Candidate candidate in candidates)
        {
            if (candidate.Soonest > soonest)
            {
                break;
            }

            Target? found = candidate.Owner switch
            {
                ZombieBase zombie => ClearShotAt(zombie),
                OBThrowByZombie thrown => IfClear(thrown, thrown.obThrow.Get<FastCollider>()),
                _ => null,
            };
            if (found is not { } target)
            {
                continue;
            }

            float seconds = candidate.Seconds + Driver.OffsetOf(target.Point).Length() * SecondsPerDegreeOfTurn;
            seconds -= Loyalty(target.Owner);
            if (seconds < soonest || (seconds == soonest && candidate.Order < bestOrder))
            {
                (best, soonest, bestOrder) = (target, seconds, candidate.Order);
            }
        }

        return best;

        float Loyalty(Component owner) => owner == current?.Owner ? LoyaltySeconds : 0;

        // Turning only adds seconds, so the seconds less the loyalty are the least that a candidate can come to.
        void Add(Component owner, float seconds) =>
            candidates.Add(new Candidate(seconds, seconds - Loyalty(owner), candidates.Count, owner));
    }

    /// <summary>Whether a bullet could reach any part of a zombie.</summary>
    public bool CanHit(ZombieBase zombie) => ClearShotAt(zombie) is not null;

    private static float SecondsAway(ZombieBase zombie)
    {
        const float Reach = 2;
        float distance = Vector3.Distance(zombie.Node.Position.Flat(), Driver.Eye.Position.Flat());
        float seconds = Math.Max(distance - Reach, 0) / Math.Max(zombie.zombieInfo.zombieConfig.speed, 1);
        return zombie switch
        {
            ZombieWalkingBoss or ZombieTroll => Math.Min(seconds, BossSeconds),
            ZombieThrowingBase => Math.Min(seconds, ThrowerSeconds),
            _ => seconds,
        };
    }

    private static FastCollider? RightArmOf(ZombieBase zombie) => Array.Find(
        zombie.fastColliders,
        static volume => volume.Node.Get<ZombiePartDetectOnHit>()?.part.Group() == ZombieParts.RightArm);

    private Target? ClearShotAt(ZombieBase zombie)
    {
        FastCollider? body = zombie.bodyPart?.fastCollider;
        FastCollider? favourite = zombie switch
        {
            ZombieTroll { stateManager.currentState: ZombieState.Increase } => RightArmOf(zombie),
            _ => aimsAtHead ? zombie.headCollider : body,
        };
        Target? found = IfClear(zombie, favourite) ?? IfClear(zombie, zombie.headCollider);
        for (int i = 0; found is null && i < zombie.fastColliders.Length; i++)
        {
            found = IfClear(zombie, zombie.fastColliders[i]);
        }

        return found;
    }

    private Target? IfClear(Component owner, FastCollider? volume)
    {
        if (!volume.Exists() || !volume.isActive || new Target(owner, volume) is not { IsLive: true } target)
        {
            return null;
        }

        RUtil.GetZombieColForGun(Driver.Eye.Position, target.Point, 0, colliders);
        bool isMet = owner is not ZombieBase;
        foreach (RayHit hit in colliders)
        {
            if (Layers.Contains(RUtil.SceneryMask, hit.Node.Layer))
            {
                return null;
            }

            isMet |= hit.Node == owner.Node;
        }

        return isMet ? target : null;
    }

    private readonly record struct Candidate(float Seconds, float Soonest, int Order, Component Owner)
        : IComparable<Candidate>
    {
        public int CompareTo(Candidate other) =>
            Soonest != other.Soonest ? Soonest.CompareTo(other.Soonest) : Order.CompareTo(other.Order);
    }
}
