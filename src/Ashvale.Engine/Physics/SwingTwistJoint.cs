namespace Ashvale.Engine;

/// <summary>Pins its node's body to another at the node's origin, within limits around the starting pose.</summary>
public sealed class SwingTwistJoint : Component
{
    public RigidBody? ConnectedBody { get; set; }

    /// <summary>The local axis that the joint mainly turns about.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>The local axis of the first swing.</summary>
    public Vector3 SwingAxis { get; set; } = Vector3.UnitY;

    /// <summary>The least turn of the connected body against this one about the axis, in degrees.</summary>
    public float LowTwist { get; set; } = -20;

    public float HighTwist { get; set; } = 70;

    /// <summary>Degrees that the axis may tilt about the swing axis.</summary>
    public float Swing1 { get; set; } = 40;

    /// <summary>Degrees that the axis may tilt square to the swing axis.</summary>
    public float Swing2 { get; set; }
}
