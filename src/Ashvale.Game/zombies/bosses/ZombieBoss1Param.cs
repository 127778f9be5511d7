/*
 * Copies two timings from the boss's config table into static fields, which read 0 before
 * LoadParam, after a world reset and when there is no table.
 */
namespace RProject;

/// <summary>Rocky's timings from the parameter table.</summary>
public static class ZombieBoss1Param
{
    public static float MOVING_TIME;
    public static float IDLE_TIME;

    static ZombieBoss1Param() => World.OnReset(() => MOVING_TIME = IDLE_TIME = 0);

    public static void LoadParam()
    {
        MOVING_TIME = ConfigManager.instance.configZombieBoss1?.GetValue((int)ZombieBoss1ParamsID.MovingTime) ?? 0;
        IDLE_TIME = ConfigManager.instance.configZombieBoss1?.GetValue((int)ZombieBoss1ParamsID.IdleTime) ?? 0;
    }
}
