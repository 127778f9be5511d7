namespace Ashvale.Engine;

/// <summary>Plays and fades named clips on the nodes below its own.</summary>
public sealed partial class ClipPlayer : Component
{
    [Copied]
    private Dictionary<string, Clip> clips = [];

    private readonly Dictionary<string, ClipState> states = [];
    private readonly List<ClipRun> playing = [];
    private readonly Stack<ClipRun> spare = [];
    private readonly Queue<(string Name, float Seconds)> waiting = [];

    // Whether anything waits, kept beside the player so that a step with nothing queued does not read the queue.
    private bool isAnyWaiting;

    /// <summary>The first clip that was added, unless another is set.</summary>
    public Clip? DefaultClip { get; set; }

    /// <summary>This body's own versions of shared clips: one is added in place of any clip given its name.</summary>
    public Dictionary<string, Clip> Substitutes { get; set; } = [];

    /// <summary>Plays the default clip whenever the player is enabled.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>Setting it sets the wrap mode of every state, also of those added later.</summary>
    public ClipWrap Wrap
    {
        get;
        set
        {
            field = value;
            foreach (ClipState state in states.Values)
            {
                state.Wrap = value;
            }
        }
    }

    public Dictionary<string, ClipState>.ValueCollection States => StatesByName.Values;

    // A copy of a template arrives with its clips but without their states.
    private Dictionary<string, ClipState> StatesByName
    {
        get
        {
            if (states.Count < clips.Count)
            {
                foreach (var (name, clip) in clips)
                {
                    states.TryAdd(name, new ClipState(name, clip, Wrap, this));
                }
            }

            return states;
        }
    }

    public ClipState? this[string name] => StatesByName.GetValueOrDefault(name);

    /// <summary>Adds a clip, in place of any other of that name.</summary>
    public ClipState Add(Clip clip, string? name = null)
    {
        name ??= clip.Name;
        clip = Substitutes.GetValueOrDefault(name, clip);
        if (this[name] is { } present && present.Clip == clip)
        {
            return present;
        }

        Remove(name);
        DefaultClip ??= clip;
        clips[name] = clip;
        return states[name] = new ClipState(name, clip, Wrap, this);
    }

    public void Remove(string name)
    {
        if (!StatesByName.Remove(name, out ClipState? state))
        {
            return;
        }

        clips.Remove(name);
        if (DefaultClip == state.Clip)
        {
            DefaultClip = null;
        }

        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i].State == state)
            {
                StopAt(i);
            }
        }
    }

    public void SetSpeed(float speed)
    {
        foreach (ClipState state in States)
        {
            state.Speed = speed;
        }
    }

    public bool IsPlaying() => playing.Count > 0;

    public bool IsPlaying(string name) => this[name] is { IsPlaying: true };

    /// <summary>Plays the default clip; false when there is none.</summary>
    public bool Play() => DefaultClip is not null && Play(DefaultClip.Name);

    /// <summary>Plays a clip alone, without rewinding it; false when there is no such clip.</summary>
    public bool Play(string name)
    {
        Settle();
        if (this[name] is not { } state)
        {
            return false;
        }

        ForgetWaiting();
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i] != state.Run)
            {
                StopAt(i);
            }
        }

        FadeIn(state, 1f, 0f);
        return true;
    }

    /// <summary>Fades a clip in, without rewinding it, and the others of its layer out.</summary>
    public void CrossFade(string name, float seconds = 0.3f)
    {
        Settle();
        if (this[name] is not { } state)
        {
            return;
        }

        foreach (ClipRun other in playing)
        {
            if (other != state.Run && other.State.Layer == state.Layer)
            {
                other.FadeTo(0f, seconds);
            }
        }

        FadeIn(state, 1f, seconds);
    }

    /// <summary>Cross-fades to a new instance of a clip, from its start, so that it can fade into itself.</summary>
    public void CrossFadeNew(string name, float seconds = 0.3f)
    {
        Settle();
        if (this[name] is not { } state)
        {
            return;
        }

        if (state.IsPlaying)
        {
            state.Run = spare.TryPop(out ClipRun? used) ? used : new ClipRun(state);
            state.Run.State = state;
        }

        state.Time = 0f;
        CrossFade(name, seconds);
    }

    /// <summary>Cross-fades to a clip as the clips now playing come to the end of their pass.</summary>
    public void CrossFadeAfter(string name, float seconds = 0.3f)
    {
        waiting.Enqueue((name, seconds));
        isAnyWaiting = true;
    }

    /// <summary>Fades a clip towards a weight and leaves the others as they are.</summary>
    public void Blend(string name, float weight = 1f, float seconds = 0.3f)
    {
        if (this[name] is { } state)
        {
            FadeIn(state, weight, seconds);
        }
    }

    /// <summary>Stops and rewinds every clip. The nodes keep their pose.</summary>
    public void Stop()
    {
        Settle();
        ForgetWaiting();
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            StopAt(i);
        }
    }

    private void FadeIn(ClipState state, float weight, float seconds)
    {
        Settle();
        if (playing.Count == 0)
        {
            mixer?.Hold();
        }

        if (!state.IsPlaying)
        {
            playing.Add(state.Run);
        }

        state.Run.FadeTo(weight, seconds);
    }

    private void StopAt(int index)
    {
        Settle();
        ClipRun run = playing[index];
        playing.RemoveAt(index);
        run.Stop();
        if (run != run.State.Run)
        {
            spare.Push(run);
        }
    }

    private void ForgetWaiting()
    {
        waiting.Clear();
        isAnyWaiting = false;
    }
}
