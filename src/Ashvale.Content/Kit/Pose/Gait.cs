namespace Ashvale.Content.Kit;

/// <summary>Puts stepping feet under a moving body.</summary>
public static class Gait
{
    /// <summary>A foot on the floor moves back at exactly the speed of travel, so it does not skate.</summary>
    /// <param name="distance">
    /// How far the creature goes in one cycle, in the skeleton's units: speed times length over scale.
    /// It is negative for walking backwards.
    /// </param>
    public static Motion Stepping(this Motion body, float distance, params Stride[] strides) =>
        body.With((time, pose) => strides.Aggregate(pose, (posed, stride) => stride.Step(posed, time, distance))) with
        {
            Loops = true,
            Sinks = true,
        };

    /// <summary>The same for a motion that is played once, and covers the distance in several cycles.</summary>
    public static Motion Stumbling(this Motion body, float distance, int cycles, params Stride[] strides)
    {
        return body.With(Step) with { Sinks = true };

        Pose Step(float time, Pose pose) =>
            strides.Aggregate(pose, (posed, stride) => stride.Step(posed, time * cycles, distance / cycles));
    }
}
