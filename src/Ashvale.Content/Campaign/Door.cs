using RProject;

namespace Ashvale.Content.Campaign;

/// <summary>A way into a battle scene, placed by its bearing in degrees and its distance from the player.</summary>
public sealed record Door(AppearanceType Kind, float Bearing, float Distance)
{
    /// <summary>Zombies come in on a ledge and jump down from it, so only walkers use the door.</summary>
    public bool OnLedge { get; init; }
}
