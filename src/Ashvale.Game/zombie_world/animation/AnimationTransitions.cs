namespace RProject;

/// <summary>Chooses among the transitions that can leave a manager's current state.</summary>
public sealed class AnimationTransitions(AnimGlobalState kind, AnimationManager owner)
{
    public readonly AnimGlobalState globalSateIdx = kind;
    public readonly AnimationManager owner = owner;
    public List<int>? curListTransID;

    /// <summary>How long before and after the end of a clip the transitions are tested in every frame.</summary>
    public float curTransFadeLength;

    public int localCurStateID = -1;

    /// <summary>Whether a candidate of the current state waits for the end of a clip.</summary>
    public bool curHasExitTime;

    public List<AnimationTransitionData> transData => Loaded.transData;

    public Dictionary<int, AnimationConditions> transCon => Loaded.transCon;

    public List<int> listAnyStateTransID => Loaded.listAnyStateTransID;

    public int count => transData.Count;

    private AnimationTransitionsLoader Loaded => owner.Loader.TransitionsOf(globalSateIdx);

    public void UpdateCurTransition(int stateID)
    {
        if (stateID < 0 || stateID == localCurStateID)
        {
            return;
        }

        localCurStateID = stateID;
        curTransFadeLength = globalSateIdx == AnimGlobalState.Toad ? 0f : RSystem.instance.crossFadeDuration;
        curListTransID = GetListTransitionOfState(stateID);
        curHasExitTime = WaitsForExitTime(curListTransID);
    }

    public List<int>? GetListTransitionOfState(int stateID) =>
        Loaded.CandidatesOf(stateID) is { Count: > 0 } candidates ? candidates : null;

    /// <summary>The id of the first candidate whose condition holds, or -1.</summary>
    public int TransEligibleOfCurState(int stateID, AnimationVars animVar)
    {
        UpdateCurTransition(stateID);
        for (int i = 0; i < curListTransID?.Count; i++)
        {
            if (isEligibleTrans(curListTransID[i], animVar))
            {
                return curListTransID[i];
            }
        }

        return -1;
    }

    public Dictionary<int, AnimationTransitionData>? GetDictionaryTransitionOfState(int stateID) =>
        GetListTransitionOfState(stateID)?.Distinct().ToDictionary(id => id, id => transData[id]);

    public bool isEligibleTrans(int transID, AnimationVars animVar) => transCon[transID].isEligible(animVar);

    /// <summary>Whether any candidate waits for the end of a clip.</summary>
    public bool NeedCheckExitTime() =>
        curListTransID?.Exists(id => transCon[id].animConditions.OfType<AnimationConditionDataExitTime>().Any())
        ?? false;

    public float CurFadeLength() => curTransFadeLength;

    private bool WaitsForExitTime(List<int>? candidates)
    {
        if (candidates is null)
        {
            return false;
        }

        foreach (int id in candidates)
        {
            foreach (AnimationConditionData term in transCon[id].animConditions)
            {
                if (term is AnimationConditionDataExitTime)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
