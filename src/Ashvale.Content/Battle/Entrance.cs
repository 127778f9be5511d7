using RProject;

namespace Ashvale.Content.Battle;

/// <summary>A door of a battle scene: the spot on the walkable surface where an entrance clip ends.</summary>
public sealed record Entrance(Vector3 Position, AppearanceType Kind = AppearanceType.Normal)
{
    /// <summary>The way a zombie faces as it enters, in degrees; towards the player when not given.</summary>
    public float? Yaw { get; init; }

    /// <summary>The width and length over which arrivals scatter; small where they pass through something.</summary>
    public Vector2 Spread { get; init; } = Kind == AppearanceType.Normal ? new(1.5f, 1) : new(0.1f, 0.1f);

    /// <summary>Edges that walkers from a raised door jump down from.</summary>
    public Ledge[] Ledges { get; init; } = [];
}
