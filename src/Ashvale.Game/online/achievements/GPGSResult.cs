namespace RProject;

/// <summary>How a call to the games service ended.</summary>
public enum GPGSResult
{
    FAILED,
    SUCCESS,
}
