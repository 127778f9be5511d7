namespace Ashvale.Engine;

/// <summary>The world's clocks, in seconds. Whoever steps the world decides how fast they run.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The longest step the world takes, however long a frame stalled.</summary>
    public const float MaxDelta = 0.1f;

    private static double scaled;
    private static double unscaled;
    private static double real;
    private static long fixedSteps;
    private static float frameDelta;

    static Time() => World.OnReset(() =>
    {
        scaled = unscaled = real = 0;
        frameDelta = UnscaledDelta = 0f;
        fixedSteps = 0;
        Frame = 0;
        Scale = 1f;
        InFixedStep = IsHurried = false;
        WallClock = () => DateTime.UtcNow;
    });

    /// <summary>Rises by exactly 1 per frame, also at scale 0.</summary>
    public static int Frame { get; private set; }

    /// <summary>How fast game time runs, from the next frame on; 0 pauses it.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>Game time that this frame, or this fixed step, covers.</summary>
    public static float Delta => InFixedStep ? FixedDelta : frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)(InFixedStep ? fixedSteps * (double)FixedDelta : scaled);

    /// <summary>Time since the start whatever the scale, without stalls.</summary>
    public static float UnscaledNow => (float)unscaled;

    /// <summary>Time since the start, stalls included, as of the beginning of this frame.</summary>
    public static float RealNow => (float)real;

    public static bool InFixedStep { get; private set; }

    /// <summary>Whether the next frame may follow this one at once, without a picture in between.</summary>
    public static bool IsHurried { get; private set; }

    public static Func<DateTime> WallClock { get; set; } = () => DateTime.UtcNow;

    public static DateTime UtcNow => WallClock();

    internal static double PreciseNow => scaled;

    internal static double PreciseRealNow => real;

    /// <summary>Sets the wall clock to <paramref name="utcNow"/>; from then on it follows the world's steps.</summary>
    public static void SimulateWallClock(DateTime utcNow)
    {
        double origin = real;
        WallClock = () => utcNow.AddSeconds(real - origin);
    }

    /// <summary>Says that this frame was a step of a load, which the frame rate need not hold up.</summary>
    public static void Hurry() => IsHurried = true;

    internal static void BeginFrame(float elapsed)
    {
        IsHurried = false;
        Frame++;
        UnscaledDelta = MathF.Min(elapsed, MaxDelta);
        frameDelta = UnscaledDelta * Scale;
        real += elapsed;
        unscaled += UnscaledDelta;
        scaled += frameDelta;
    }

    /// <summary>Enters the next fixed step if one is due; otherwise returns to frame time.</summary>
    internal static bool NextFixedStep()
    {
        InFixedStep = (fixedSteps + 1) * (double)FixedDelta <= scaled + 1e-6;
        if (InFixedStep)
        {
            fixedSteps++;
        }

        return InFixedStep;
    }
}
