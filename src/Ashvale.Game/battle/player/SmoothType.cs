namespace RProject;

/// <summary>How touch drags are smoothed.</summary>
public enum SmoothType
{
    SMOOTH_TYPE_NORMAL,
    SMOOTH_TYPE_1,
    SMOOTH_TYPE_2,
    SMOOTH_TYPE_3,
}
