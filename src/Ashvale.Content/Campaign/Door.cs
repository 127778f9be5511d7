using RProject;

namespace Ashvale.Content.Campaign;

/// <summary>A way into a battle scene, placed by its bearing in degrees and its distance from the player.</summary>
public sealed record Door(AppearanceType Kind, float Bearing, float Distance)
{
    /// <summary>How high a ledge stands: the drop of a walker's jump.</summary>
    public const float LedgeHeight = 1.8f;

    /// <summary>Zombies come in on a ledge and jump down from it, so only walkers use the door.</summary>
    public bool OnLedge { get; init; }

    /// <summary>Where a zombie stands once it is in. The player is at the origin, facing +Z.</summary>
    public Vector3 Position => Towards(Distance, OnLedge ? LedgeHeight : 0f);

    /// <summary>A point on the line from the player to this door.</summary>
    public Vector3 Towards(float distance, float height) =>
        Quaternion.FromEuler(0f, Bearing, 0f).Rotate(new Vector3(0f, height, distance));
}
