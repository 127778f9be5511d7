namespace RProject;

/// <summary>A manager's way to the states of its kind.</summary>
public sealed class AnimationStates(AnimGlobalState kind, AnimationManager owner)
{
    public readonly AnimGlobalState globalSateIdx = kind;
    public readonly AnimationManager owner = owner;

    public AnimationStateData[] stateData => Loaded.stateData;

    public int count => stateData.Length;

    public int defaultState => Loaded.defaultState;

    private AnimationStatesLoader Loaded => owner.Loader.StatesOf(globalSateIdx);

    public float GetStateTime(int stateID) => owner.GetClipTime(stateData[stateID].animID);

    /// <summary>The first state of a type that a zombie can be put into directly, or -1.</summary>
    public int GetStateType(AnimationStateType stype) =>
        stype is AnimationStateType.Dead or AnimationStateType.ChangeState
            ? -1
            : GetListStateType(stype).FirstOrDefault(-1);

    public List<int> GetListStateType(AnimationStateType stype) => Loaded.GetListStateType(stype);
}
