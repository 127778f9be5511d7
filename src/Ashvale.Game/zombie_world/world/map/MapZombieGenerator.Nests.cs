/*
 * Finds the locations that send zombies to a mission and turns them into nests. BuildNests takes
 * the linked locations within the attracting radius, then adds the mission's own streams, and the
 * schedule reads the resulting nestAttacks. KindsAt applies the same link and radius tests without
 * building anything, but leaves out the door tests.
 */
namespace RProject;

public sealed partial class MapZombieGenerator
{
    /// <summary>Nests are timed from the nearest of them, but from no farther off than this many map units.</summary>
    private const float FarthestNearestNest = 1000f;

    /// <summary>World distance per map unit.</summary>
    public float mapRatio = 0.2f;

    public List<AttackingLocation> nestAttacks { get; } = [];

    /// <summary>Every kind that a mission's schedule may hold.</summary>
    public IEnumerable<ZombieModel> KindsAt(int missionId) => levels
        .Where(location => location.id == missionId)
        .SelectMany(target => levels
            .Where(other => other != target && IsLinked(other, target))
            .Where(other => DistanceBetween(other, target) <= target.scene.attractingRadius)
            .Select(other => other.zombies[0])
            .Concat(target.zombies.Where(entry => entry.selfSpawn > 0)))
        .Select(entry => entry.type)
        .Distinct();

    private static bool IsLinked(MapZombieLocation other, MapZombieLocation target)
    {
        // These scenes draw on a fixed range of zones, whatever zone they lie in themselves.
        if ((target.scene.type, other.zoneId) is (SceneID.Biolab, >= 1 and <= 3) or (SceneID.RailRoad, >= 3 and <= 5))
        {
            return true;
        }

        // A bridge belongs to the zone it leads into, and also touches the one it comes from.
        return (target.IsBridge(), other.IsBridge()) switch
        {
            (true, true) => true,
            (true, false) => target.zoneId - other.zoneId is 0 or 1,
            (false, true) => other.zoneId - target.zoneId is 0 or 1,
            _ => other.zoneId == target.zoneId,
        };
    }

    /// <summary>
    /// World distance 10 at a ratio of 0.2 is 50 map units.
    /// </summary>
    private float DistanceBetween(MapZombieLocation other, MapZombieLocation target) =>
        Vector3.Distance(other.Node.Position, target.Node.Position) / mapRatio;

    private void BuildNests(MapZombieLocation target)
    {
        // The order of the nests matters: the schedule draws its random numbers nest by nest, so
        // another order gives another mission.
        foreach (MapZombieLocation other in levels.Where(other => other != target && IsLinked(other, target)))
        {
            other.distance = DistanceBetween(other, target);
            if (other.distance <= target.scene.attractingRadius)
            {
                nestAttacks.Add(new AttackingLocation
                {
                    zombie = other.zombies[0],
                    position = other.Node.Position,
                    distance = other.distance,
                    doorIndex = target.getDoorIndexAt(other.Node.LocalPosition),
                });
            }
        }

        float nearest = nestAttacks.Select(nest => nest.distance).Aggregate(FarthestNearestNest, MathF.Min);
        // Nests at 300 and 450 become 0 and 150. With nests at 1200 and 1500 the limit of 1000
        // applies, leaving 200 and 500. The mission's own streams are added afterwards, so their
        // distance stays 0.
        nestAttacks.ForEach(nest => nest.distance -= nearest);
        // selfSpawn is a door number counted from 1, and 0 means that the entry has no stream of
        // its own.
        nestAttacks.AddRange(target.zombies.Where(entry => entry.selfSpawn > 0).Select(entry => new AttackingLocation
        {
            zombie = entry,
            position = target.Node.Position,
            doorIndex = entry.selfSpawn - 1,
            self = true,
        }));
    }
}
