namespace RProject;

/// <summary>How a control was used.</summary>
public enum DNAUIAction
{
    NONE,
    CLICK,
    SLIDE,
    AUTO,
}
