/*
 * Moves the Butcher's body after his explorer, turns it, paces his footsteps and carries out the
 * Move state. Fight calls Run in that state, and Run either slides him backwards, passes an
 * arrival to OnReachTarget or lets him follow the explorer. UpdateNavigation closes the gap to the
 * explorer at curSpeed, which climbs or falls with isSpeedUp; ChooseTarget sets that flag and
 * Fight clears it near the target.
 */
namespace RProject;

public sealed partial class ZombieBossButcher
{
    public const float NORMAL_SPEED = 4.5f;
    public const float MIN_SPEED = 1.5f;
    public const float DREW_BACK_SPEED = 2;
    public const float MOVE_BACK_SPEED = 1;
    public const float FIRST_STEP_TIME = 0.1f;
    public const float SECOND_STEP_TIME = 0.4f;

    private const float SpeedChange = 9;
    private const float BackingSpeed = 1.25f;
    private const float BrakingDistance = 1;
    private const float DriftFading = 0.25f;
    private const float TurnTolerance = 2.5f;
    private const float TurnRate = 2.5f;
    private const float FirstChargeStepTime = 0.9f;

    public float curSpeed;
    public float Accuration;
    public bool isSpeedUp;
    public float nexttimeruneffect;

    public override void UpdateNavigation(bool forceUpdate, float deltaTime, bool useRigidbody)
    {
        if (forceUpdate)
        {
            Node.Position = ExplorerPosition;
        }
        else if (navAgent is { Enabled: true })
        {
            // The limit is tested before the change and nothing clamps the result, so curSpeed may
            // pass it by one step: at 9 per second and a step of 0.02 s, 4.4 becomes 4.58 and then
            // holds.
            if (isSpeedUp ? curSpeed < NORMAL_SPEED : curSpeed > MIN_SPEED)
            {
                curSpeed += Time.Delta * (isSpeedUp ? Accuration : -Accuration);
            }

            Node.Position = Vector3.MoveTowards(Node.Position, ExplorerPosition, curSpeed * deltaTime);
        }

        // Gaining speed, he faces the explorer he is running after; slowing down, he already turns
        // to OriginalDestination.
        RotateToTarget(isSpeedUp ? ExplorerPosition : OriginalDestination(), deltaTime);
    }

    public override void RotateTowardsPlayer(float deltaTime, bool useRigidbody) =>
        RotateToTarget(OriginalDestination(), deltaTime);

    public void RotateToTarget(Vector3 targetpos, float deltaTime) =>
        TurnAlong(targetpos - Node.Position, TurnTolerance, deltaTime * TurnRate);

    /// <summary>The howl is nearly over: from here on he runs unguarded.</summary>
    public void MoveAttack()
    {
        CDebug.Log("Move attack");
        stateManager?.moveType = AnimMoveType.MoveRunAttack;
        nexttimeruneffect = Time.Now + FirstChargeStepTime;
    }

    public void UpdateMovingEffect()
    {
        var gait = stateManager?.moveType;
        // A missing state manager gives a null gait, which fails the pattern too, so no step
        // sounds.
        if (gait is not (AnimMoveType.MoveRunAttack or AnimMoveType.MoveRun1) || Time.Now <= nexttimeruneffect)
        {
            return;
        }

        nexttimeruneffect = Time.Now + SECOND_STEP_TIME;
        PlaySound(EffectID.TrollStep);
        if (gait == AnimMoveType.MoveRunAttack)
        {
            ShakeCamera(CameraAnim.PosCamAnim.ButcherRun);
        }
    }

    private void SetGait(AnimMoveType gait)
    {
        stateManager?.moveType = gait;
        animManager?.SetInteger("MoveType", (int)gait);
    }

    private void SetOff()
    {
        if (!IsSafeToChangeState())
        {
            return;
        }

        ResumeNavigation();
        // InitKind sets firstChooseTarget, which forces one choice of target; after that he
        // chooses here only when the agent has no path. While CurTargetIndex is still -1,
        // GetTargetPos yields gun point 0.
        if (firstChooseTarget || navAgent is { HasPath: false })
        {
            firstChooseTarget = false;
            ChooseTarget();
        }

        if (IsMovable())
        {
            Move();
            nexttimeruneffect = Time.Now + FIRST_STEP_TIME;
        }
    }

    private void Run(bool arrived)
    {
        KeepPace();
        if (isMoveBack)
        {
            // The step follows Pace, so slow motion shortens it: at Pace 1 and 0.02 s it is 0.025
            // of drewBack, at Pace 0.5 half that.
            Slide(drewBack * (BackingSpeed * Pace * Time.FixedDelta));
            if (!isNeedMoveBack())
            {
                MoveBackDone();
            }
        }
        else if (arrived)
        {
            OnReachTarget();
        }
        else
        {
            ResumeNavigation();

            // Something that stands where he would strike the player holds his agent short: he makes for another
            // striking place, as the others do.
            if (CurTargetIndex == Player && navAgent is { HasArrived: true })
            {
                navAgent.SetDestination(ShuffledDestination());
            }

            // He stops following only when both tests are true; one false result keeps him moving.
            if (!IsSafeToChangeState() || !IsStopable())
            {
                UpdateMovingEffect();
                FollowExplorer();
            }
        }
    }

    private void Slide(Vector3 step)
    {
        Node.Position += step;
        // The explorer must come along, or UpdateNavigation would pull the body back to where the
        // explorer was left.
        explorer?.Position = Node.Position;
    }
}
