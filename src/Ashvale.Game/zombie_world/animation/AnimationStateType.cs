namespace RProject;

/// <summary>What an animation state is for, which decides the events that its clip gets.</summary>
public enum AnimationStateType
{
    None,
    Move,
    Attack,
    Throw,
    BeHit,
    Dead,
    AppearClimbUp,
    AppearCreepOut,
    AppearFallDown,
    AppearJumpLeft,
    AppearJumpRight,
    ChangeState,
    PowHit,
    AppearJumpWindow1,
    AppearJumpWindow2,
    AppearJumpWindow3,
    AppearJumpWindow4,
    Jump,
    Angry,
    AppearJumpTube,
    AppearJumpContainer,
    AppearJumpLancan,
}
