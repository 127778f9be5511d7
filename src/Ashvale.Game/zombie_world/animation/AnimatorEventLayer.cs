/*
 * Turns two pairs of parallel arrays, hashes beside names, into lookup dictionaries.
 * MakeDictionaries must run before the arrays' names can be found, and it then drops the arrays,
 * so a second call adds nothing. The getters throw for an unknown hash.
 */
namespace RProject;

/// <summary>The names of one animator layer's states and transitions, by their hashes.</summary>
public sealed class AnimatorEventLayer
{
    public bool isListening = true;
    public int[]? _stateKeys;
    public string[]? _stateNames;
    public int[]? _transitionKeys;
    public string[]? _transitionNames;
    public AnimationInfo? previousState;
    public AnimationInfo? currentState;
    public Dictionary<int, string> stateNames = [];
    public Dictionary<int, string> transitionNames = [];

    public void MakeDictionaries()
    {
        Fill(stateNames, _stateKeys, _stateNames);
        Fill(transitionNames, _transitionKeys, _transitionNames);
        _stateKeys = _transitionKeys = null;
        _stateNames = _transitionNames = null;
    }

    public string GetStateName(int nameHash) => stateNames[nameHash];

    public string GetTransitionName(int nameHash) => transitionNames[nameHash];

    /// <summary>
    /// Zip stops at the shorter array, so 3 keys with 2 names give 2 entries, and a null array
    /// gives none. Of duplicate keys the first wins.
    /// </summary>
    private static void Fill(Dictionary<int, string> map, int[]? keys, string[]? names)
    {
        foreach (var (key, name) in (keys ?? []).Zip(names ?? []))
        {
            map.TryAdd(key, name);
        }
    }
}
