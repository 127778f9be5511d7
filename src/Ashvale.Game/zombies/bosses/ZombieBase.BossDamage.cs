namespace RProject;

public abstract partial class ZombieBase
{
    private const int FireAbilityPercent = 20;

    /// <summary>The part of a bullet that the armour takes; a bullet that it stops rings off it.</summary>
    protected int AbsorbBullet(int damage, Vector3 pointHit)
    {
        int absorbed = Shell?.ReduceDamage(damage) ?? 0;
        if (absorbed > 0)
        {
            ShowBlocked(pointHit);
        }

        return absorbed;
    }

    /// <summary>A bullet on a boss, after its armour: no flinch, and the head costs no more than the rest.</summary>
    protected void TakeBossBullet(int damage, ZombiePart part, Vector3 pointHit, Vector3 dir, bool byFlameThrower)
    {
        var onHat = part == ZombiePart.Head && WearsHat;
        if (onHat)
        {
            zombieEquipment?.BeHit(damage, EquipType.Hat, pointHit, GearPush(dir));
            ShowGearHealth(zombieEquipment?.HatEquip, ShowHPType.Hat);
        }
        else if (part == ZombiePart.Shield)
        {
            zombieEquipment?.BeHit(damage, EquipType.Shield, pointHit, GearPush(dir));
        }
        else
        {
            HurtBossPart(part, damage);
        }

        saveOldHPBulletHit = curTotalHP;
        if (isDead())
        {
            ShowNoHealthLeft();
            myRagdollEff = BulletImpulse(pointHit, dir.Normalized());
            Dead(part, AnimSkill.None, AnimStrength.Normal);
            return;
        }

        if (!onHat)
        {
            ShowTotalHealth();
        }

        if (byFlameThrower)
        {
            StartBurning(damage);
        }
    }

    /// <summary>A skill hit on a boss; the fire ability always deals a fixed share of its health.</summary>
    protected void TakeBossSkill(
        BossArmor shell, AnimSkill skill, int damage, Skill_Type type, bool byFlame, RagdollEffect? impulse = null)
    {
        if (type == Skill_Type.Fire)
        {
            damage = (int)((long)totalHP * FireAbilityPercent / 100);
        }

        int absorbed = shell.ReduceDamage(damage);
        if (absorbed > 0)
        {
            ShowBlocked();
        }

        damage -= absorbed;
        HurtAllOver(damage);
        if (isDead())
        {
            myRagdollEff = impulse;
            Dead(ZombiePart.None, skill, AnimStrength.Normal, type);
        }
        else if (byFlame)
        {
            StartBurning(damage);
        }
    }

    private void HurtBossPart(ZombiePart part, int damage)
    {
        if (part == ZombiePart.Head)
        {
            curHeadHP = Drained(curHeadHP, damage);
        }
        else if (part.IsBody())
        {
            curBodyHP = Drained(curBodyHP, damage);
        }
        else if (part.IsLimb())
        {
            HurtLimb(part, damage);
        }
        else
        {
            return;
        }

        curTotalHP = Drained(curTotalHP, damage);
    }
}
