namespace RProject;

public partial class ZombieWalk
{
    private const float WayPointReach = 0.2f;

    public bool justjumped;

    public void JumpDown(Node wp)
    {
        if (stateManager is null || animManager is null)
        {
            return;
        }

        CDebug.Log("1. Reach to waypoint and jump");
        stateManager.SetLock(AnimLock.Disappear);
        Become(stateManager, ZombieState.StepUpFenceAndJump);
        var overFence = wp.Get<ZombieWayPoint>()?.ActionType == WayPointAction.StepUpFence;
        animManager.SetInteger("JumpType", overFence ? 2 : 1);
        navAgent?.Enabled = false;
        isNavMoving = false;
    }

    /// <summary>The jump's clip has carried the body away from its root; the root now joins it.</summary>
    public void JumpEndTransform()
    {
        Node.Position = (feet ?? Node).Position;
        explorer?.Position = Node.Position;
        explorer?.Rotation = Node.Rotation;
        SetWayPoint(null);
    }

    private void WalkOnAfterJump(ZombieStateManager state)
    {
        CDebug.Log("4. Jump end return to walking");
        justjumped = true;
        Become(state, ZombieState.Move);
        navAgent?.Enabled = true;
        ResumeNavigation();
        RestoreBodyBox();
    }

    private void Become(ZombieStateManager state, ZombieState next)
    {
        state.currentState = next;
        animManager?.SetInteger("CurrentStatus", (int)next);
    }

    // Only the bare walker's animation can end a jump; a shield bearer or a crawler would hang in it for ever.
    private void ForgetWayPointIfUnable(ZombieStateManager state)
    {
        if (curWayPoint is not null && state is not ZombieWalkStateManager)
        {
            SetWayPoint(null);
            ChooseDestination();
        }
    }
}
