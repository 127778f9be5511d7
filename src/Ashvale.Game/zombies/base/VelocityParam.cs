/*
 * Holds the walking speeds and the chances of each speed as plain static fields, filled by id from
 * the velocity table. LoadParam has to run before the values mean anything, and again after a
 * world reset, because the reset hook puts every field back to zero.
 */
namespace RProject;

/// <summary>Three walking speeds and, for each difficulty, the chance of each.</summary>
public static class VelocityParam
{
    public static float FAST;
    public static float NORMAL;
    public static float SLOW;
    public static float RATE_EASY_FAST;
    public static float RATE_EASY_NORMAL;
    public static float RATE_EASY_SLOW;
    public static float RATE_NORMAL_FAST;
    public static float RATE_NORMAL_NORMAL;
    public static float RATE_NORMAL_SLOW;
    public static float RATE_DIFFICULT_FAST;
    public static float RATE_DIFFICULT_NORMAL;
    public static float RATE_DIFFICULT_SLOW;

    static VelocityParam() => World.OnReset(() => Fill(_ => 0));

    /// <summary>
    /// With no table loaded, every field becomes 0 instead of keeping its earlier value.
    /// </summary>
    public static void LoadParam() => Fill(id => ConfigManager.instance.configVelocity?.GetValue(id) ?? 0);

    private static void Fill(Func<int, float> value)
    {
        (FAST, NORMAL, SLOW) = (value(1), value(2), value(3));
        (RATE_EASY_FAST, RATE_EASY_NORMAL, RATE_EASY_SLOW) = (value(4), value(5), value(6));
        (RATE_NORMAL_FAST, RATE_NORMAL_NORMAL, RATE_NORMAL_SLOW) = (value(7), value(8), value(9));

        // The table has no rows of its own for the difficult rates.
        (RATE_DIFFICULT_FAST, RATE_DIFFICULT_NORMAL, RATE_DIFFICULT_SLOW) = (value(7), value(8), value(9));
    }
}
