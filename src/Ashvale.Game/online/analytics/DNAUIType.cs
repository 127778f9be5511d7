namespace RProject;

/// <summary>The kind of a control.</summary>
public enum DNAUIType
{
    NONE,
    BUTTON,
    LABEL,
    SCROLLBAR,
    SPRITE,
}
