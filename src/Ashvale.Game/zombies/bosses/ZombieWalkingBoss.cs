namespace RProject;

/// <summary>A boss on foot, with armour that grows back and things to throw.</summary>
public abstract class ZombieWalkingBoss(Projectiles projectiles, float burstDelay) : ZombieWalkingBase
{
    public const float MOVE_DELAY_PERIOD = 1;

    protected const float FullDrift = 2;

    public SC_EF_LoadEF_01? animDead;
    public float TimeBoom = burstDelay;

    /// <summary>
    /// The direction and the speed at which a broken armour sends the boss staggering, at the pace of his clips.
    /// </summary>
    public Vector3 drewBack;
    public float deltaDrewBack = FullDrift;

    public BossArmor Armor { get; } = new();

    public override BossArmor Shell => Armor;

    public BossFinale Finale { get; } = new();

    public override int AGENT_PRIORITY => 0;

    protected Projectiles Projectiles { get; } = projectiles;

    /// <summary>
    /// How fast his clips run, slowed or frozen. Anything that he slides by himself goes at that pace; scaling what
    /// is slid instead would keep the slowing once the slow motion or the frost was over.
    /// </summary>
    protected float Pace => animManager?.curAnimSpeed ?? 1;

    public override void RequestAssets() => Projectiles.RequestAssets();

    public override void BeHit(
        int damage, ZombiePart beHitPart, Vector3 pointHit, Vector3 dir, bool isCrit, bool byFlameThrower)
    {
        if (!isProtected())
        {
            TakeBossBullet(damage - AbsorbBullet(damage, pointHit), beHitPart, pointHit, dir, byFlameThrower);
        }
    }

    public override void BeHitSkill(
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
        if (!isProtected())
        {
            TakeBossSkill(Armor, skill, damage, _Skill_Type, byFlame: flame is not null);
        }
    }

    /// <summary>The body stays until its burst, however short the death clip.</summary>
    public override void DeadDone(float timeLength) => base.DeadDone(MathF.Max(timeLength, TimeBoom));

    public override void Despawn()
    {
        if (isDespawned)
        {
            return;
        }

        Projectiles.DropHeld();
        base.Despawn();
        Game.achievementManager._Counter(AchievementType.KillBoss);
    }

    public override void SetSlowMotion(float animSp)
    {
        base.SetSlowMotion(animSp);
        Projectiles.SetSpeed(animSp);
    }

    public override void ResumeSlowMotion()
    {
        base.ResumeSlowMotion();
        Projectiles.SetSpeed(1);
    }

    public override void FreezeZombie()
    {
        base.FreezeZombie();
        SetSlowMotion(FrozenSpeed);
    }

    public override void UnfreezeZombie()
    {
        ResumeSlowMotion();
        base.UnfreezeZombie();
    }

    public void UpdateBossState()
    {
        switch (Armor.currentBossState)
        {
            case eBossState.HaveArmor:
                Armor.Drain(Time.FixedDelta);
                break;
            case eBossState.NoneArmor:
                Stagger();
                Armor.currentBossState = eBossState.RegenArmor;
                break;
            case eBossState.RegenArmor when Game.player?.IsPow() != true:
                Armor.Regenerate(speedRegenArmor * Time.FixedDelta);
                break;
        }
    }

    /// <summary>The reaction to a broken armour.</summary>
    protected abstract void Stagger();

    protected abstract void Fight(ZombieStateManager state);

    /// <summary>Anything that the boss adds to the start of its death sequence.</summary>
    protected virtual void OnFinaleBegun()
    {
    }

    protected override RagdollEffect? BulletImpulse(Vector3 pointHit, Vector3 direction) => null;

    protected override void InitKind()
    {
        Armor.Refill(armor);
        Finale.Reset();
        Game.boss = this;
        animDead = Node.Get<SC_EF_LoadEF_01>();
        myRagdollState = RagdollState.None;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Projectiles.Destroy();
    }

    protected sealed override void ZombieUpdate(ZombieStateManager state)
    {
        Finale.UpdateBurst(this, TimeBoom, Time.FixedDelta);
        UpdateBossState();
        if (state.currentState != ZombieState.Dead)
        {
            Fight(state);
        }
        else if (Finale.Begin(this, animDead))
        {
            StopNavigation();
            Projectiles.DropHeld();
            OnFinaleBegun();
            state.prevState = ZombieState.Dead;
        }
    }

    protected void SetOffAfterEntranceOrThrow(ZombieStateManager state)
    {
        if (state.prevState is not (ZombieState.Appear or ZombieState.Throw))
        {
            return;
        }

        if (IsSafeToChangeState())
        {
            ResumeNavigation();
            moveDelay = 0;
        }

        state.prevState = ZombieState.Idle;
    }

    /// <summary>This step's slide of a stagger, whose speed falls by <paramref name="fading"/> each second.</summary>
    protected Vector3 Drift(float fading)
    {
        deltaDrewBack = MathF.Max(deltaDrewBack - (fading * Time.FixedDelta), 0);
        return drewBack * (deltaDrewBack * Pace * Time.FixedDelta);
    }
}
