/*
 * Takes health for abilities, blasts, flames and lasting statuses, and keeps a zombie burning.
 * BeHitSkill subtracts the damage first, then sends a survivor to ReactToSkill and a dead zombie
 * to Dead with the part and skill that SkillDeath picks. An environmental fire hit arms the burn
 * through StartBurning, and UpdateBurning, run from OnUpdate, spends it in ticks. A tick that
 * empties the total goes back through BeHitSkill, with currentflame as the flame to credit.
 */
namespace RProject;

public abstract partial class ZombieBase
{
    private const float BurnTime = 5;
    private const float BurnTick = 0.2f;

    public bool beingFire;
    public float onFireTime = -1;
    public float onFireTakeDamageDelay = BurnTick;
    public int onFireDamage;
    public Flame? currentflame;

    public bool CanEffectByFlame() => ZOMBIE_TYPE is ZombieModel.Homeless or ZombieModel.CrawlCeiling
        or ZombieModel.HomelessFastAppear or ZombieModel.HomelessJump or ZombieModel.Machinist
        or ZombieModel.Policeman or ZombieModel.Venom;

    /// <summary>Damage to the whole zombie from an ability, a blast, a shock wave or a flame.</summary>
    public virtual void BeHitSkill(
        ZombiePart part,
        AnimSkill skill,
        int damage,
        Vector3 pointHit,
        Vector3 dir,
        Skill_Type _Skill_Type,
        bool isRagdoll,
        ShockWave? shockWave = null,
        Flame? flame = null)
    {
        // A mini grenade hit with neither shock wave nor flame deals the held gun's damage; the
        // passed amount stands only when there is no player or gun.
        if (shockWave is null && flame is null && _Skill_Type == Skill_Type.FireMiniGrenade)
        {
            var isCrit = false;
            damage = Game.player?.gun?.GetDamage(ref isCrit) ?? damage;
        }

        // Remembered so that a later burn tick can credit its kill; a hit without a flame clears
        // it.
        currentflame = flame;
        flame?.isCrit = false;
        TakeSkillDamage(damage, byFlame: flame is not null);
        if (!isDead())
        {
            ReactToSkill(part, skill, damage, _Skill_Type);
            return;
        }

        if (flame is null)
        {
            EndStatusEffect();
        }

        if (FallsLimpFromSkill(isRagdoll))
        {
            myRagdollEff = Impulse(Vector3.Zero, pointHit);
        }

        // Read before Dead runs, so that hitting a corpse again adds no second kill.
        var wasAlive = !isDeadAlready;
        ShowNoHealthLeft();
        var (lastPart, lastSkill) = SkillDeath(skill, isRagdoll, byFlame: flame is not null);
        Dead(lastPart, lastSkill, AnimStrength.Normal, _Skill_Type);
        // On a corpse this lights the effect but costs no health, since UpdateBurning stops at
        // isDead.
        if (_Skill_Type == Skill_Type.FireEnvir)
        {
            StartBurning(damage);
        }

        if (wasAlive)
        {
            shockWave?.AddKill();
            flame?.AddKill();
        }
    }

    /// <summary>One second's damage from a lasting status.</summary>
    public virtual void ReduceHPBySkill(AnimSkill skill, int damage)
    {
        HurtAllOver(damage);
        if (!isDead())
        {
            return;
        }

        EndStatusEffect();
        if (myRagdollState != RagdollState.None)
        {
            myRagdollEff = FallsLimpMidMove ? Impulse(Vector3.Zero, Node.Position) : null;
        }

        Dead(ZombiePart.None, skill, AnimStrength.Normal);
    }

    protected bool FallsLimpMidMove => (myRagdollState & RagdollState.DeadSpecialState) != 0 && isSpecicalState();

    protected void EndStatusEffect() => zombieSbApEffControl?.DeActiveEffect();

    /// <summary>A flame spares the head and the limbs; anything else costs the total twice.</summary>
    protected void TakeSkillDamage(int damage, bool byFlame)
    {
        curTotalHP = Drained(curTotalHP, damage);
        if (byFlame)
        {
            curBodyHP = Drained(curBodyHP, damage);
            return;
        }

        // With total 100 and head 50, a hit of 30 leaves the head 20 and the total 40: 30 went
        // above and 30 more goes in HurtBelowHead.
        curHeadHP = Drained(curHeadHP, damage);
        HurtBelowHead(damage);
    }

    protected void ReactToSkill(ZombiePart part, AnimSkill skill, int damage, Skill_Type type, bool canBurn = true)
    {
        // A frozen zombie neither flinches nor catches fire, but its health bar still shows the
        // loss.
        if (!beingFrozen)
        {
            if (type == Skill_Type.FireEnvir && canBurn)
            {
                StartBurning(damage);
            }
            else if (type == Skill_Type.FireMiniGrenade)
            {
                (part, skill) = (ZombieParts.RandomBelowHead(), AnimSkill.None);
            }

            stateManager?.BeHit(part, skill, false);
        }

        ShowTotalHealth();
    }

    /// <summary>
    /// Each new fire restarts the full burn time and replaces the tick damage instead of adding to
    /// it. The running tick delay is kept. Rounding goes to the even number at a half, so 2.5
    /// becomes 2 and 0.5 becomes 0.
    /// </summary>
    protected void StartBurning(int damage)
    {
        beingFire = true;
        onFireTime = BurnTime;
        onFireDamage = (int)MathF.Round(damage * Flame.DAMAGE_PERCENT_ONFIRE);
        zombieSbApEffControl?.ActiveEffect(Skill_Type.FireEnvir);
    }

    /// <summary>
    /// The headshot roll comes first and overrides the rest. Otherwise a ragdoll keeps its skill
    /// and loses no part, a flame takes a random part below the head, and other damage takes the
    /// head.
    /// </summary>
    private static (ZombiePart, AnimSkill) SkillDeath(AnimSkill skill, bool isRagdoll, bool byFlame)
    {
        if (Dice.Range(0f, 1f) <= Game.getPercentHeadShot())
        {
            return (ZombiePart.Head, AnimSkill.None);
        }

        return isRagdoll
            ? (ZombiePart.None, skill)
            : (byFlame ? ZombieParts.RandomBelowHead() : ZombiePart.Head, AnimSkill.None);
    }

    private bool FallsLimpFromSkill(bool isRagdoll) => FallsLimpMidMove
        || ((myRagdollState & RagdollState.DeadBySkill) != 0
            && (isRagdoll
                || stateManager is ZombieCeilingStateManager or ZombieDogStateManager or ZombieDesmodusStateManager));

    private void UpdateBurning()
    {
        if (!beingFire)
        {
            return;
        }

        if (onFireTime <= 0 && !isDead())
        {
            beingFire = false;
            EndStatusEffect();
            return;
        }

        onFireTime -= Time.Delta;
        if (isDead())
        {
            return;
        }

        // The tick lands in the update after the delay runs out, so at 60 updates a second it
        // comes roughly every 13 updates, not 12.
        if (onFireTakeDamageDelay > 0)
        {
            onFireTakeDamageDelay -= Time.Delta;
            return;
        }

        onFireTakeDamageDelay = BurnTick;
        curTotalHP = Drained(curTotalHP, onFireDamage);
        if (curTotalHP > 0)
        {
            ShowTotalHealth();
            return;
        }

        var here = Node.Position;
        BeHitSkill(
            ZombiePart.None, AnimSkill.Fire, onFireDamage, here, here, Skill_Type.None, false, null, currentflame);

        // A protected boss shrugs off that hit, but the fire has already taken its last health.
        Dead(ZombiePart.None, AnimSkill.Fire, AnimStrength.Normal);
    }
}
