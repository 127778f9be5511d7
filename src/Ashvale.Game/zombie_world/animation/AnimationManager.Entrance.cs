/*
 * Picks the state and clip that a zombie starts with. Walk and Butcher kinds turn the appear type
 * into a state type, look up a state of that type and enter it; other kinds, and a Walk zombie
 * without an appear type, keep the default state that Reset entered. A successful start sets
 * isSetDefaultState, which lets Update go on to its clock and transitions.
 */
namespace RProject;

public sealed partial class AnimationManager
{
    private const float FirstFadeLength = 0.1f;

    /// <summary>Starts the first state: an entrance, or the default state at a random point of its clip.</summary>
    public void InitAppearState(AnimAppearType apType)
    {
        if (globalSate is not (AnimGlobalState.Walk or AnimGlobalState.Butcher))
        {
            SkipToRandomTime();
            CrossFade(ClipOf(CurrentState).name, FirstFadeLength);
            isSetDefaultState = true;
            return;
        }

        if (globalSate == AnimGlobalState.Walk && apType == AnimAppearType.None)
        {
            SkipToRandomTime();
        }
        else if (animStates!.GetStateType(EntranceOf(apType)) is int stateID and >= 0)
        {
            Enter(stateID);
        }
        else
        {
            // isSetDefaultState stays false here, so the next Update calls again with None; a Walk
            // zombie then starts in its default state.
            Log.Error("Appear type not supported!!!");
            return;
        }

        Play(ClipOf(CurrentState).name);
        isSetDefaultState = true;
    }

    /// <summary>
    /// Without a clip state the assignment is skipped and no random number is drawn. Only the clip
    /// moves: curDeltaTime is left alone, so exit times still count from the state's entry.
    /// </summary>
    private void SkipToRandomTime() => ClipStateOf(CurrentState)?.Time = Dice.Range(0f, curStateTime);

    /// <summary>
    /// The Butcher arms must stay first: a Butcher with ClimbUp stops at its own catch-all and gets
    /// None, not AppearClimbUp.
    /// </summary>
    private AnimationStateType EntranceOf(AnimAppearType apType) => (globalSate, apType) switch
    {
        (AnimGlobalState.Butcher, AnimAppearType.Angry) => AnimationStateType.Angry,
        (AnimGlobalState.Butcher, AnimAppearType.Jump) => AnimationStateType.Jump,
        (AnimGlobalState.Butcher, _) => AnimationStateType.None,
        (_, AnimAppearType.ClimbUp) => AnimationStateType.AppearClimbUp,
        (_, AnimAppearType.CreepOut) => AnimationStateType.AppearCreepOut,
        (_, AnimAppearType.FallDown) => AnimationStateType.AppearFallDown,
        (_, AnimAppearType.JumpLeft) => AnimationStateType.AppearJumpLeft,
        (_, AnimAppearType.JumpRight) => AnimationStateType.AppearJumpRight,
        (_, AnimAppearType.Jump_Window1) => AnimationStateType.AppearJumpWindow1,
        (_, AnimAppearType.Jump_Window2) => AnimationStateType.AppearJumpWindow2,
        (_, AnimAppearType.Jump_Window3) => AnimationStateType.AppearJumpWindow3,
        (_, AnimAppearType.Jump_Window4) => AnimationStateType.AppearJumpWindow4,
        (_, AnimAppearType.Jump_Tube) => AnimationStateType.AppearJumpTube,
        (_, AnimAppearType.Jump_Container) => AnimationStateType.AppearJumpContainer,
        (_, AnimAppearType.Jump_Lancan) => AnimationStateType.AppearJumpLancan,
        _ => AnimationStateType.None,
    };
}
