namespace Ashvale.Engine;

/// <summary>How a tween spends its time between its start and its end.</summary>
public enum Easing
{
    Linear,
    InCubic,
    OutCubic,
    OutSine,
    InOut,

    /// <summary>Overshoots the end a little and comes back.</summary>
    OutBack,
}
