/*
 * Translates the campaign's records into the generator node that the game reads. Register only
 * files Build under the template path; when Build runs, it makes one child node per mission
 * through Locate, which calls Setting for the scene and the two Describe methods for doors and
 * hordes. Shares of a mission become minutes here, and door positions become spawn numbers.
 * Distances between missions are measured only within a district, so no walkers are drawn across a
 * canal.
 */
using RProject;

namespace Ashvale.Content.Campaign;

/// <summary>Turns the campaign into the template that the game schedules its battles from.</summary>
public static class MissionMap
{
    public const string TemplatePath = "Prefab/MapZombieGenerator";

    /// <summary>
    /// Reach is divided by the same ratio that the generator is given, so a distance of 0.148 on
    /// the city becomes a radius of 0.74. Both uses must keep one value.
    /// </summary>
    private const float MapRatio = 0.2f;

    // A slow start, a lull before the last push, and zombies that grow a little tougher throughout.
    private static readonly Curve Pace = Curve.Smooth((0f, 1f), (0.45f, 1.4f), (0.6f, 1f), (1f, 1.7f));
    private static readonly Curve ThickeningFog = Curve.Smooth((0f, 0f), (1f, 1f));

    public static void Register() => Resources.RegisterTemplate(TemplatePath, Build);

    private static Node Build()
    {
        var map = new Node("MapZombieGenerator");
        map.Add<MapZombieGenerator>(generator =>
        {
            generator.mapRatio = MapRatio;

            // The third skull asks for head shots in a row, not for a lucky one at every beast and climber.
            generator.REACH_RATIO_ANIMAL = generator.REACH_RATIO_HOLE = 6f;
            generator.endlessSpeedGrowPerWave = 1.12f;
            generator.lowResSpeedScale = [1f, 1f, 0.95f, 0.9f, 0.9f];
            generator.lowResDensityScale = [1f, 0.9f, 0.8f, 0.75f, 0.7f];
            generator.levels =
            [
                .. City.Districts.SelectMany(
                    district => district.Missions.Select(mission => Locate(map, district, mission))),
            ];
        });
        return map;
    }

    private static MapZombieLocation Locate(Node map, District district, Mission mission) =>
        new Node(mission.NodeName, map) { LocalPosition = mission.Position }.Add<MapZombieLocation>(location =>
        {
            location.id = mission.Id;
            location.levelName = mission.Name;
            location.zoneId = district.Id;
            location.scene = Setting(district, mission);
            location.doorInfos = [.. mission.Site.Doors.Select(Describe)];
            // The stream that this mission sends to others always comes first, ahead of those that
            // its own defender meets.
            location.zombies = [.. mission.Hordes.Prepend(mission.Sends).Select(horde => Describe(horde, mission))];
            location.multiplier = new ZombieMultiplier
            {
                healthCurve = Curve.Linear((0f, mission.Toughness * 0.95f), (1f, mission.Toughness * 1.05f)),
                damageCurve = Curve.Constant(district.Ferocity),
                densityCurve = Pace,
            };
        });

    /// <summary>
    /// Reach sorts the distances, and the first is the mission's own 0, so Neighbours = 2 picks the
    /// second nearest other location. Neighbours must be less than the district's number of
    /// missions, or ElementAt throws. A gun missing from the table gives a dropItem of -1.
    /// </summary>
    private static SceneInfo Setting(District district, Mission mission) => new()
    {
        type = mission.Site.Scene,
        duration = mission.Minutes,
        unlockCondition = mission.OpensAfter,
        dropItem = Array.IndexOf(MapZombieLocation.enumGunId, mission.Gun),
        attractingRadius = Reach(district, mission) / MapRatio,
        fogColor = mission.Site.Fog,
        fog = new Vector2(0.9f, 1.15f) * mission.Site.FogDensity,
        curveFog = ThickeningFog,
        seed = district.Id,
    };

    /// <summary>Just far enough to take in the mission's share of neighbours.</summary>
    private static float Reach(District district, Mission mission) => 1.001f * district.Missions
        .Select(other => Vector3.Distance(other.Position, mission.Position))
        .Order()
        .ElementAt(mission.Neighbours);

    /// <summary>
    /// The index comes from Select and is the door's position in its site, the number that hordes
    /// use, counted from 0.
    /// </summary>
    private static DoorInfo Describe(Door door, int index) => new()
    {
        type = door.Kind,
        angle = door.Bearing,
        distance = door.Distance,
        hasWayPoint = door.OnLedge,
        gameplaySpawnPoint = index,
        open = true,
    };

    /// <summary>
    /// Door + 1 is worked out before ??, so door 0 becomes 1 and no door becomes 0, which keeps the
    /// two apart. A start of 0.7 in a mission of 0.75 minutes becomes 0.525.
    /// </summary>
    private static ZombieInfo Describe(Horde horde, Mission mission) => new()
    {
        type = horde.Kind,
        size = horde.Size,
        fat = horde.Girth,
        health = horde.Health,
        ammorHat = horde.Hat,
        ammorShield = horde.Shield,
        damage = horde.Damage,
        speed = horde.Speed,
        speedRandom = horde.Speed * 0.1f,
        density = horde.PerMinute,
        densityRandom = horde.PerMinute * 0.35f,
        selfSpawn = horde.Door + 1 ?? 0,
        start = horde.Start * mission.Minutes,
        quantity = horde.Count,
    };
}
