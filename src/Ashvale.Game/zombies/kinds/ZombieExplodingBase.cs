/*
 * Sends a zombie to the player and makes its removal a blast. BoomExplore or a deadly skill hit
 * begins the death, and DeadDone then starts AutoDestroy, which waits for the subclass's FuseTime
 * and calls Despawn. Despawn shows the burst and hurts a player in range, so removal by that
 * method always explodes, unless the zombie is already despawned.
 */
namespace RProject;

/// <summary>A zombie that is its own weapon: it makes straight for the player and bursts, however it dies.</summary>
public abstract class ZombieExplodingBase : ZombieChasingBase
{
    /// <summary>How much sooner than a walker it has reached the player.</summary>
    public float alphaDistance;

    /// <summary>The radius of the blast.</summary>
    public float rangeExplore;

    public string boomExplore = "";
    public ParticleSystem? EffBeginDead;

    public override float AGENT_HEIGHT => 0.5f;

    public override float AGENT_RADIUS => 0.4f;

    public override int AGENT_PRIORITY => 40;

    /// <summary>
    /// With an alphaDistance of 1 and a target radius of 2, it is in reach at any distance below 3.
    /// </summary>
    protected override bool IsInReach => DistanceToTarget - alphaDistance < Target.radius;

    protected abstract bool CanBurn { get; }

    public override void ChooseDestination() => navAgent?.SetDestination(OriginalDestination());

    public override void AttackObstacle(ObstacleBase obs)
    {
        if (StopAt(obs))
        {
            Idle();
            StrikeObstacle();
        }
    }

    /// <summary>Lights the fuse. Nobody made this kill, so no event is posted and nothing is paid.</summary>
    public void BoomExplore()
    {
        // A zombie already dead skips this, so its death is not begun twice.
        if (!isDeadAlready)
        {
            BeginDying();
            stateManager?.Dead(ZombiePart.BodyBelow, AnimSkill.None, AnimStrength.Normal);
        }

        HitVolumesChanged();
    }

    public override void DeadDone(float timeLength)
    {
        if (livingState == ZombieLivingState.ZOMBIE_DYING)
        {
            timeDestroying = timeLength;
            StartRoutine(AutoDestroy(FuseTime(timeLength)));
        }
    }

    public IEnumerator<Wait> AutoDestroy(float time)
    {
        EffBeginDead?.Play();
        yield return Wait.Seconds(time);
        Despawn();
    }

    public override void Despawn()
    {
        // A second call must end here, or the burst would show and the player be hurt again.
        if (isDespawned)
        {
            return;
        }

        EffBeginDead?.Stop();
        EffectPoolManager.instance.SpawnEff(boomExplore)?.Position = Node.Position;
        // The distance is checked after the fuse, not when it was lit, and one equal to
        // rangeExplore still hurts.
        if (DistanceToTarget <= rangeExplore)
        {
            HurtPlayer(damage, ZOMBIE_TYPE);
        }

        base.Despawn();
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
        TakeSkillHit(damage, byFlame: flame is not null);
        if (!isDead())
        {
            ReactToSkill(part, skill, damage, _Skill_Type, CanBurn);
            return;
        }

        // Read before Dead is called, so that only the hit that kills adds to the kill count, not
        // a later one on the dying body.
        var wasAlive = !isDeadAlready;
        EndStatusEffect();
        ShowNoHealthLeft();
        Dead(ZombiePart.None, skill, AnimStrength.Normal, _Skill_Type);
        if (wasAlive)
        {
            shockWave?.AddKill();
            flame?.AddKill();
        }
    }

    protected abstract float FuseTime(float deathClipLength);

    protected abstract void TakeSkillHit(int damage, bool byFlame);

    /// <summary>
    /// Damages the obstacle directly instead of playing an attack on the player; with no current
    /// obstacle nothing happens.
    /// </summary>
    protected override void StrikeObstacle() => curObs?.AttackByZombie(damage);

    protected override void OnCreate() => PreloadBurst(boomExplore);

    protected override RagdollEffect? BulletImpulse(Vector3 pointHit, Vector3 direction) => null;

    protected override void InitKind()
    {
        moveSpeed = 1;
        myRagdollState = RagdollState.None;
    }
}
