namespace RProject;

/// <summary>One way into a location. The doors share the circle round it in equal sectors.</summary>
[Copied]
public sealed class DoorInfo
{
    public AppearanceType type;
    public float angle;

    /// <summary>Metres from the player.</summary>
    public float distance;

    /// <summary>Other locations may send zombies through this door.</summary>
    public bool open;

    /// <summary>The index of the battle scene's spawn point that serves this door.</summary>
    public int gameplaySpawnPoint;

    /// <summary>The way in leads over a jump, which only walkers can make.</summary>
    public bool hasWayPoint;
    public bool isDanger;

    /// <summary>Zombies climb, drop or creep in here, which takes them a while.</summary>
    public bool IsHole => type is AppearanceType.ClimbUp or AppearanceType.Falldown or AppearanceType.CreepOut;

    public bool IsJump =>
        type is AppearanceType.Jump or (>= AppearanceType.Jump_Window_1 and <= AppearanceType.Jump_Window_4);
}
