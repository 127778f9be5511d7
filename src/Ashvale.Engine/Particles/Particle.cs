namespace Ashvale.Engine;

/// <summary>One particle, in the space that its system simulates in.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Colour Colour;
    public float Size;

    /// <summary>Radians, clockwise.</summary>
    public float Rotation;

    /// <summary>Radians per second.</summary>
    public float Spin;
    public float StartLifetime;
    public float RemainingLifetime;

    /// <summary>Fixed at birth, from 0 to 1: picks the sprite and the phase of the sway.</summary>
    public float Seed;

    /// <summary>The emitter's rotation at birth, which flat particles keep.</summary>
    public Quaternion Orientation;

    /// <summary>Whether it was emitted in this frame and has yet to be shown.</summary>
    internal bool IsNewborn;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => 1 - RemainingLifetime / StartLifetime;
}
