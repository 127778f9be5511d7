namespace RProject;

/// <summary>The rows of Rocky's parameter table.</summary>
public enum ZombieBoss1ParamsID
{
    MovingTime = 1,
    IdleTime = 2,
}
