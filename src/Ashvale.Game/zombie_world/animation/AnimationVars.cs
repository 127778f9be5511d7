using System.Runtime.InteropServices;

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

    /// <returns>Whether the value differs from the one it replaces, or is new.</returns>
    public bool SetBool(string varName, bool value) =>
        Replace(boolVar, varName, value) is not (true, var old) || old != value;

    /// <returns>Whether the value differs from the one it replaces, or is new.</returns>
    public bool SetInteger(string varName, int value) =>
        Replace(intVar, varName, value) is not (true, var old) || old != value;

    /// <returns>Whether the value differs from the one it replaces, or is new; a NaN always does.</returns>
    public bool SetFloat(string varName, float value) =>
        Replace(floatVar, varName, value) is not (true, var old) || old != value;

    public bool ContainsVariable(string varName) =>
        boolVar.ContainsKey(varName) || intVar.ContainsKey(varName) || floatVar.ContainsKey(varName);

    /// <returns>Whether the variable was declared, and the value it had.</returns>
    private static (bool Existed, T Old) Replace<T>(Dictionary<string, T> variables, string varName, T value)
        where T : struct
    {
        ref T slot = ref CollectionsMarshal.GetValueRefOrAddDefault(variables, varName, out bool existed);
        T old = slot;
        slot = value;
        return (existed, old);
    }

    private int AnimIdOf(int stateID) => owner?.stateData?.ElementAtOrDefault(stateID)?.animID ?? -1;
}
