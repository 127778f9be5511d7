namespace RProject;

/// <summary>The kinds of mission.</summary>
public enum MissionType
{
    Normal,
    Trial,
    Endless,
}
