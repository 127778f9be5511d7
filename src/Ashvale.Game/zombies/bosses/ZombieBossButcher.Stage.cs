namespace RProject;

public sealed partial class ZombieBossButcher
{
    public const float SAFE_DISTANCE = 17;

    private const int Player = ButcherPositionManager.PlayerPositionIndex;
    private const int CentreGunPoint = 2;
    private const int FirstMiddlePoint = 10;
    private const int CentreMiddlePoint = 11;
    private const int LastMiddlePoint = 12;
    private const int BreaksPerCharge = 2;
    private const float PointReach = 0.1f;
    private const float FarReactionDistance = 10;

    /// <summary>Where he is going: 5 is the player, 10 and above a middle point, anything else a gun point.</summary>
    public int CurTargetIndex = -1;

    public bool firstChooseTarget = true;

    /// <summary>Armour breaks since the last charge.</summary>
    public int damageCount;

    /// <summary>Whether he is running through the middle points towards a charge.</summary>
    public bool forceMid;

    public bool isDrewBack;
    public bool isMoveBack;

    private static ButcherPositionManager Stage => ButcherPositionManager.instance
        ?? throw new InvalidOperationException("The scene has no stage for the Butcher.");

    public Vector3 GetTargetPos() => CurTargetIndex switch
    {
        Player => StrikingPlaceAhead(),
        >= FirstMiddlePoint => Stage.MovingCheckPoint[CurTargetIndex - FirstMiddlePoint].Position,
        _ => Stage.GunAttackPos[Math.Max(CurTargetIndex, 0)].Position,
    };

    /// <summary>
    /// Whether he stands at his point; or, when something stands on it, where his agent has come to as near it as he
    /// may.
    /// </summary>
    public bool IsReachTarget(Vector3 targetpos, out float distance)
    {
        distance = Vector3.Distance(Node.Position, targetpos);
        var isAtJourneysEnd = navAgent is { HasArrived: true }
            && Vector3.Distance(Node.Position, ExplorerPosition) <= PointReach;
        return CurTargetIndex == Player ? IsInStrikingRange : distance <= PointReach || isAtJourneysEnd;
    }

    public bool isNeedMoveBack() => DistanceToTarget < SAFE_DISTANCE;

    /// <summary>He hands his targets to the agent himself.</summary>
    public override void ChooseDestination()
    {
    }

    public void ChooseTarget()
    {
        isSpeedUp = true;
        navAgent?.SetDestination(GetTargetPos());
    }

    public void ChooseAttackPos(int index)
    {
        CurTargetIndex = index;
        ChooseTarget();
    }

    /// <summary>Makes for a gun point next to the present one; from anywhere else, next to the centre one.</summary>
    public void ChangeTarget()
    {
        CDebug.Log($"ChangeTarget: current = {CurTargetIndex}");
        var last = Math.Min(Stage.GunAttackPos.Length, Player) - 1;
        var from = CurTargetIndex <= last ? CurTargetIndex : CentreGunPoint;
        var up = from <= 0 || (from < last && Dice.Range(0, 2) == 0);
        CancelRunUp();
        ChooseAttackPos(Math.Clamp(from + (up ? 1 : -1), 0, last));
    }

    public void OnReachTarget()
    {
        if (CurTargetIndex == Player)
        {
            OnPlayerReached();
        }
        else if (!forceMid)
        {
            OnReachGunAttackPos();
        }
        else if (CurTargetIndex == CentreMiddlePoint)
        {
            CancelRunUp();
            Howl();
            ChooseAttackPos(Player);
            PauseNavigation();
        }
        else
        {
            ChooseAttackPos(CentreMiddlePoint);
        }
    }

    public void AttackStateDone()
    {
        if (CurTargetIndex != Player)
        {
            ResumeNavigation();
            ChangeTarget();
            Move();
        }
    }

    /// <summary>He is up again after an armour break far from the player.</summary>
    public void DamageDownDone()
    {
        CDebug.Log($"Damage down done: count = {damageCount}");
        if (isNeedMoveBack())
        {
            MoveBack();
            return;
        }

        ResumeNavigation();
        if (damageCount < BreaksPerCharge)
        {
            ChangeTarget();
        }
        else
        {
            damageCount = 0;
            BeginCharge();
        }

        CDebug.Log($"Damage down done: CurTargetIndex = {CurTargetIndex}");
        if (!willHowl)
        {
            SetGait(AnimMoveType.MoveRun1);
            Move();
        }
    }

    /// <summary>He has caught himself after an armour break near the player.</summary>
    public void DamageStepBackDone()
    {
        isDrewBack = false;
        if (isNeedMoveBack())
        {
            MoveBack();
            return;
        }

        ChangeTarget();
        SetGait(AnimMoveType.MoveRun1);
    }

    public void MoveBack()
    {
        CDebug.Log("butcher move back");
        isMoveBack = true;
        drewBack = Stage.DrewBackDir.Forward;
    }

    public void MoveBackDone()
    {
        isMoveBack = false;
        SetGait(AnimMoveType.MoveRun1);
        ResumeNavigation();
        CancelRunUp();
        ChooseAttackPos(CentreGunPoint + (Dice.Range(0, 2) == 0 ? -1 : 1));
        Move();
    }

    protected override void Stagger()
    {
        var isNear = DistanceToTarget <= FarReactionDistance;
        stateManager?.BeHit(ZombiePart.None, isNear ? AnimSkill.Butcher2 : AnimSkill.Butcher1, false);
        damageCount++;
        if (isNear)
        {
            isDrewBack = true;
            deltaDrewBack = FullDrift;
            drewBack = Stage.DrewBackDir.Forward.Flat();
        }
    }

    private void BeginCharge()
    {
        var here = Node.Position;
        if (Stage.IsAtPos(here, CentreGunPoint))
        {
            ChooseAttackPos(Player);
            PauseNavigation();
            willHowl = true;
            return;
        }

        CDebug.Log("force mid");
        forceMid = true;
        navAgent?.AutoBraking = false;
        ChooseAttackPos(Stage.IsAtPos(here, 0) || Stage.IsAtPos(here, 1) ? FirstMiddlePoint : LastMiddlePoint);
    }

    private void CancelRunUp()
    {
        forceMid = false;
        navAgent?.AutoBraking = true;
    }
}
