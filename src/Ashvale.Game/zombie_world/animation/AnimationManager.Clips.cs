/*
 * Runs the clip player for the animation manager: it loads the kind's clips, adds timed events to
 * them, starts the clip of the state just entered and sets clip speeds. AttachClips has to come
 * before the playing methods, since it supplies _animation. Two speeds are shared: curAnimSpeed
 * applies to all clips, and curMoveSpeed further scales those of Move states, where PaceMoveClips
 * multiplies the two.
 */
namespace RProject;

public sealed partial class AnimationManager
{
    private const string IdleClip = "Idle";
    /// <summary>
    /// The share of a BeHit clip after which UnlockBeHit fires: at 0.4 in a clip of length 2.
    /// </summary>
    private const float HitUnlockFraction = 0.2f;
    /// <summary>
    /// How long before its end a ChangeState clip fires ChangeStateDone: at 1.3 in a clip of length
    /// 1.5.
    /// </summary>
    private const float ChangeDoneLead = 0.2f;

    /// <summary>Scales every clip, the shield's too, and the state clock; for slow motion and freezing.</summary>
    public void SetAnimationSpeed(float animSp)
    {
        // Stored first, because PaceMoveClips below and each later PlayCurrentClip read it.
        curAnimSpeed = animSp;
        _animation.SetSpeed(animSp);
        PaceMoveClips();
        // The shield has a clip player of its own, which the owner's player does not reach.
        if (owner.Get<ZombieBase>()?.zombieEquipment is { hasShield: true } gear && gear.Exists())
        {
            gear.ShieldObject?.Get<ClipPlayer>()?.SetSpeed(animSp);
        }
    }

    public void Blend(string clipName, float fadeLength) => _animation.Blend(clipName, 1f, fadeLength);

    public void CrossFade(string clipName, float fadeLength) => _animation.CrossFade(clipName, fadeLength);

    public void CrossFadeQueued(string clipName, float fadeLength) => _animation.CrossFadeNew(clipName, fadeLength);

    public void Play(string clipName, float fadeLength = 0f) => _animation.Play(clipName);

    public void PlayQueued(string clipName, float fadeLength = 0f) => _animation.CrossFadeNew(clipName, 0f);

    private AnimationMapData ClipOf(AnimationStateData state) => animData![state.animID];

    /// <summary>
    /// May be null, since AttachClips adds no state for data without a clip; callers must allow for
    /// that.
    /// </summary>
    private ClipState? ClipStateOf(AnimationStateData state) => _animation[ClipOf(state).name];

    private void AttachClips()
    {
        _animation = owner.GetOrAdd<ClipPlayer>();
        _animation.PlayOnStart = false;
        _animation.Wrap = ClipWrap.Default;
        foreach (AnimationMapData data in animData!)
        {
            if (data.clip is not null)
            {
                ClipState state = _animation.Add(data.clip, data.name);
                state.Layer = data.layer;
                // Only Loop is kept; every other wrap mode becomes Clamp.
                state.Wrap = data.wrapMode == ClipWrap.Loop ? ClipWrap.Loop : ClipWrap.Clamp;
                state.Speed = 1f;
            }
        }

        // Sampling straight after Play puts the model into its Idle pose before any transition has
        // run. The map data therefore needs a clip of that name.
        _animation.Play(IdleClip);
        _animation.Sample();
    }

    private void DetachClips()
    {
        if (_animation.Exists())
        {
            _animation.Stop();
            // Removes the clips under the same names that AttachClips gave them, so animData must
            // still be the set that was attached.
            animData?.ForEach(data => _animation.Remove(data.name));
        }
    }

    /// <summary>The clips belong to the kind, so only its first manager finds anything to add.</summary>
    private void AddClipEvents()
    {
        AddEvents(AnimationStateType.Attack, (state, length) => AtFractions("AttackDone", state, length));
        AddEvents(AnimationStateType.Throw, (state, length) => AtFractions("ThrowDone", state, length));
        AddEvents(AnimationStateType.PowHit, (state, length) => AtFractions("PowHitDone", state, length));
        AddEvents(AnimationStateType.BeHit, (_, length) => [new("UnlockBeHit", length * HitUnlockFraction)]);
        // Placed at time 0, the very start of the clip, with the clip's length passed along.
        AddEvents(AnimationStateType.Dead, (_, length) => [new("DeadDone", 0f, length)]);
        AddEvents(
            AnimationStateType.ChangeState, (_, length) => [new("ChangeStateDone", length - ChangeDoneLead, length)]);
    }

    /// <summary>
    /// Makes one event for each fraction: 0.3 and 0.7 on a clip of length 2 give events at 0.6 and
    /// 1.4. A state without fractions gets none.
    /// </summary>
    private static ClipEvent[] AtFractions(string name, AnimationStateData state, float length) =>
        Array.ConvertAll(state.attackDonePercent ?? [], fraction => new ClipEvent(name, length * fraction));

    private void AddEvents(AnimationStateType type, Func<AnimationStateData, float, ClipEvent[]> eventsOf)
    {
        foreach (int stateID in animStates!.GetListStateType(type))
        {
            AnimationStateData state = animStates.stateData[stateID];
            AnimationMapData data = ClipOf(state);
            // The count sits in the map data beside the clip and prevents double events. With two
            // fractions the first pass raises it from 0 to 2, and the next finds 2 >= 2 and skips.
            // States without a list expect one event.
            if (data.clip is not { } clip || data.eventCount >= (state.attackDonePercent?.Length ?? 1))
            {
                continue;
            }

            foreach (ClipEvent clipEvent in eventsOf(state, clip.Length))
            {
                clip.AddEvent(clipEvent);
                data.eventCount++;
            }
        }
    }

    private void FollowMoveSpeed()
    {
        float speed = GetFloat(AnimVariable.Speed);
        // The Move states are walked only when the speed has changed.
        if (speed != curMoveSpeed)
        {
            curMoveSpeed = speed;
            PaceMoveClips();
        }
    }

    private void PaceMoveClips()
    {
        foreach (int stateID in animStates?.GetListStateType(AnimationStateType.Move) ?? [])
        {
            AnimationStateData state = stateData![stateID];
            // state.speed is the move speed at which the clip plays at its normal rate. A Speed of
            // 3 against a state.speed of 2 plays it at 1.5, or at 0.75 when curAnimSpeed is 0.5; a
            // Speed of 0 holds it still.
            ClipStateOf(state)?.Speed = curAnimSpeed * curMoveSpeed / state.speed;
        }
    }

    /// <summary>
    /// Plays the clip of CurrentState, so the state must already have been switched to the
    /// transition's destination.
    /// </summary>
    private void PlayCurrentClip(AnimationTransitionData transition)
    {
        if (CurrentState.type == AnimationStateType.Dead)
        {
            // Stops whatever is playing, so that no earlier clip mixes into the death.
            _animation.Stop();
        }

        string clipName = ClipOf(CurrentState).name;
        switch (transition.playMode)
        {
            case AnimPlayMode.Blend:
                Blend(clipName, transition.fadeLength);
                break;
            case AnimPlayMode.Play:
                Play(clipName);
                break;
            // CrossFade lands here, as would any mode without a case.
            default:
                CrossFadeQueued(clipName, transition.fadeLength);
                if (CDebug.IsDevelopmentBuild())
                {
                    CDebug.Log($"CrossFade ===== {transition.id} {curAnimID} {prevAnimID}");
                }

                break;
        }

        // Applied again after the start, so that slow motion or a freeze carries over to the new
        // clip.
        _animation.SetSpeed(curAnimSpeed);
    }
}
