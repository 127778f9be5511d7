/*
 * Loads one kind's transitions, parses a condition for each, and answers which transitions may
 * leave a given state. Ids double as positions in transData, which the constructor checks. Clip
 * times come from the owning loader's state and clip tables, looked up at each call.
 */
namespace RProject;

/// <summary>The transitions of one kind, with their parsed conditions.</summary>
public sealed class AnimationTransitionsLoader
{
    public readonly AnimGlobalState globalSateIdx;
    public readonly List<AnimationTransitionData> transData;
    public readonly Dictionary<int, AnimationConditions> transCon;
    public readonly List<int> listAnyStateTransID;

    private readonly AnimationLoader loader;
    private readonly Dictionary<int, List<int>> candidatesByState = [];

    public AnimationTransitionsLoader(AnimationLoader loader, AnimGlobalState kind)
    {
        this.loader = loader;
        globalSateIdx = kind;
        string path = AnimConst.animCof[(int)kind].animTransFilename;
        transData = AnimationLoader.Read<TransitionData>(path).GetListRecord()
            .ConvertAll(row => new AnimationTransitionData(row));
        // Rows are not sorted here, so two swapped rows fail even if no id is missing.
        if (transData.Where((transition, position) => transition.id != position).Any())
        {
            throw new FormatException($"Each id in {path} must be the position of its row.");
        }

        // Each condition receives this object while transCon and listAnyStateTransID are still
        // unset, so it must not read them in its constructor.
        transCon = transData.ToDictionary(each => each.id, each => new AnimationConditions(this, each));
        listAnyStateTransID = [.. Leaving(AnimConst.ANIM_ANY_STATE)];
    }

    public float GetStateTime(int stateID) => GetClipTime(loader.StatesOf(globalSateIdx).stateData[stateID].animID);

    public float GetClipTime(int animID) => loader.ClipsOf(globalSateIdx).GetClipTime(animID);

    /// <summary>The any-state transitions, then the state's own. The list is shared.</summary>
    public List<int> CandidatesOf(int stateID)
    {
        if (!candidatesByState.TryGetValue(stateID, out List<int>? candidates))
        {
            // Built on the first request and then kept. With any-state transitions 0 and 3, and 1
            // leaving the state, the list is 0, 3, 1.
            candidates = candidatesByState[stateID] = [.. listAnyStateTransID, .. Leaving(stateID)];
        }

        return candidates;
    }

    private IEnumerable<int> Leaving(int stateID) =>
        transData.Where(transition => transition.sourceStateID == stateID).Select(transition => transition.id);
}
