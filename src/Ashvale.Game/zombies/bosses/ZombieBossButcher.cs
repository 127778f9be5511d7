/*
 * Runs the Butcher's fight on top of ZombieWalkingBoss, which calls Fight on each update until he
 * is dead. Fight measures the way to his target, then acts on the current state: Idle goes to
 * Stand and Move to Run, and an arrival in either leads through OnReachTarget to a throw at a gun
 * point or a knife blow at the player. Those only start the attack and set curAttackType;
 * AttackDone reads it to hurt the player or launch a flask. Death starts ActiveKnife, which leaves
 * his knife on the ground.
 */
namespace RProject;

/// <summary>The Butcher: runs between the points of his stage throwing poison, and charges when hurt enough.</summary>
public sealed partial class ZombieBossButcher()
    : ZombieWalkingBoss(new Projectiles(FlaskPath, NUMBER_OF_POISON), burstDelay: 1.5f)
{
    public const int NUMBER_OF_POISON = 3;
    public const string FlaskPath = "Prefab/ObjectThrow/Z_Boss_Butcher_Attack_Poison";

    private const int ThrowsPerVolley = 3;
    private const int TrampleDamage = 10_000_000;
    private const float KnifeDropDelay = 1.75f;
    private const float DroppedKnifeScale = 1.75f;

    public Node leftHand = null!;
    public Node? Knife;
    public AnimAttackType curAttackType = AnimAttackType.Gun1;
    /// <summary>
    /// Place in the cycle of throws, kept between 0 and 2 by OnReachGunAttackPos.
    /// </summary>
    public int shootNormalCount;
    /// <summary>
    /// Set by BeginCharge when he already stands at the centre gun point; Stand answers it with a
    /// howl the next time he is idle.
    /// </summary>
    public bool willHowl;

    public override ZombieModel ZOMBIE_TYPE => ZombieModel.Butcher;

    public override float AGENT_HEIGHT => 2.75f;

    public override float AGENT_RADIUS => 1.25f;

    public bool hasPoison => Projectiles.IsHeld;

    public int indexPoison => Projectiles.Index;

    public override void CacheStateManager() => SetStateManager<ZombieButcherStateManager>();

    /// <summary>
    /// BeHit and BeHitSkill drop a hit while this is true. On the move he is shielded in MoveRun1
    /// or MoveWalk1 but open in MoveRunAttack, the gait that MoveAttack sets; without a state
    /// manager he is not shielded.
    /// </summary>
    public override bool isProtected() => stateManager is
    { currentState: ZombieState.Appear or ZombieState.Howl }
        or { currentState: ZombieState.Move, moveType: not AnimMoveType.MoveRunAttack };

    public override void OnClipEvent(ClipEvent e)
    {
        base.OnClipEvent(e);
        // Clip events are matched by method name, so renaming MoveAttack or AppearDone also means
        // renaming the event in the clip.
        if (e.Name == nameof(MoveAttack))
        {
            MoveAttack();
        }
        else if (e.Name == nameof(AppearDone))
        {
            AppearDone();
        }
    }

    /// <summary>An entrance clip may announce its end, but it is the return to idle that frees him.</summary>
    public void AppearDone()
    {
    }

    public override void AttackDone()
    {
        if (!IsBattleRunning)
        {
            return;
        }

        CDebug.Log("AttackDone");
        if (curAttackType == AnimAttackType.Knife1)
        {
            PlaySound(EffectID.ButcherKnifeAttack);
            PlaySound(EffectID.ButcherKnifeAttack, 0.35f);
            HurtPlayer(damage, ZombieModel.None);
            // Leaving here keeps a knife blow from going on to throw a flask as well.
            return;
        }

        // When PreparePoison has not already put a flask in his hand, one is taken now, so that
        // Release has something to give Launch.
        if (!hasPoison)
        {
            PreparePoison();
        }

        ShootPoison();
    }

    public void PreparePoison() => Projectiles.TakeInHand(this, leftHand, Vector3.Zero);

    public void ShootPoison()
    {
        PlaySound(EffectID.fire_explosion);
        Launch(Projectiles.Release());
    }

    public void OnReachGunAttackPos()
    {
        // Until SquareUp agrees nothing changes, neither the count nor the state, so Stand or Run
        // can simply call again on the next update.
        if (!SquareUp(stepOntoExplorer: false))
        {
            return;
        }

        // From 0 the count goes 1, 2, 0, so the throws run Gun1, Gun1, Gun2 and then repeat.
        shootNormalCount = (shootNormalCount + 1) % ThrowsPerVolley;
        curAttackType = shootNormalCount == 0 ? AnimAttackType.Gun2 : AnimAttackType.Gun1;
        stateManager?.Attack(curAttackType);
        Stage.Target.LookAt(GetTargetPos());
    }

    public void OnPlayerReached()
    {
        if (SquareUp(stepOntoExplorer: false))
        {
            curAttackType = AnimAttackType.Knife1;
            stateManager?.Attack(curAttackType);
        }
    }

    /// <summary>
    /// The word "or" joins only the two state patterns, so the other conditions apply to Move and
    /// Attack alike. The last one rules out MoveWalk1, the gait in which he backs away.
    /// </summary>
    public bool CanKillZombieCreep(ZombieBase? zombie) => zombie.Exists()
        && zombie != this
        && zombie.livingState == ZombieLivingState.ZOMBIE_LIVING
        && zombie.stateManager?.currentState is ZombieState.Move or ZombieState.Attack
        && stateManager is { currentState: ZombieState.Move, moveType: not AnimMoveType.MoveWalk1 };

    /// <summary>Tramples a zombie that is in his way.</summary>
    public void OnEnterZombie(ZombieBase? zombie)
    {
        CDebug.Log("Enter zombie");
        if (zombie.Exists() && CanKillZombieCreep(zombie))
        {
            // Adding Up aims the push from his position at a point above the zombie's, so that it
            // is lifted as well as thrown outwards.
            var away = zombie.Node.Position + Vector3.Up - Node.Position;
            zombie.BeHitSkill(
                ZombiePart.None, AnimSkill.Fire, TrampleDamage, Node.Position, away, Skill_Type.None, true);
        }
    }

    protected override void InitKind()
    {
        base.InitKind();
        // The knife stays hidden until ActiveKnife shows it after his death.
        Knife?.SetActive(false);
        (curSpeed, Accuration) = (MIN_SPEED, SpeedChange);
        (damageCount, shootNormalCount) = (0, 0);
        willHowl = forceMid = isMoveBack = isDrewBack = false;
        firstChooseTarget = true;
    }

    protected override void Enter(AppearanceType appType)
    {
        Projectiles.Stock();
        Appear(AnimAppearType.Jump);
        StartRoutine(AppearCamEffect(1));
        PlaySound(EffectID.ButcherHowl);
        PlayWarCry(after: 2);
    }

    protected override void OnFinaleBegun() => StartRoutine(ActiveKnife());

    protected override void Fight(ZombieStateManager state)
    {
        var arrived = IsReachTarget(GetTargetPos(), out var distance);
        if (distance < BrakingDistance)
        {
            // Fight only ever clears this flag; the next ChooseTarget sets it again.
            isSpeedUp = false;
        }

        switch (state.currentState)
        {
            case ZombieState.Idle:
                Stand(state, arrived);
                break;
            case ZombieState.Attack or ZombieState.Howl:
                FacePlayer();
                break;
            case ZombieState.Move:
                Run(arrived);
                break;
            case ZombieState.BeHit or ZombieState.Appear:
                // Only a break near the player sets isDrewBack. Drift starts from 2 and loses 0.25
                // a second, so after one second the factor is 1.75.
                if (isDrewBack)
                {
                    Slide(Drift(DriftFading));
                }

                Linger(ShortPause);
                break;
        }
    }

    /// <summary>A roar, then two scrapes of the knife.</summary>
    private static void PlayWarCry(float after)
    {
        // With after = 2 the roar comes at 2 s and the scrapes at 3.3 s and 3.6 s.
        PlaySound(EffectID.ButcherHowl, after);
        PlaySound(EffectID.ButcherKnifeAttack, after + 1.3f);
        PlaySound(EffectID.ButcherKnifeAttack, after + 1.6f);
    }

    private static IEnumerator<Wait> AppearCamEffect(float time)
    {
        yield return Wait.Seconds(time);
        ShakeCamera(CameraAnim.PosCamAnim.ButcherRun);
        PlaySound(EffectID.TrollStep);
    }

    private void Howl()
    {
        stateManager?.Howl();
        PlayWarCry(after: 0.4f);
    }

    private void Stand(ZombieStateManager state, bool arrived)
    {
        SetOffAfterEntranceOrThrow(state);
        if (willHowl)
        {
            // Cleared before the howl, so that one request gives one howl.
            willHowl = false;
            Howl();
        }
        else if (isMoveBack && !isDeadAlready)
        {
            SetGait(AnimMoveType.MoveWalk1);
            // This releases the state locks, which is why the branch is closed to a boss who is
            // already dead.
            state.UnLockAll();
            Move();
        }
        else if (arrived)
        {
            OnReachTarget();
        }
        else if (!Hesitate() && animManager?.GetInteger("CurrentStatus") != (int)ZombieState.Howl)
        {
            // Reached only when the animator too has left the howl, as its own status can differ
            // from the state manager's.
            SetOff();
        }
    }

    private IEnumerator<Wait> ActiveKnife()
    {
        yield return Wait.Seconds(KnifeDropDelay);
        // The knife may have been destroyed during the wait, so it is checked only now.
        if (Knife.Exists())
        {
            // Detached before it is placed and scaled: it no longer follows the body, and no
            // parent's scale multiplies the 1.75.
            Knife.SetParent(null);
            Knife.Position = Node.Position;
            Knife.LocalScale = new Vector3(DroppedKnifeScale);
            Knife.SetActive(true);
        }
    }
}
