/*
 * Steps an iterator from one yielded wait to the next. Start runs the first step at once, then
 * ResumeAll continues each listed routine whose wait names the given resume point. Ended routines
 * stay listed until the sweep at the end of the frame, which keeps indexes valid while steps start
 * or stop others.
 */
namespace Ashvale.Engine;

/// <summary>Work spread over frames. It ends when it is stopped or its owner's node is deactivated.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Waiting = [];

    private readonly Component owner;
    private readonly int generation;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitingSinceFrame;
    private bool ended;

    static Routine() => World.OnReset(Waiting.Clear);

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
    }

    /// <summary>
    /// A change of the owner's generation since the start ends the routine, without a call to Stop.
    /// </summary>
    public bool IsDone => ended || generation != owner.RoutineGeneration || !owner.Node.IsActive;

    public void Stop() => ended = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsDone)
        {
            Log.Warning($"{owner} is inactive, so its routine was not started.");
            routine.Stop();
            return routine;
        }

        Waiting.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static void ResumeAll(ResumePoint point)
    {
        // Routines started during this pass are appended past the count; Start has already run
        // their first step.
        int count = Waiting.Count;
        for (int i = 0; i < count; i++)
        {
            Waiting[i].ResumeAt(point);
        }

        if (point == ResumePoint.EndOfFrame)
        {
            Waiting.RemoveAll(static routine => routine.IsDone);
        }
    }

    private void ResumeAt(ResumePoint point)
    {
        // A wait begun in frame 7 resumes after update in frame 8 at the earliest, but at the end
        // of frame 7 already.
        bool tooSoon = point == ResumePoint.AfterUpdate && waitingSinceFrame == Time.Frame;
        if (wait.Point == point && !tooSoon && !IsDone)
        {
            Advance();
        }
    }

    private void Advance()
    {
        try
        {
            if (!wait.IsOver)
            {
                return;
            }

            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            wait = steps.Current;
            waitingSinceFrame = Time.Frame;
        }
        catch (Exception exception)
        {
            // An exception ends this routine alone; the others still resume.
            Stop();
            Log.Exception(exception);
        }
    }
}
