namespace RProject;

/// <summary>The speed classes of a zombie's gait.</summary>
public enum SpeedMovingType
{
    Slow = 0,
    Normal = 1,
    Fast = 2,
}
