/*
 * Describes one group of zombies; the rows that share a Mission number make up that mission in
 * ConfigMission.
 */
namespace RProject;

/// <summary>One group of zombies in one wave of a mission.</summary>
public sealed class ConfigMissionRecord
{
    public ushort ID;
    [WhenEmpty(0)] public int Mission;
    /// <summary>
    /// GetConfigEndlessMission overwrites this on the loaded row when it renumbers a block: wave 31
    /// with a shift of 15 becomes 46.
    /// </summary>
    [WhenEmpty(0)] public byte Wave;
    [WhenEmpty(0)] public byte Alert;
    [WhenEmpty(0)] public ushort IDZombie;
    [WhenEmpty(0)] public byte Number;
    [WhenEmpty(0)] public byte Position;
    [WhenEmpty(0)] public float Speed;
    [WhenEmpty(0)] public float timeWaitingSpawn;
    [WhenEmpty(0)] public byte maxZombies;
    [WhenEmpty(0)] public float timeDelay;
}
