namespace Ashvale.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private readonly double deadline;
    private readonly bool inRealTime;
    private readonly Func<bool>? condition;

    private Wait(ResumePoint point, double deadline = 0, bool inRealTime = false, Func<bool>? condition = null)
    {
        Point = point;
        this.deadline = deadline;
        this.inRealTime = inRealTime;
        this.condition = condition;
    }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(ResumePoint.EndOfFrame);

    internal ResumePoint Point { get; }

    internal bool IsOver =>
        (inRealTime ? Time.PreciseRealNow : Time.PreciseNow) >= deadline - 1e-6 && (condition?.Invoke() ?? true);

    /// <summary>Waits in game time, which stands still at scale 0. The wait counts from this call.</summary>
    public static Wait Seconds(float seconds) => new(ResumePoint.AfterUpdate, Time.PreciseNow + seconds);

    public static Wait RealSeconds(float seconds) =>
        new(ResumePoint.AfterUpdate, Time.PreciseRealNow + seconds, inRealTime: true);

    /// <summary>Waits until the condition, asked once per frame from the next frame on, holds.</summary>
    public static Wait Until(Func<bool> condition) => new(ResumePoint.AfterUpdate, condition: condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}
