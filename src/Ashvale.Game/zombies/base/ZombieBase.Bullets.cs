/*
 * Handles bullet hits in two steps. BeHit takes the damage off at once through TakeBullet, and
 * stores the part, point, direction and a frame number; BeHitDelay later turns what was stored
 * into a flinch or a death. A frozen zombie that is killed skips the second step, because Shatter
 * kills it on the spot. The health type that TakeBullet returns decides whether the reaction also
 * shows the total health.
 */
namespace RProject;

public abstract partial class ZombieBase
{
    /// <summary>The push of a gun from which a killing shot throws the body.</summary>
    private const int ThrowingPush = 3000;

    /// <summary>The parts hit since the last reaction, in order; the rest describes the latest of those hits.</summary>
    public List<ZombiePart> _beHitPart = [];
    public Vector3 _pointHit;
    public Vector3 _dir;
    public ShowHPType _showHpType;
    /// <summary>
    /// A frame number, not a count: a hit in frame 100 stores 101, or 102 when Game.IsRunLastHit()
    /// holds. Each later hit on a living zombie overwrites it.
    /// </summary>
    public int countFrameCheckDead;

    /// <summary>
    /// Without a player, gun or config the push is 0, which is below ThrowingPush.
    /// </summary>
    protected static int GunPush => Game.player?.gun?.gunConfig?.ragdollForce ?? 0;

    protected static bool IsShotgunInHand => Game.player?.gun?.isShotGun() ?? false;

    /// <summary>One bullet's damage on one part. The zombie reacts to all of a frame's hits in the next.</summary>
    public virtual void BeHit(
        int damage, ZombiePart beHitPart, Vector3 pointHit, Vector3 dir, bool isCrit, bool byFlameThrower)
    {
        // Once one bullet has killed, the rest of the same volley neither queues parts nor counts
        // for quests.
        if (isDead())
        {
            return;
        }

        _showHpType = TakeBullet(damage, beHitPart, pointHit, GearPush(dir));
        (_pointHit, _dir) = (pointHit, dir);
        var killed = isDead();
        // Gear hits cause no flinch, and neither does a flame that leaves the zombie alive. A
        // killing flame is still queued, so that the death can name the part.
        if (beHitPart is not (ZombiePart.Shield or ZombiePart.Hat) && (killed || !byFlameThrower))
        {
            _beHitPart.Add(beHitPart);
        }

        countFrameCheckDead = Time.Frame + (Game.IsRunLastHit() ? 2 : 1);
        if (!killed)
        {
            if (byFlameThrower)
            {
                StartBurning(damage);
            }

            return;
        }

        // This must come after the part is queued, since Shatter names the last queued part in the
        // death.
        if (beingFrozen)
        {
            Shatter();
        }

        if (!isHeadshot)
        {
            Game.dailyQuestManager.Counter(DailyQuestType.KillZombieNoHeadshot);
        }
    }

    public bool SubHeadHP(int damage, bool deadByHead)
    {
        // Remembered before the damage, so that the result is true only for the hit that kills, or
        // when the caller passes deadByHead as true.
        var wasDead = isDead();
        if (curHeadHP > 0 && damage >= curHeadHP && !isSpecicalState())
        {
            // The second false hides the pumpkin but leaves hasPumpkin set. ShowEffDeadPumpkin
            // tests that flag next, and TakeBullet reads it again for the event quest.
            ShowHeadPumpkin(false, false);
            ShowEffDeadPumpkin();
        }

        curHeadHP = Drained(curHeadHP, damage);
        // A head hit costs the total twice its damage: 40 on the head asks for 80 here. The long
        // factor keeps the doubling from overflowing an int.
        curTotalHP = Drained(curTotalHP, 2L * damage);
        return deadByHead || (!wasDead && isDead());
    }

    public virtual void BeHitDelay(Vector3 pointHit, ref Vector3 dir, ShowHPType showHpType, List<ZombiePart> beHitPart)
    {
        if (!isDead())
        {
            ReactToBullets(showHpType, beHitPart);
        }
        else if (!isDeadByIceExplosion)
        {
            EndStatusEffect();
            // Set before Dead, because ApplyRagdoll does nothing while myRagdollEff is null.
            myRagdollEff = BulletImpulse(pointHit, dir.Normalized());
            if (showHpType == ShowHPType.Total)
            {
                ShowNoHealthLeft();
            }

            Dead(beHitPart.LastOrDefault(), AnimSkill.None, AnimStrength.Normal);
            beHitPart.Clear();
        }

        saveOldHPBulletHit = curTotalHP;
    }

    /// <summary>
    /// The float divisor keeps fractions: a gun push of 250 gives a vector 2.5 long.
    /// </summary>
    protected static Vector3 GearPush(Vector3 dir) => dir.Normalized() * (GunPush / 100f);

    protected static RagdollEffect Impulse(Vector3 force, Vector3 point)
    {
        var impulse = new RagdollEffect();
        impulse.SetForceEffect(force, point);
        return impulse;
    }

    /// <summary>A push is a hundred times gentler in slow motion.</summary>
    protected float Softened(float push) => beingSlow ? push / 100 : push;

    /// <summary>How a killing bullet throws the body; none leaves it to the death clip.</summary>
    protected virtual RagdollEffect? BulletImpulse(Vector3 pointHit, Vector3 direction) =>
        GunPush >= ThrowingPush || isSpecicalState() || this is ZombieCrawlCeiling
            ? Impulse(direction * Softened(GunPush), pointHit)
            : null;

    private static void CountGearShotOff(Equipment? gear, QuestType quest)
    {
        // Call this after the damage: gear counts as shot off when it is gone or has no health
        // left.
        if (Game.player?.lastAct != LastAction.FireMGL && (!gear.Exists() || gear.curHP <= 0))
        {
            Game.questManager.Counter(quest);
        }
    }

    private ShowHPType TakeBullet(int damage, ZombiePart part, Vector3 pointHit, Vector3 push)
    {
        // These hits break a run of headshots. A hit on the hat does not.
        if (part.IsBody() || part.IsLimb() || part == ZombiePart.Shield)
        {
            RSystem.headShotContinuously = 0;
        }

        switch (part)
        {
            case ZombiePart.Head:
                SubHeadHP(damage, false);
                if (hasPumpkin)
                {
                    Game.eventQuestManager.Counter(EventQuestType.HeadshotPumpkinZombies);
                }

                break;
            case ZombiePart.Shield when zombieEquipment is { ShieldEquip: { } shield }:
                shield.BeHit(damage, pointHit, push);
                // The equipment is read afresh, since the hit may have taken the shield away.
                ShowGearHealth(zombieEquipment.ShieldEquip, ShowHPType.Shield);
                CountGearShotOff(zombieEquipment.ShieldEquip, QuestType.ShotOffShield);
                return ShowHPType.Shield;
            case ZombiePart.Hat when zombieEquipment is { hasHat: true }:
                zombieEquipment.BeHit(damage, EquipType.Hat, pointHit, push);
                ShowGearHealth(zombieEquipment.HatEquip, ShowHPType.Hat);
                CountGearShotOff(zombieEquipment.HatEquip, QuestType.ShotOffHat);
                // If this very hit knocked the hat off, the total is reported, so the reaction
                // shows the zombie's own health.
                return zombieEquipment.hasHat ? ShowHPType.Hat : ShowHPType.Total;
            case var _ when part.IsBody():
                // In a special state the part keeps at least 1 health, while the total below still
                // loses the full damage. Limbs follow the same rule.
                curBodyHP = Math.Max(Drained(curBodyHP, damage), isSpecicalState() ? 1 : 0);
                curTotalHP = Drained(curTotalHP, damage);
                break;
            case var _ when part.IsLimb():
                HurtLimb(part, damage, isSpecicalState() ? 1 : 0);
                curTotalHP = Drained(curTotalHP, damage);
                break;
        }

        return ShowHPType.Total;
    }

    private void ReactToBullets(ShowHPType showHpType, List<ZombiePart> parts)
    {
        if (beingFrozen)
        {
            // A frozen zombie reacts only if it walks and has lost a leg. Otherwise it stays
            // frozen, and the list is left uncleared.
            if (stateManager is not ZombieWalkStateManager || !HasLostLeg(parts))
            {
                return;
            }

            EndStatusEffect();
        }

        foreach (var part in parts)
        {
            stateManager?.BeHit(part, AnimSkill.None, isExplore(part));
        }

        parts.Clear();
        if (showHpType == ShowHPType.Total)
        {
            ShowTotalHealth();
        }
    }

    private bool HasLostLeg(List<ZombiePart> parts)
    {
        foreach (var part in parts)
        {
            if (part.IsLeg() && isExplore(part))
            {
                return true;
            }
        }

        return false;
    }

    private void Shatter()
    {
        // This flag makes BeHitDelay skip its own death handling and lets RemoveIfBurst despawn
        // the zombie without a second effect.
        isDeadByIceExplosion = true;
        EndStatusEffect();
        ZombieEffect.instance.PlayEffectIceExplosionZombie(Node.Position);
        Dead(_beHitPart.LastOrDefault(), AnimSkill.None, AnimStrength.Normal);
    }
}
