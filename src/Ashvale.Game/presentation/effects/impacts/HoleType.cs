namespace RProject;

/// <summary>Whether a hole marker lies in the floor or in the ceiling.</summary>
public enum HoleType
{
    None = 0,
    Down = 1,
    Up = 2,
}
