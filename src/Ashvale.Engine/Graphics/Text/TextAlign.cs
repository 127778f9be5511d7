namespace Ashvale.Engine;

/// <summary>Where the shorter lines of a text lie.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}
