namespace RProject;

/// <summary>How hard a hit was.</summary>
public enum AnimStrength
{
    Normal,
}
