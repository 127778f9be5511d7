namespace RProject;

/// <summary>What a walker does at a waypoint.</summary>
public enum WayPointAction
{
    JumNow,
    StepUpFence,
    None,
}
