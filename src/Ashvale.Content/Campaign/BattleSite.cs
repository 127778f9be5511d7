using RProject;

namespace Ashvale.Content.Campaign;

/// <summary>What the campaign and a scene's recipe must agree on: the doors, in order, and the fog.</summary>
public sealed record BattleSite(SceneID Scene, Colour Fog, float FogDensity, Door[] Doors)
{
    private const float StrikingDistance = 2.2f;
    private const float EyeHeight = 2f;

    /// <summary>A weaving flight from each of the two main doors to just before the player's face.</summary>
    public Vector3[][] FlyRoutes(float height = 3f) =>
    [
        .. Doors.Take(2).Select(door => new[]
        {
            door.Towards(door.Distance, height),
            (door with { Bearing = door.Bearing - 7f }).Towards(door.Distance * 0.7f, height - 0.6f),
            (door with { Bearing = door.Bearing + 9f }).Towards(door.Distance * 0.4f, height),
            door.Towards(StrikingDistance, EyeHeight + 0.2f),
        }),
    ];

    /// <summary>A way along the ceiling from each of the two main doors to where the player can still see it.</summary>
    public Vector3[][] CrawlRoutes(float ceiling) =>
    [
        .. Doors.Take(2).Select(door => new[]
        {
            door.Towards(door.Distance, ceiling),
            (door with { Bearing = door.Bearing + 6f }).Towards(door.Distance * 0.6f, ceiling),
            door.Towards(StrikingDistance + (ceiling - EyeHeight) * 0.6f, ceiling),
        }),
    ];
}
