using RProject;

namespace Ashvale.Content.Campaign;

/// <summary>A stream of one sort of zombie. Health, gear and damage are those of the first mission.</summary>
public sealed record Horde(ZombieModel Kind, int Health, int Damage, float Speed)
{
    public int Hat { get; init; }

    public int Shield { get; init; }

    /// <summary>Percent. The player's eye is at 2 m, so ordinary zombies are larger than life.</summary>
    public float Size { get; init; } = 120f;

    public float Girth { get; init; } = 100f;

    /// <summary>A position in the scene's list of doors; none for a stream sent to other locations.</summary>
    public int? Door { get; init; }

    /// <summary>The schedule allows no fewer than 6.</summary>
    public float PerMinute { get; init; } = 6f;

    /// <summary>The share of the mission that has passed when the stream begins.</summary>
    public float Start { get; init; }

    /// <summary>0 for no limit.</summary>
    public int Count { get; init; }

    public Horde At(int door, float perMinute = 6f) => this with { Door = door, PerMinute = perMinute };

    public Horde From(float shareOfMission) => this with { Start = shareOfMission };

    public Horde Only(int count) => this with { Count = count };

    /// <summary>Several hard on each other's heels, some way into the mission.</summary>
    public Horde Rush(int door, int count, float from) => At(door, 50f).From(from).Only(count);
}
