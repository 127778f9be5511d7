namespace Ashvale.Content.Kit.Sets;

/// <summary>A box that stops bullets and bodies.</summary>
public readonly record struct Solid(Vector3 Centre, Vector3 Size, Quaternion Rotation, Impact Impact);
