/*
 * Step fixes the order of a frame: scene change and starts, fixed steps, updates, animation, late
 * updates, then the panel and clean-up. Later phases see what earlier ones moved. Schedule.Run
 * also runs due starts before each callback pass.
 */
namespace Ashvale.Engine;

public static partial class World
{
    /// <summary>Runs one frame.</summary>
    /// <param name="elapsed">Real seconds since the previous frame.</param>
    public static void Step(float elapsed)
    {
        Time.BeginFrame(elapsed);
        BeginFrame();
        // Runs as often as Time grants a step, possibly not at all in a frame.
        while (Time.NextFixedStep())
        {
            FixedStep();
        }

        Update();
        Animate();
        LateUpdate();
        EndFrame();
    }

    private static void BeginFrame()
    {
        Input.BeginFrame();
        SceneLoader.Advance();
        Schedule.RunStarts();
        Pointer.Update();
        Panel.BeginFrame();
    }

    private static void FixedStep()
    {
        Schedule.Run(Callback.FixedUpdate);
        Physics.Step(Time.FixedDelta);
        Navigation.Step(Time.FixedDelta);
    }

    private static void Update()
    {
        Schedule.Run(Callback.Update);
        DelayedCalls.RunDue();
        Routine.ResumeAll(ResumePoint.AfterUpdate);
    }

    private static void Animate()
    {
        Tween.StepAll(Time.Delta);
        ClipPlayer.StepAll(Time.Delta);
        Schedule.RunStarts();
    }

    private static void LateUpdate()
    {
        Schedule.Run(Callback.LateUpdate);
    }

    private static void EndFrame()
    {
        Schedule.Run(Callback.Panel);
        Routine.ResumeAll(ResumePoint.EndOfFrame);
        // Comes after the last routines, so what they destroy still goes this frame.
        DestroyDoomed();
        Playback.AdvanceAll();
    }
}
