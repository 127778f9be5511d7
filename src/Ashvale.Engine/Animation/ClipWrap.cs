namespace Ashvale.Engine;

/// <summary>What a clip does when it reaches its end.</summary>
public enum ClipWrap
{
    /// <summary>A state takes its clip's own mode; a clip plays once.</summary>
    Default,
    Once,
    Loop,

    /// <summary>Holds the last frame and goes on counting as playing.</summary>
    Clamp,
}
