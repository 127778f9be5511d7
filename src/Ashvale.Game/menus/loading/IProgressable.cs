namespace RProject;

/// <summary>Work whose progress a bar can show.</summary>
public interface IProgressable
{
    /// <summary>From 0 to 1.</summary>
    float GetProgress();

    ProgressableStatus GetProgressStatus();
}
