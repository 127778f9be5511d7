/*
 * Turns one kind's state table into an array that can be indexed by state id, and sorts the ids
 * into lists by type. The constructor does the work: it reads the rows, orders them, checks the
 * ids and then fills the lists from the finished array. GetListStateType later hands out those
 * lists.
 */
namespace RProject;

/// <summary>The states of one kind, by id.</summary>
public sealed class AnimationStatesLoader
{
    public readonly AnimGlobalState globalSateIdx;
    public readonly AnimationStateData[] stateData;
    public readonly List<int> stateMoveType;
    public readonly List<int> stateAttackType;
    public readonly List<int> stateThrowType;
    public readonly List<int> stateBehitType;
    public readonly List<int> stateDeadType;
    public readonly List<int> statePowHitType;
    public readonly int defaultState;

    public AnimationStatesLoader(AnimGlobalState kind)
    {
        globalSateIdx = kind;
        string path = AnimConst.animCof[(int)kind].animStateFilename;
        List<StateDataRecord> rows = AnimationLoader.Read<StateData>(path).GetListRecord();
        stateData = [.. rows.OrderBy(row => row.id).Select(row => new AnimationStateData(row))];
        // After the sort an id must equal its position, so ids 0, 1, 3 fail at position 2. Lookups
        // such as stateData[id] rest on this.
        if (stateData.Where((state, position) => state.id != position).Any())
        {
            throw new FormatException($"The ids in {path} must run from 0 without gap or repeat.");
        }

        // An empty table has no state 0 to start in, so it gives -1.
        defaultState = stateData.Length > 0 ? 0 : -1;
        stateMoveType = GenListStateType(AnimationStateType.Move);
        stateAttackType = GenListStateType(AnimationStateType.Attack);
        stateThrowType = GenListStateType(AnimationStateType.Throw);
        stateBehitType = GenListStateType(AnimationStateType.BeHit);
        stateDeadType = GenListStateType(AnimationStateType.Dead);
        statePowHitType = GenListStateType(AnimationStateType.PowHit);
    }

    /// <summary>
    /// The six stored lists are returned themselves, so a caller that changes one changes it for
    /// all; other types get a new list.
    /// </summary>
    public List<int> GetListStateType(AnimationStateType stype) => stype switch
    {
        AnimationStateType.None => [],
        AnimationStateType.Move => stateMoveType,
        AnimationStateType.Attack => stateAttackType,
        AnimationStateType.Throw => stateThrowType,
        AnimationStateType.BeHit => stateBehitType,
        AnimationStateType.Dead => stateDeadType,
        AnimationStateType.PowHit => statePowHitType,
        _ => GenListStateType(stype),
    };

    public List<int> GenListStateType(AnimationStateType stype) =>
        [.. stateData.Where(state => state.type == stype).Select(state => state.id)];
}
