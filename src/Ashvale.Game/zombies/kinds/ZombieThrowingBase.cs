namespace RProject;

/// <summary>A walker that stops to throw things while it is whole, and closes in once it has lost a part.</summary>
public abstract class ZombieThrowingBase(float throwingDistance) : ZombieChasingBase
{
    public float distance = throwingDistance;

    public override float AGENT_HEIGHT => 2;

    public override float AGENT_RADIUS => 0.6f;

    public override int AGENT_PRIORITY => 25;

    protected override float MOVE_DELAY_PERIOD => 1;

    protected override bool PausesAfterEntrance => true;

    protected override bool IsInReach => IsExplorerInReach;

    public override bool CanThrow() => misspart == ZombiePart.None
        && IsPlayerWithin(distance)
        && IsInView(headCollider.Node.Position)
        && IsInView((bodyPart?.Node ?? Node).Position);

    public override void SetMoveSpeed(float newSpeed)
    {
        base.SetMoveSpeed(newSpeed);
        SetNavigationMaxSpeed(newSpeed);
    }

    public override void CallOnMissPartChange()
    {
        ResumeNavigation();
        base.CallOnMissPartChange();
    }

    protected abstract void OrderThrow();

    protected override bool WantsToStop() => CanThrow() || IsStopable();

    protected override void SetOff() => Move();

    protected override bool TryAttackFromAfar()
    {
        if (!IsSafeToChangeState() || !CanThrow())
        {
            return false;
        }

        OrderThrow();
        Node.Position = ExplorerPosition;
        explorer?.Rotation = Node.Rotation;
        PauseNavigation();
        return true;
    }

    // One that threw from behind a wall could never be shot, and would never come out.
    private static bool IsInView(Vector3 point)
    {
        var toEye = (Camera.Main?.Node.Position ?? point) - point;
        return !Physics.Raycast(new Ray(point, toEye), out _, toEye.Length(), RUtil.SceneryMask);
    }
}
