namespace Ashvale.Engine;

public sealed partial class ClipPlayer
{
    private static readonly List<ClipPlayer> Running = [];
    private static readonly List<ClipPlayer> Due = [];
    private static readonly List<Passage> Passages = [];

    private static int halfRateTurnsDealt;

    private PoseMixer? mixer;

    // Dealt round, so that the small far figures of a crowd do not all mix in the same steps.
    private int halfRateSteps = halfRateTurnsDealt++;

    static ClipPlayer() => World.OnReset(() =>
    {
        Running.Clear();
        halfRateTurnsDealt = 0;
    });

    /// <summary>Poses the nodes now, without moving any clock.</summary>
    public void Sample()
    {
        if (playing.Count > 0)
        {
            mixer ??= new PoseMixer(Node);
            mixer.Mix(playing);
        }
    }

    internal static void StepAll(float seconds)
    {
        // An event handler may enable or disable any player.
        Due.Clear();
        Due.AddRange(Running);
        LookThroughCameras();
        foreach (ClipPlayer player in Due)
        {
            if (player.IsRunning)
            {
                player.Step(seconds);
            }
        }
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        if (PlayOnStart)
        {
            Stop();
            Play();
        }
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        IsOutOfSight = false;
    }

    /// <summary>Mixes a pose that was put off, before anything changes a clock or a weight.</summary>
    internal void Settle() => mixer?.Settle();

    /// <summary>Poses the nodes, or puts the pose off for a figure that nobody sees or that is small and far.</summary>
    private void Pose()
    {
        bool wasOutOfSight = IsOutOfSight;
        float size = SeenSize();
        IsOutOfSight = size <= 0f;
        if (playing.Count > 0 && mixer is { } putOff)
        {
            if (IsOutOfSight && putOff.PutOff(playing, mayShowHeld: false))
            {
                return;
            }

            // The pose that is shown instead must be one step old at most, and mixed in sight.
            bool isSmall = size < HalfRateBelow && !wasOutOfSight;
            bool isOffTurn = isSmall && (++halfRateSteps & 1) == 0 && !putOff.IsOwing;
            if (isOffTurn && putOff.PutOff(playing, mayShowHeld: true))
            {
                return;
            }
        }

        Sample();
        if (wasOutOfSight && !IsOutOfSight)
        {
            CameInSight?.Invoke();
        }
    }

    private void Step(float seconds)
    {
        StartWaitingClip(seconds);
        Passages.Clear();
        foreach (ClipRun run in playing)
        {
            var (from, isFresh) = (run.Time, run.IsFresh);
            float to = run.Advance(seconds);
            Passages.Add(new Passage(run, run.Version, from, to, isFresh));
        }

        Pose();
        foreach (Passage passage in Passages)
        {
            FireEvents(passage);
        }

        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i].IsOver)
            {
                StopAt(i);
            }
        }
    }

    private void StartWaitingClip(float seconds)
    {
        if (!isAnyWaiting || !waiting.TryPeek(out var next))
        {
            return;
        }

        foreach (ClipRun run in playing)
        {
            float left = run.State.Length - run.Time;
            if (!run.IsFadingOut && left > MathF.Max(next.Seconds, seconds) * run.State.Speed)
            {
                return;
            }
        }

        waiting.Dequeue();
        isAnyWaiting = waiting.Count > 0;
        CrossFadeNew(next.Name, next.Seconds);
    }

    private void FireEvents(Passage passage)
    {
        ClipState state = passage.Run.State;
        ClipEvent[] events = state.Clip.Events;
        int lastPass = state.EffectiveWrap == ClipWrap.Loop ? (int)(passage.To / state.Length) : 0;
        for (int pass = 0; pass <= lastPass; pass++)
        {
            foreach (ClipEvent clipEvent in events)
            {
                if (passage.Covers(pass, clipEvent.Time, state.Length) && passage.IsCurrent && this.Exists())
                {
                    Send(clipEvent);
                }
            }
        }
    }

    private void Send(ClipEvent clipEvent)
    {
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is not IClipEventReceiver receiver)
            {
                continue;
            }

            try
            {
                receiver.OnClipEvent(clipEvent);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>The stretch of a clip that one frame covered.</summary>
    private readonly record struct Passage(ClipRun Run, int Version, float From, float To, bool IncludesFrom)
    {
        public bool IsCurrent => Run.Version == Version && !Run.IsFadingOut;

        public bool Covers(int pass, float time, float length) =>
            (pass > 0 || time > From || (IncludesFrom && time == From)) && time <= To - pass * length;
    }
}
