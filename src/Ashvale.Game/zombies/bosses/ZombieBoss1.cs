namespace RProject;

/// <summary>Rocky: a giant that walks up to the player, smashes and throws stones.</summary>
public sealed class ZombieBoss1() : ZombieWalkingBoss(new Projectiles(StonePath, count: 2), burstDelay: 3.5f)
{
    public const string StonePath = "Prefab/ObjectThrow/Zombie@Z_Boss_0001_Attack_ThowStone_0001";

    private const float DriftFading = 1f / 7;

    /// <summary>
    /// How long he may stand or tread out of reach, held off by those who crowd round the player, before he throws
    /// a stone from where he is: a giant kept from the player must not stand idle under fire.
    /// </summary>
    private const float HeldOffSeconds = 3;

    // How much nearer he must come for the waiting to start again.
    private const float Headway = 0.5f;

    // A crowd round the player holds him off no farther than this; what stops him farther off is no crowd, and a stone
    // thrown from there would keep him where the player can hardly hit him.
    private const float HeldOffAtMost = 10;

    // Throwing from afar, the stone rather than the fist.
    private const AnimAttackType Hurl = AnimAttackType.LeftHandUp;

    private float heldOff;
    private float nearestYet = float.MaxValue;

    public Node rHand = null!;

    /// <summary>Lets lasting damage through; Rocky never sets it.</summary>
    public bool isThrow;

    public override ZombieModel ZOMBIE_TYPE => ZombieModel.Rocky;

    public override float AGENT_HEIGHT => 3.3f;

    public override float AGENT_RADIUS => 2.5f;

    /// <summary>Whether the boss touches a fence, which holds him when he staggers.</summary>
    public bool EnterCollider { get; set; }

    public bool hasStone => Projectiles.IsHeld;

    public int indexStone => Projectiles.Index;

    private bool IsInReach => IsInStrikingRange;

    public override void Init(ZombieSpawned zombie, float biasHealth)
    {
        giftDropEnabled = false;
        base.Init(zombie, biasHealth);
    }

    public override void CacheStateManager() => SetStateManager<ZombieBossStateManager>();

    public override void ChooseDestination() => navAgent?.SetDestination(StrikingPlaceAhead());

    public override void ReduceHPBySkill(AnimSkill skill, int damage)
    {
        if (isThrow)
        {
            base.ReduceHPBySkill(skill, damage);
        }
    }

    public override void ThrowDone()
    {
        if (!IsBattleRunning || isDeadAlready || !hasStone)
        {
            return;
        }

        stateManager?.UnLockAll();
        Projectiles.Next.Get<ClipPlayer>()?.Stop();
        Launch(Projectiles.Release());
    }

    public void OnPlayerReached()
    {
        if (SquareUp(stepOntoExplorer: true))
        {
            AttackPlayer();
        }
    }

    public override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.Node.Layer == (int)RLayer.Fence)
        {
            EnterCollider = true;
        }
        else if (other.Node.Layer == (int)RLayer.Consumable)
        {
            other.Node.Get<GrenadesController>()?.BumBum();
        }
    }

    public override void OnTriggerExit(Collider other) => EnterCollider &= other.Node.Layer != (int)RLayer.Fence;

    protected override void InitKind()
    {
        base.InitKind();
        isThrow = EnterCollider = false;
        KeepWatchAfresh();
    }

    protected override void Enter(AppearanceType appType)
    {
        rHand = Node.Require(ZombieBone.GetNameByBonePartName(BonePartName.RightHand));
        Projectiles.Stock();
        base.Enter(appType);
    }

    protected override void Stagger()
    {
        stateManager?.BeHit(ZombiePart.None, AnimSkill.Fire, false);
        drewBack = (Game.player?.Node.Forward ?? Vector3.Forward).Flat();
    }

    protected override void Fight(ZombieStateManager state)
    {
        WatchHeadway(state.currentState);
        switch (state.currentState)
        {
            case ZombieState.Idle:
                Stand(state);
                break;
            case ZombieState.Attack:
                FacePlayer();
                break;
            case ZombieState.Move:
                Walk();
                break;
            case ZombieState.BeHit:
                Reel();
                break;
            case ZombieState.Appear:
                Linger(ShortPause);
                break;
            case ZombieState.Throw:
                WindUp(state);
                break;
        }
    }

    private void Stand(ZombieStateManager state)
    {
        deltaDrewBack = FullDrift;
        SetOffAfterEntranceOrThrow(state);
        if (IsInReach)
        {
            OnPlayerReached();
        }
        else if (heldOff >= HeldOffSeconds)
        {
            HurlFromAfar();
        }
        else if (!Hesitate() && FindWayOn())
        {
            Move();
        }
    }

    private void Walk()
    {
        KeepPace();
        if (IsSafeToChangeState() && IsStopable())
        {
            Rest(MOVE_DELAY_PERIOD);
        }
        else if (IsInReach)
        {
            OnPlayerReached();
        }
        else
        {
            FollowExplorer();
        }
    }

    /// <summary>Counts the time he spends out of reach without coming nearer; anything else starts it again.</summary>
    private void WatchHeadway(ZombieState state)
    {
        if (state is not (ZombieState.Idle or ZombieState.Move) || IsInReach || DistanceToTarget > HeldOffAtMost)
        {
            KeepWatchAfresh();
        }
        else if (DistanceToTarget < nearestYet - Headway)
        {
            (nearestYet, heldOff) = (DistanceToTarget, 0);
        }
        else
        {
            heldOff += Time.FixedDelta * Pace;
        }
    }

    private void KeepWatchAfresh() => (heldOff, nearestYet) = (0, float.MaxValue);

    private void HurlFromAfar()
    {
        if (SquareUp(stepOntoExplorer: false))
        {
            stateManager?.Throw(Hurl);
            SoundManager.instance.ZombieAttack(Game.player?.Node);
            KeepWatchAfresh();
        }
    }

    private void Reel()
    {
        Projectiles.DropHeld();
        if (!EnterCollider && explorer.Exists())
        {
            // Off the walkable surface he could never set off again.
            Navigation.TryNearest((explorer.Position + Drift(DriftFading)).Flat(), AGENT_RADIUS, out var ground);
            explorer.Position = ground;
            UpdateNavigation(true, Time.FixedDelta, true);
        }

        Linger(ShortPause);
    }

    private void WindUp(ZombieStateManager state)
    {
        // The throw unlocks him, and the next stone must not appear in the hand that has just let go.
        if (!hasStone && state.IsLock(AnimLock.Attacking))
        {
            Projectiles.TakeInHand(this, rHand, Vector3.Zero);
        }

        FacePlayer();
        PauseNavigation();
    }
}
