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
    private bool aimsAtHead;

    public Target? MostPressing(Target? current)
    {
        if (current is not { IsLive: true })
        {
            aimsAtHead = random.NextSingle() < skill.HeadShotShare;
        }

        (Target? best, float soonest) = (null, float.MaxValue);
        foreach (ZombieBase zombie in Gameplay.instance.zombies)
        {
            Consider(ClearShotAt(zombie), SecondsAway(zombie));
        }

        foreach (OBThrowByZombie thrown in OBThrowByZombie.throwList)
        {
            Consider(IfClear(thrown, thrown.obThrow.Get<FastCollider>()), ThrownSeconds);
        }

        return best;

        void Consider(Target? candidate, float seconds)
        {
            if (candidate is not { } target)
            {
                return;
            }

            seconds += Driver.OffsetOf(target.Point).Length() * SecondsPerDegreeOfTurn;
            seconds -= target.Owner == current?.Owner ? LoyaltySeconds : 0;
            if (seconds < soonest)
            {
                (best, soonest) = (target, seconds);
            }
        }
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
}
