/*
 * Runs the walker as a state machine: ZombieUpdate reads the current state on each call and hands
 * the work to Stand, Walk or a short reaction. Enter chooses the entrance and the hit box to
 * match, and Stand puts the normal box back once the entrance is over. Walk ends in an attack, a
 * rest, another step towards the player, or a jump at a way point. JumpDown then switches the
 * agent off, and the JumpEnd state leads to WalkOnAfterJump, which restores navigation and box.
 * The handlers share mainCollider, so a state that resizes it relies on a later one to reset it.
 */
namespace RProject;

/// <summary>The ordinary walker: it makes an entrance, shambles up to the player and strikes.</summary>
public partial class ZombieWalk : ZombieWalkingBase
{
    public const float MOVE_DELAY_PERIOD = 0.5f;

    private const float BoxCentreHeight = 1.05f;
    private const float RunningSpeed = 2.5f;
    private const float LongestDeath = 3.5f;
    private const float EarliestLanding = 0.3f;
    private const float LandingHeight = 2;
    private static readonly Vector3 StandingBox = new(1, 2, 1);
    private static readonly Vector3 StrikingBox = new(1.8f, 2, 1.6f);
    private static readonly Vector3 FallingBox = new(1, 9, 2);
    private static readonly Vector3 CrawlingBox = new(1, 2, 2);

    /// <summary>Ground of its own while it climbs or creeps in, for a template that needs one.</summary>
    public BoxCollider? floorCollider;

    public bool bLand = true;

    public override ZombieModel ZOMBIE_TYPE => ZombieModel.Homeless;

    public override float AGENT_HEIGHT => 2;

    /// <summary>
    /// A bearer, or a walker whose enabled agent moves faster than 2.5, takes the wider 0.4; at
    /// exactly 2.5 it keeps 0.3.
    /// </summary>
    public override float AGENT_RADIUS =>
        CarriesShield || navAgent is { Enabled: true, Speed: > RunningSpeed } ? 0.4f : 0.3f;

    public override int AGENT_PRIORITY => 50;

    public override void CacheStateManager() => SetStateManager<ZombieWalkStateManager>();

    /// <summary>
    /// A live way point outranks the player. Without an agent nothing is computed, as the null
    /// check skips the argument too.
    /// </summary>
    public override void ChooseDestination() =>
        navAgent?.SetDestination(curWayPoint.Exists() ? curWayPoint.Position : ShuffledDestination());

    /// <summary>
    /// The box grows by the larger value on each axis, so it can't shrink here: a standing box
    /// becomes 1.8 by 2 by 1.6, while a crawling one keeps its depth of 2.
    /// </summary>
    public void OnPlayerReached()
    {
        if (SquareUp(stepOntoExplorer: false))
        {
            // A lunge carries the head and arms out of the standing box, where no shot would be tested.
            mainCollider.Size = Vector3.Max(mainCollider.Size, StrikingBox);
            AttackPlayer();
        }
    }

    protected override void InitKind()
    {
        moveSpeed = 1;
        // WalkOnAfterJump sets this flag and Walk refuses to rest while it is on, so each
        // initialisation has to start with it off.
        justjumped = false;
    }

    protected override void InitStateManager()
    {
        if (CarriesShield)
        {
            SetStateManager<ZombieShieldStateManager>();
        }
        else
        {
            CacheStateManager();
        }
    }

    protected override void Enter(AppearanceType appType)
    {
        // A shield bearer skips the requested entrance, so it gets the standing box and counts as
        // landed from the start.
        var entrance = CarriesShield ? AnimAppearType.None : EntranceFor(appType);
        var comesFromBelow = entrance is AnimAppearType.ClimbUp or AnimAppearType.CreepOut;
        mainCollider.Centre = Vector3.Up * BoxCentreHeight;
        mainCollider.Size = entrance == AnimAppearType.FallDown ? FallingBox : StandingBox;
        floorCollider?.Enabled = comesFromBelow;
        // True means that no landing sound is due. Any entrance other than climbing, creeping or
        // none leaves it false until ListenForLanding hears the ground.
        bLand = comesFromBelow || entrance == AnimAppearType.None;
        Appear(entrance);
    }

    protected override void ZombieUpdate(ZombieStateManager state)
    {
        ForgetWayPointIfUnable(state);
        // Fallback for a death clip that doesn't finish: 3.5 seconds after timeDead the body is
        // cleared away, unless its removal has already begun.
        if (livingState == ZombieLivingState.ZOMBIE_DYING && Time.Now > timeDead + LongestDeath && !isDestroying)
        {
            CDebug.Log("Force deaddone zombie because zombie cannot play dead anim");
            DeadDone(0);
        }

        switch (state.currentState)
        {
            case ZombieState.Idle:
                Stand(state);
                break;
            case ZombieState.Move:
                Walk(state);
                break;
            // While an obstacle holds the walker this case doesn't match and the attack state does
            // nothing here. Otherwise the delay is refilled on every update, so the full 0.5 is
            // still left when the attack ends.
            case ZombieState.Attack when !IsHeldByObstacle:
                FacePlayer();
                moveDelay = MOVE_DELAY_PERIOD;
                break;
            case ZombieState.BeHit:
                Linger(MOVE_DELAY_PERIOD);
                break;
            case ZombieState.Dead:
                // A walker can die while still climbing in, before Stand has switched this floor
                // off.
                floorCollider?.Enabled = false;
                LieDead(state);
                break;
            case ZombieState.ChangeState:
                if (state.currentStateManager == StateManagerID.Crawl)
                {
                    mainCollider.Size = CrawlingBox;
                }

                PauseNavigation();
                break;
            case ZombieState.Appear:
                Linger(ShortPause);
                UpdateAppearCollider();
                ListenForLanding();
                break;
            case ZombieState.StepUpFenceAndJump:
                // The jump clip carries the body away from its root, so the box has to follow the
                // feet until RestoreBodyBox recentres it.
                CentreBoxAboveFeet(BoxCentreHeight);
                break;
            // The guard keeps a walker that died in mid-jump from being put back into Move.
            case ZombieState.JumpEnd when !isDeadAlready:
                WalkOnAfterJump(state);
                break;
        }
    }

    /// <summary>
    /// An obstacle comes first, then a player in reach, then the way on. Hesitate is asked before
    /// FindWayOn, so no way is sought during a pause.
    /// </summary>
    private void Stand(ZombieStateManager state)
    {
        if (SetOffAfterEntrance(state))
        {
            RestoreBodyBox();
            floorCollider?.Enabled = false;
        }

        if (IsHeldByObstacle)
        {
            AttackPlayer();
        }
        else if (IsExplorerInReach)
        {
            OnPlayerReached();
        }
        else if (!Hesitate() && FindWayOn())
        {
            Move();
            moveDelay = MOVE_DELAY_PERIOD;
            Stall.Reset();
        }
    }

    private void Walk(ZombieStateManager state)
    {
        KeepPace();
        // Within 0.2 of the way point the other branches are skipped, even with the player in
        // reach. The jump waits until the turn is complete and the state is unlocked; JumpDown
        // then takes a lock itself.
        if (curWayPoint.Exists() && Vector3.Distance(ExplorerPosition, curWayPoint.Position) < WayPointReach)
        {
            if (!CheckAndRotateToWayPoint(curWayPoint, Time.FixedDelta) && !state.IsLock())
            {
                JumpDown(curWayPoint);
            }
        }
        else if (IsExplorerInReach)
        {
            OnPlayerReached();
        }
        else if (IsSafeToChangeState() && IsStopable() && !justjumped && !stopbyobstacle)
        {
            Rest(MOVE_DELAY_PERIOD);
        }
        else
        {
            FollowExplorer();
        }
    }

    private void RestoreBodyBox()
    {
        mainCollider.Centre = Vector3.Up * BoxCentreHeight;
        mainCollider.Size = StandingBox;
    }

    private void ListenForLanding()
    {
        // Setting bLand afterwards makes the sound play once per fall. The first 0.3 of the clip
        // is ignored, and without an animation manager the comparison is false, so nothing plays.
        if (!bLand && animManager?.curDeltaTime >= EarliestLanding && !isOnAir(LandingHeight))
        {
            VRSoundManager.instance.playZombieLand(Node.Position);
            bLand = true;
        }
    }
}
