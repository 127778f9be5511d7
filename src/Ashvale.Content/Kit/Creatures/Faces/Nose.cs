namespace Ashvale.Content.Kit;

/// <summary>The kinds of nose.</summary>
public enum Nose
{
    Straight,
    Hooked,
    Broad,

    /// <summary>Gone, leaving the skull's hole.</summary>
    Rotted,
}
