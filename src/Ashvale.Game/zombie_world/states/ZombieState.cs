namespace RProject;

/// <summary>What a zombie is doing. The animation tables know these by number.</summary>
public enum ZombieState
{
    None,
    Idle,
    Move,
    Attack,
    BeHit,
    Dead,
    ChangeState,
    Appear,
    ClimbUp,
    ClimbDown,
    Jump,
    Throw,
    Buff,
    Howl,
    Run,
    Increase,
    PowHit,
    MoveBack,
    PowFail,
    HowlBack,
    WaitingToAttack,
    Stand,
    Landing,
    StepUpFenceAndJump,
    JumpEnd,
}
