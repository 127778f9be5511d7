namespace Ashvale.Engine;

/// <summary>Changes a value over game time. A new move or turn of a node replaces the one that is running.</summary>
public sealed class Tween
{
    private static readonly List<Tween> All = [];

    private readonly float duration;
    private readonly Action<float> apply;
    private Node? owner;
    private Channel channel;
    private Easing easing;
    private float elapsed;
    private Action? stepped;
    private Action? completed;

    static Tween() => World.OnReset(All.Clear);

    private Tween(float duration, Action<float> apply)
    {
        this.duration = duration;
        this.apply = apply;
        All.Add(this);
    }

    private enum Channel
    {
        None,
        Position,
        Rotation,
    }

    public bool IsRunning { get; private set; } = true;

    public float TimeScale { get; set; } = 1f;

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new(seconds, share => set(float.Lerp(from, to, share)));

    /// <summary>Moves a node to a world position.</summary>
    public static Tween Move(Node node, Vector3 to, float seconds)
    {
        Vector3 from = node.Position;
        return Drive(node, Channel.Position, seconds, share => node.Position = Vector3.Lerp(from, to, share));
    }

    /// <summary>Turns a node to a local rotation, the short way.</summary>
    public static Tween Rotate(Node node, Quaternion to, float seconds)
    {
        Quaternion from = node.LocalRotation;
        return Drive(node, Channel.Rotation, seconds, share => node.LocalRotation = Quaternion.Slerp(from, to, share));
    }

    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>The tween is killed when this node is destroyed.</summary>
    public Tween OwnedBy(Node node)
    {
        owner = node;
        return this;
    }

    public Tween OnStep(Action action)
    {
        stepped += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Jumps to the end and calls back.</summary>
    public void Complete()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        apply(1f);
        completed?.Invoke();
    }

    /// <summary>Stops where it is, without calling back.</summary>
    public void Kill() => IsRunning = false;

    internal static void StepAll(float seconds)
    {
        // Tweens that a callback starts take their first step in the next frame.
        int due = All.Count;
        for (int i = 0; i < due; i++)
        {
            try
            {
                All[i].Step(seconds);
            }
            catch (Exception exception)
            {
                All[i].Kill();
                Log.Exception(exception);
            }
        }

        All.RemoveAll(static tween => !tween.IsRunning);
    }

    private static Tween Drive(Node node, Channel channel, float seconds, Action<float> apply)
    {
        foreach (Tween other in All)
        {
            if (other.owner == node && other.channel == channel)
            {
                other.Kill();
            }
        }

        return new Tween(seconds, apply) { owner = node, channel = channel };
    }

    private void Step(float seconds)
    {
        if (owner is not null && !owner.Exists())
        {
            Kill();
        }

        float step = seconds * TimeScale;
        elapsed += step;
        if (!IsRunning || elapsed < 0f || (step == 0f && duration > 0f))
        {
            return;
        }

        apply(elapsed < duration ? easing.At(elapsed / duration) : 1f);
        stepped?.Invoke();
        if (elapsed >= duration)
        {
            Complete();
        }
    }
}
