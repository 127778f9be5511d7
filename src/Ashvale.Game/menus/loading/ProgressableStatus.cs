namespace RProject;

/// <summary>How far a piece of work has come.</summary>
public enum ProgressableStatus
{
    Pending,
    Running,
    Finished,
}
