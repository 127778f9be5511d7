namespace RProject;

/// <summary>The scientist, whose every attack is a throw and whose death sets off his flasks.</summary>
public class ZombieScientistStateManager()
    : BipedStateManager(AnimGlobalState.Scientist, Names)
{
    private const float ExplosionDelay = 1.6f;

    private static readonly StateNames Names = new StateNames()
        .With(ZombieState.Idle, "Normal.Idle")
        .With(ZombieState.Move, "Move.MoveWalk1", "Move.MoveWalkFast1", "Move.MoveRun1")
        .With(ZombieState.Attack, "Attack")
        .WithEach(ZombieState.BeHit, "BeHit.", "Head", "Body", "LeftArm", "RightArm", "LeftLeg", "RightLeg")
        .WithEach(ZombieState.BeHit, "BeHit.", [.. StateNames.Skills, "OnFire1"])
        .With(ZombieState.Dead, "Dead");

    protected override int GaitStyles => 1;

    // He has no entrance states, so an entrance's lock would never be released.
    public override void Appear(AnimAppearType apType) => BeginEntrance(AnimAppearType.None);

    public override void Throw(AnimAttackType atType) => Attack(atType);

    protected override void ChooseDeath()
    {
        actionPart = ZombiePart.Head;
        base.ChooseDeath();
    }

    protected override void OnDeathBegun()
    {
        if (zombie is ZombieScientist scientist)
        {
            scientist.StartRoutine(scientist.ExploseDelay(ExplosionDelay));
        }

        base.OnDeathBegun();
    }
}
