namespace RProject;

/// <summary>The size class of a screen.</summary>
public enum FormFactor
{
    tablet,
    small,
    medium,
    large,
}
