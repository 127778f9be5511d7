/*
 * Runs one zombie's states: the tables say which states, clips and transitions its kind has, and
 * AnimationVars holds the variables and the clock. Reset builds the tables and enters the default
 * state; the first Update starts a clip through InitAppearState, and later ones advance the clock,
 * test the current state's transitions and take the first that holds. Two flags limit that test:
 * isNeedUpdateAnimation asks for one, and mayTransit says whether its answer could differ from the
 * last. Deactive drops the tables, after which Update does nothing and the variable accessors
 * throw.
 */
namespace RProject;

/// <summary>One zombie's animation state machine, which runs the tables of its kind on its clip player.</summary>
public sealed partial class AnimationManager
{
    public AnimationMap? animMap;
    public AnimationVars? animVars;
    public AnimationStates? animStates;
    public AnimationTransitions? animTrans;
    public AnimGlobalState globalSate;
    public Node owner;
    public bool isNeedUpdateAnimation;
    public bool isSetDefaultState;
    public float curMoveSpeed = 1f;
    public float curAnimSpeed = 1f;
    public ClipPlayer _animation = null!;

    public AnimationManager(AnimGlobalState gState, Node owner)
    {
        this.owner = owner;
        Reset(gState, owner);
        // Kept out of Reset, which runs again for each new life.
        AddClipEvents();
    }

    public event StateChangeHandler? OnStateChanged;

    public AnimationLoader Loader { get; } = AnimationLoader.Shared;

    public int prevStateID => animVars?.prevStateID ?? -1;

    public int curStateID => animVars?.curStateID ?? -1;

    public float curStateTime => animVars?.curStateTime ?? 0f;

    public float curDeltaTime => animVars?.curDeltaTime ?? 0f;

    public int prevAnimID => animVars?.prevAnimID ?? -1;

    public int curAnimID => animVars?.curAnimID ?? -1;

    public List<AnimationMapData>? animData => animMap?.animData;

    public AnimationStateData[]? stateData => animStates?.stateData;

    public List<AnimationTransitionData>? transData => animTrans?.transData;

    public List<int>? curListTransID
    {
        get
        {
            animTrans?.UpdateCurTransition(curStateID);
            return animTrans?.curListTransID;
        }
    }

    /// <summary>
    /// Whether a transition may have become eligible since the last test: a variable changed, a state began, or the
    /// clock moved while a candidate waits for the end of a clip. Otherwise the last test's answer, none, stands.
    /// </summary>
    private bool mayTransit = true;

    private AnimationVars Vars => animVars ?? throw new InvalidOperationException("The manager has been detached.");

    private AnimationStateData CurrentState => stateData![curStateID];

    /// <summary>Returns to the kind's default state for a new life. The variables keep their values.</summary>
    public void Reset(AnimGlobalState gState, Node owner)
    {
        globalSate = gState;
        this.owner = owner;
        animVars ??= new AnimationVars(Loader.Variables, this);
        // Clears the old life's state, so that Enter records -1 as the previous one.
        animVars.curStateID = -1;
        animMap = new AnimationMap(gState, this);
        animStates = new AnimationStates(gState, this);
        animTrans = new AnimationTransitions(gState, this);
        // The clip and state tables must be in place first: GetStateTime reads through both and
        // returns 0 when either is null.
        Enter(animStates.defaultState);
        curMoveSpeed = GetFloat(AnimVariable.Speed);
        curAnimSpeed = 1f;
        AttachClips();
        isNeedUpdateAnimation = true;
    }

    public void Deactive()
    {
        DetachClips();
        animMap = null;
        animVars = null;
        animStates = null;
        animTrans = null;
    }

    public void Update()
    {
        if (animVars is null || animTrans is null)
        {
            return;
        }

        if (!isSetDefaultState)
        {
            InitAppearState(AnimAppearType.None);
            return;
        }

        AdvanceClock(animVars, animTrans.curTransFadeLength);
        if (!isNeedUpdateAnimation)
        {
            return;
        }

        if (!mayTransit)
        {
            isNeedUpdateAnimation = false;
            return;
        }

        // Cleared before the test, because Take enters a state and its listeners may set
        // variables, and both can raise the flag again.
        mayTransit = false;
        FollowMoveSpeed();
        int chosen = animTrans.TransEligibleOfCurState(curStateID, animVars);
        if (chosen >= 0)
        {
            Take(animTrans.transData[chosen]);
        }

        // A state entered above is not tested in this frame. mayTransit stays true for it, so the
        // next Set call, or the end of its clip, brings the test.
        isNeedUpdateAnimation = false;
    }

    /// <summary>
    /// Changes the state and tells the listeners, but starts no clip; Take does that afterwards.
    /// </summary>
    public void SwitchState(int nextStateID)
    {
        // Read before Enter, which moves curStateID and with it CurrentState.
        AnimationStateData left = CurrentState;
        Enter(nextStateID);
        OnStateChanged?.Invoke(Describe(left), Describe(CurrentState));
    }

    public bool GetBool(string varName) => Vars.GetBool(varName);

    public int GetInteger(string varName) => Vars.GetInteger(varName);

    public float GetFloat(string varName) => Vars.GetFloat(varName);

    public void SetBool(string varName, bool value)
    {
        isNeedUpdateAnimation = true;
        // The |= operator evaluates its right side even when the flag is already true; a
        // short-circuiting || would skip storing the value.
        mayTransit |= Vars.SetBool(varName, value);
    }

    public void SetInteger(string varName, int value)
    {
        isNeedUpdateAnimation = true;
        mayTransit |= Vars.SetInteger(varName, value);
    }

    public void SetFloat(string varName, float value)
    {
        isNeedUpdateAnimation = true;
        mayTransit |= Vars.SetFloat(varName, value);
    }

    public float GetClipTime(int animID) => animMap?.GetClipTime(animID) ?? 0f;

    public float GetStateTime(int stateID) => animStates?.GetStateTime(stateID) ?? 0f;

    /// <summary>
    /// With a clip of 2 seconds and a window of 0.25, the clock runs until it reaches 2.25, and
    /// from 1.75 on each step asks for a test. After that the clock stands still and asks for no
    /// more.
    /// </summary>
    private void AdvanceClock(AnimationVars clock, float window)
    {
        if (clock.curDeltaTime < clock.curStateTime + window)
        {
            clock.curDeltaTime += Time.Delta * curAnimSpeed;
            mayTransit |= animTrans!.curHasExitTime;
            isNeedUpdateAnimation |= clock.curStateTime <= clock.curDeltaTime + window;
        }
    }

    private void Take(AnimationTransitionData transition)
    {
        SwitchState(transition.destStateID);

        // A listener may have handed the zombie to another state manager, which detaches this one.
        if (animVars is not null)
        {
            PlayCurrentClip(transition);
        }
    }

    /// <summary>
    /// Raises no event, so the default state and an entrance begin without OnStateChanged;
    /// SwitchState adds the event.
    /// </summary>
    private void Enter(int stateID)
    {
        Vars.prevStateID = Vars.curStateID;
        Vars.curStateID = stateID;
        Vars.curDeltaTime = 0f;
        mayTransit = true;
        Vars.curStateTime = GetStateTime(stateID);
        animTrans?.UpdateCurTransition(stateID);
    }

    private AnimationInfo Describe(AnimationStateData state) => new(state.name, ClipStateOf(state)?.Speed ?? 1f);
}
