namespace Ashvale.Engine;

/// <summary>One running instance of a clip: its clock and its share of the pose.</summary>
internal sealed class ClipRun(ClipState state)
{
    private float targetWeight;
    private float fadeRate;

    public ClipState State { get; set; } = state;

    public float Time { get; private set; }

    public float Weight { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Whether the events at exactly <see cref="Time"/> have still to fire.</summary>
    public bool IsFresh { get; private set; } = true;

    /// <summary>Changes whenever the clock is moved or stopped from outside.</summary>
    public int Version { get; private set; }

    public bool IsFadingOut => targetWeight == 0f;

    public bool IsOver => Weight == targetWeight && (IsFadingOut || HasPlayedOnce);

    private bool HasPlayedOnce => State.EffectiveWrap is ClipWrap.Default or ClipWrap.Once && Time >= State.Length;

    public void Seek(float time)
    {
        Time = Wrapped(time);
        IsFresh = true;
        Version++;
    }

    public void FadeTo(float weight, float seconds)
    {
        IsPlaying = true;
        targetWeight = weight;
        if (seconds <= 0f)
        {
            Weight = weight;
            return;
        }

        fadeRate = MathF.Abs(weight - Weight) / seconds;
    }

    public void Stop()
    {
        IsPlaying = false;
        Weight = 0f;
        targetWeight = 0f;
        Seek(0f);
    }

    /// <summary>Moves the clock and the weight on, and answers the time reached before wrapping.</summary>
    public float Advance(float seconds)
    {
        Weight = Maths.MoveTowards(Weight, targetWeight, fadeRate * seconds);
        float reached = Time + seconds * State.Speed;
        Time = Wrapped(reached);
        IsFresh = false;
        return reached;
    }

    private float Wrapped(float time) =>
        State.EffectiveWrap == ClipWrap.Loop ? Maths.Repeat(time, State.Length) : Maths.Clamp(time, 0f, State.Length);
}
