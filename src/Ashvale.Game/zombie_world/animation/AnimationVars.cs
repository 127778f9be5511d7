namespace RProject;

/// <summary>One zombie's animation variables and the clock of its current state.</summary>
public sealed class AnimationVars(AnimationVarsLoader declared, AnimationManager? owner = null)
{
    public readonly Dictionary<string, bool> boolVar = new(declared.boolVar);
    public readonly Dictionary<string, int> intVar = new(declared.intVar);
    public readonly Dictionary<string, float> floatVar = new(declared.floatVar);
    public readonly AnimationManager? owner = owner;
    public int prevStateID = -1;
    public int curStateID = -1;

    /// <summary>The length of the current state's clip.</summary>
    public float curStateTime;

    /// <summary>The time spent in the current state, at the playback speed.</summary>
    public float curDeltaTime;

    public int count => boolVar.Count + intVar.Count + floatVar.Count;

    public int prevAnimID => AnimIdOf(prevStateID);

    public int curAnimID => AnimIdOf(curStateID);

    public bool GetBool(string varName) => boolVar[varName];

    public int GetInteger(string varName) => intVar[varName];

    public float GetFloat(string varName) => floatVar[varName];

    public void SetBool(string varName, bool value) => boolVar[varName] = value;

    public void SetInteger(string varName, int value) => intVar[varName] = value;

    public void SetFloat(string varName, float value) => floatVar[varName] = value;

    public bool ContainsVariable(string varName) =>
        boolVar.ContainsKey(varName) || intVar.ContainsKey(varName) || floatVar.ContainsKey(varName);

    private int AnimIdOf(int stateID) => owner?.stateData?.ElementAtOrDefault(stateID)?.animID ?? -1;
}
