namespace Ashvale.Content.Battle;

/// <summary>A spot on a raised surface from which a walker jumps in the direction of the yaw.</summary>
public readonly record struct Ledge(Vector3 Position, float Yaw, bool HasRailing = false);
