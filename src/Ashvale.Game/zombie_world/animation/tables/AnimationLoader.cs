/*
 * Holds one parsed set of tables per kind, plus one set of variables. Accessors such as ClipsOf
 * parse a table when it is first asked for and return the same object until it is replaced or
 * unloaded. The Load methods parse again and replace what was there, while the UnLoad methods only
 * clear slots, so a later access parses afresh. LoadAll prepares the kinds whose configuration
 * asks for it; the rest wait for their first use.
 */
namespace RProject;

/// <summary>Parses the animation tables once per kind, for all zombies of the kind to share.</summary>
public sealed class AnimationLoader
{
    public AnimationVarsLoader? animVars;
    /// <summary>
    /// The kind's number is the index here and in animCof, so the numbers must run from 0 without
    /// gaps and stay below this length.
    /// </summary>
    public readonly AnimationMapLoader?[] animMap = new AnimationMapLoader?[AnimConst.ANIM_NAME_OF_GLOBAL_STATE];

    public readonly AnimationStatesLoader?[] animStates =
        new AnimationStatesLoader?[AnimConst.ANIM_NAME_OF_GLOBAL_STATE];

    public readonly AnimationTransitionsLoader?[] animTrans =
        new AnimationTransitionsLoader?[AnimConst.ANIM_NAME_OF_GLOBAL_STATE];

    /// <summary>The game's one loader.</summary>
    public static AnimationLoader Shared => RSystem.instance.animLoader ??= new AnimationLoader();

    public AnimationVarsLoader Variables => animVars ??= new AnimationVarsLoader();

    public AnimationMapLoader ClipsOf(AnimGlobalState kind) => animMap[(int)kind] ??= new AnimationMapLoader(kind);

    public AnimationStatesLoader StatesOf(AnimGlobalState kind) =>
        animStates[(int)kind] ??= new AnimationStatesLoader(kind);

    public AnimationTransitionsLoader TransitionsOf(AnimGlobalState kind) =>
        animTrans[(int)kind] ??= new AnimationTransitionsLoader(this, kind);

    public void LoadAll()
    {
        LoadVariables();
        LoadAllAnimation();
        LoadAllStates();
        // Conditions work out their exit times from state lengths when they are built, so clips
        // and states are renewed first.
        LoadAllTransitions();
    }

    public void LoadAllVariables() => LoadVariables();

    /// <summary>
    /// Existing zombies keep their values, because AnimationVars copies these dictionaries.
    /// </summary>
    public void LoadVariables() => animVars = new AnimationVarsLoader();

    public void LoadAllAnimation() => ForKinds(preloaded: true, LoadAnimation);

    public void LoadAllStates() => ForKinds(preloaded: true, LoadStates);

    public void LoadAllTransitions() => ForKinds(preloaded: true, LoadTransitions);

    public void LoadAnimation(int gStates) => animMap[gStates] = new AnimationMapLoader((AnimGlobalState)gStates);

    public void LoadStates(int gStates) => animStates[gStates] = new AnimationStatesLoader((AnimGlobalState)gStates);

    public void LoadTransitions(int gState) =>
        animTrans[gState] = new AnimationTransitionsLoader(this, (AnimGlobalState)gState);

    /// <summary>
    /// Clears Boss, Troll and Butcher, the kinds that LoadAll leaves out; other kinds are
    /// untouched.
    /// </summary>
    public void UnLoadAllAnimation() => ForKinds(preloaded: false, UnLoadAnimation);

    public void UnLoadAllStates() => ForKinds(preloaded: false, UnLoadStates);

    public void UnLoadAllTransitions() => ForKinds(preloaded: false, UnLoadTransitions);

    public void UnLoadAnimation(int gStates) => animMap[gStates] = null;

    public void UnLoadStates(int gStates) => animStates[gStates] = null;

    public void UnLoadTransitions(int gState) => animTrans[gState] = null;

    public void UnLoad()
    {
        animVars = null;
        Array.Clear(animMap);
        Array.Clear(animStates);
        Array.Clear(animTrans);
    }

    /// <summary>An empty table for a kind that has none, and for one that fails to load, which is logged.</summary>
    internal static TTable Read<TTable>(string path)
        where TTable : class, IConfigDataTable, new()
    {
        TTable? table = null;
        if (path != AnimConst.NoTable)
        {
            ConfigLoader.LoadDataConfig(ref table, path);
        }

        // The table is still null if no load was tried or the load gave nothing. An empty one then
        // takes its place, so callers need no null check.
        return table ?? new TTable();
    }

    private static void ForKinds(bool preloaded, Action<int> action)
    {
        for (int kind = 0; kind < AnimConst.ANIM_NAME_OF_GLOBAL_STATE; kind++)
        {
            if (AnimConst.animCof[kind].isNeedLoaded == preloaded)
            {
                action(kind);
            }
        }
    }
}
