/*
 * Holds the buff settings as shared static values, which stay 0 until LoadParam copies them from
 * the config table and return to 0 on a world reset.
 */
namespace RProject;

/// <summary>The timings and strength of a zombie's buff.</summary>
public static class ZombieBuffParam
{
    public static float BUFF_TIME_LENGTH;
    public static float TIME_EFFECTIVE;
    public static float SPEED_UP;

    static ZombieBuffParam() => World.OnReset(() => BUFF_TIME_LENGTH = TIME_EFFECTIVE = SPEED_UP = 0);

    public static void LoadParam()
    {
        // Without a table each value falls back to 0.
        var table = ConfigManager.instance.configZombieBuff;
        BUFF_TIME_LENGTH = table?.GetValue((int)ZombieBuffParamID.Cooldown) ?? 0;
        TIME_EFFECTIVE = table?.GetValue((int)ZombieBuffParamID.TimeEffective) ?? 0;
        SPEED_UP = table?.GetValue((int)ZombieBuffParamID.SpeedUp) ?? 0;
    }
}
