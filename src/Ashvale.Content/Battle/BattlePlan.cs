namespace Ashvale.Content.Battle;

/// <summary>What a battle scene needs beyond its scenery. The player stands at the origin, facing +Z.</summary>
public sealed record BattlePlan
{
    /// <summary>Where zombies come in, in the order of the scene's doors in the campaign.</summary>
    public required Entrance[] Doors { get; init; }

    /// <summary>Paths of the ceiling crawlers, each ending near the player and in view.</summary>
    public Vector3[][] CrawlRoutes { get; init; } = [];

    /// <summary>Paths of the bats, each ending near the player and in view.</summary>
    public Vector3[][] FlyRoutes { get; init; } = [];

    /// <summary>The two paths on which the troll takes turns.</summary>
    public Vector3[][] TrollRoutes { get; init; } = [];

    public ButcherStage? Butcher { get; init; }
}
