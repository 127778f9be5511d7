namespace RProject;

/// <summary>A tweener that changes nothing: a timer for whatever listens to its end.</summary>
public sealed class TweenCallFunction : Tweener
{
    public Vector3 from;
    public Vector3 to;

    public Node mTrans => Node;

    public Vector3 position
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = value;
    }

    public static TweenCallFunction Begin(Node go, float duration, Vector3 pos)
    {
        TweenCallFunction timer = go.GetOrAdd<TweenCallFunction>();
        timer.Duration = duration;
        timer.ResetToBeginning();
        timer.PlayForward();
        return timer;
    }

    /// <summary>It is a timer: each step changes nothing.</summary>
    protected override void Apply(float share)
    {
    }
}
