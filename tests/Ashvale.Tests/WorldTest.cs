[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Ashvale.Tests;

/// <summary>A test in a fresh world with a simulated clock. It fails if an error is logged and not taken.</summary>
public abstract class WorldTest : IDisposable
{
    protected const float FrameTime = 1f / 60f;

    private readonly ErrorWatch errors = new();

    protected WorldTest()
    {
        World.Reset();
        Time.SimulateWallClock(new DateTime(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc));
    }

    public virtual void Dispose()
    {
        errors.Dispose();
        GC.SuppressFinalize(this);
        FailOnError();
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Step(FrameTime);
        }
    }

    protected static void StepSeconds(float seconds) => Step(Maths.RoundToInt(seconds / FrameTime));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>Steps until the condition holds, and fails if an error is logged or it takes too long.</summary>
    protected void StepUntil(Func<bool> condition, float seconds = 30f, string what = "the condition")
    {
        for (int frame = 0; !condition(); frame++)
        {
            FailOnError();
            Assert.True(frame * FrameTime < seconds, $"Waited {seconds} s in vain for {what}.");
            Step();
        }
    }

    /// <summary>The warnings that are logged while something is done.</summary>
    protected static List<string> WarningsWhile(Action act)
    {
        List<string> warnings = [];
        void Keep(LogLevel level, string message, string trace)
        {
            if (level == LogLevel.Warning)
            {
                warnings.Add(message);
            }
        }

        Log.Written += Keep;
        try
        {
            act();
        }
        finally
        {
            Log.Written -= Keep;
        }

        return warnings;
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors() => errors.Take();

    private void FailOnError()
    {
        if (errors.Any)
        {
            Assert.Fail("Logged: " + string.Join("\n", errors.Take().Distinct().Take(5)));
        }
    }
}
