/*
 * Checks the campaign map as data and as play: its counts, ids and rules, the schedule of each
 * mission, and how winning or losing opens further missions. Tests share the map taken in the
 * constructor, and Schedule changes its current level as a side effect. Rule faults are gathered
 * and reported together, while the progress tests force a result, save a battle and read the
 * player's record back. Schedules are drawn from a fixed seed, so they can be compared from one
 * call to the next.
 */
using Ashvale.Content.Campaign;
using RProject;
using static Ashvale.Tests.TestTables;

namespace Ashvale.Tests;

public sealed class CampaignTests : GameTest
{
    private const int Finale = 110;

    private readonly MapZombieGenerator map;

    public CampaignTests() => map = MapZombieGenerator.instance;

    [Fact]
    public void TheMapHasEveryGunSceneAndEntranceAndBeginsInTheHospital()
    {
        Assert.Equal([5, 6, 8, 7, 8], map.zones.Values.Select(zone => zone.locations.Count));
        Assert.Equal(Tables.configItem.Select(gun => gun.idItem), map.gunLocations.Keys);
        Assert.Equal(8, map.levels.DistinctBy(level => level.scene.type).Count());
        // What remains after Except are the kinds of entrance that no door in the campaign uses,
        // so the list must be empty.
        Assert.Empty(Enum.GetValues<AppearanceType>().Except(
            map.levels.SelectMany(level => level.doorInfos).Select(door => door.type)));
        Assert.All(map.levels, level => Assert.Equal(level.IsBridge(), level.levelName.Contains("Bridge")));

        Vector3 home = map.GetLevel(MapZombieLocation.BaseId).Node.Position;
        // The base lies at distance zero from itself and so comes first; the entry after it must
        // be mission 1, its nearest neighbour. The opening four are then held to the hospital and
        // to three kinds of zombie.
        var first = map.levels.OrderBy(level => Vector3.Distance(level.Node.Position, home)).Take(4).ToList();
        Assert.Equal(1, first[1].id);
        Assert.All(first, level => Assert.Equal(SceneID.Hospital, level.scene.type));
        Assert.All(first.SelectMany(Schedule), zombie => Assert.True(
            zombie.type is ZombieModel.Homeless or ZombieModel.Machinist or ZombieModel.Policeman));
    }

    [Fact]
    public void TheMapKeepsTheCampaignsRules()
    {
        // Progress is saved under these ids, so they never change.
        int[] ids = [1, 2, 3, 4, 5, 20, 21, 22, 23, 24, 25, 40, 41, 42, 43, 44, 45, 46, 50, 70, 71, 72, 73, 74, 75, 76,
            100, 101, 102, 103, 104, 105, 107, 110];
        Assert.Equal(ids, map.levels.Select(level => level.id).Order());
        // Each row gives the zone, its bridges, its endless missions and its ordinary ones. Zone 3
        // has 1, 1 and 6, which makes the 8 locations counted in the test above.
        Assert.Equal(
            [(1, 0, 0, 5), (2, 1, 0, 5), (3, 1, 1, 6), (4, 1, 0, 6), (5, 1, 1, 6)],
            map.zones.Values.Select(zone => (zone.zoneId, zone.locations.Count(level => level.IsBridge()),
                zone.locations.Count(level => level.isEndless()), zone.locations.Count(IsOrdinary))));
        Assert.Equal(
            [(1, SceneID.Hospital), (3, SceneID.Biolab), (5, SceneID.RailRoad), (5, SceneID.Prison)],
            ((int[])[MapZombieLocation.BaseId, 50, 107, Finale]).Select(id => (map.GetLevel(id).zoneId,
                map.GetLevel(id).scene.type)));
        Assert.Empty(map.GetLevel(MapZombieLocation.BaseId).levelName);

        var guns = map.levels.Where(level => level.getGunDrop() > 0).Select(level => level.getGunDrop()).ToList();
        // Sorting both sides and comparing them in full means that each gun drops at exactly one
        // mission: a missing gun and a repeated one both fail.
        Assert.Equal(Tables.configItem.Select(gun => gun.idItem).Order(), guns.Order());

        // A kill pays at least the zombie's health, so the first mission pays for the pistol's first upgrade.
        int firstPay = Schedule(map.GetLevel(MapZombieLocation.BaseId)).Sum(zombie => zombie.hp);
        Assert.InRange(Game.getUpgradeCost(GunIds.M1911), 1, firstPay);

        List<string> faults = [];
        foreach (MapZombieLocation level in map.levels)
        {
            string name = $"{level.id} {level.levelName}";
            // The base is excused because its name is empty; any other name starts with its zone,
            // such as "3-".
            Check(level.isBase() || level.levelName.StartsWith($"{level.zoneId}-"), $"{name} is in another chapter");
            Check(level.scene.dropItem is not (14 or 16), $"{name} drops from row {level.scene.dropItem}");
            Check(level.getGunDrop() == 0 || !(level.isBase() || level.id == Finale), $"{name} drops a gun");
            // Counts the ordinary missions of earlier zones, without the base, as the most that a
            // bridge may ask for. For zone 3 that is 4 from zone 1 and 5 from zone 2, so its
            // condition may be at most 9.
            int before = map.levels.Count(
                other => other.zoneId < level.zoneId && IsOrdinary(other) && !other.isBase());
            Check(!level.IsBridge() || level.scene.unlockCondition <= before, $"{name} opens too late");
            CheckDoors(level, name);
            CheckEntries(level, name);
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));

        void CheckDoors(MapZombieLocation level, string name)
        {
            var doors = BattleSites.All.Single(site => site.Scene == level.scene.type).Doors;
            Check(doors.Select(door => door.Kind).SequenceEqual(level.doorInfos.Select(door => door.type)),
                $"{name} has other doors than its scene");
            // Doors must use spawn points 0, 1, 2 and so on in their own order, so a door's index
            // is also its spawn point.
            Check(level.doorInfos.Select(door => door.gameplaySpawnPoint).SequenceEqual(
                Enumerable.Range(0, doors.Length)), $"{name} sends its doors to other spawn points");
        }

        void CheckEntries(MapZombieLocation level, string name)
        {
            ZombieMultiplier curves = level.multiplier;
            Check(((Curve?[])[curves.damageCurve, curves.healthCurve, curves.sizeCurve, curves.speedCurve,
                curves.densityCurve]).All(curve => curve is not null), $"{name} lacks a curve");
            // The first entry is left out, so at least one later entry must have a door of its
            // own.
            Check(level.zombies.Skip(1).Any(entry => entry.selfSpawn > 0), $"{name} has no zombies of its own");
            // Finds the weakest health factor by sampling the curve at 101 points from 0 to 1,
            // with a floor of 0.1.
            float toughness = Enumerable.Range(0, 101)
                .Min(step => MathF.Max(curves.healthCurve.Evaluate(step / 100f), 0.1f));
            foreach ((int i, ZombieInfo entry) in level.zombies.Index())
            {
                string what = $"{name}'s {entry.type}";
                // The cast drops fractions before the comparison: at a factor of 0.1, health 25
                // gives 2 and passes, while 19 gives 1 and fails.
                Check((int)(toughness * entry.health) >= 2, $"{what} may be immortal or die of a touch");
                bool crawls = entry.type == ZombieModel.CrawlCeiling && entry.selfSpawn > 0;
                Check(!crawls || level.scene.type is SceneID.Hospital or SceneID.Prison, $"{what} has no ceiling");
                Check(!crawls || !level.isEndless(), $"{what} crawls in an endless mission");
                if (IsBoss(entry.type))
                {
                    // A boss must be a single zombie with its own door, must not be the first
                    // entry and must not appear in an endless mission.
                    Check(i > 0 && entry is { selfSpawn: > 0, quantity: 1 } && !level.isEndless(), $"{what} is amiss");
                    // selfSpawn counts doors from 1, with 0 for none. Check records a fault and
                    // carries on, so Max keeps an entry with 0 from reading index -1 here.
                    Check(level.doorInfos[Math.Max(entry.selfSpawn - 1, 0)].type == AppearanceType.Normal,
                        $"{what} comes by a door that it cannot use");
                    Check(entry.type != ZombieModel.Troll || level.scene.type == SceneID.Prison, $"{what} is lost");
                }
            }
        }

        void Check(bool holds, string fault)
        {
            if (!holds)
            {
                faults.Add(fault);
            }
        }
    }

    [Fact]
    public void EveryMissionHasARepeatableScheduleThatItsSceneCanPlay()
    {
        var kinds = new HashSet<ZombieModel>();
        foreach (MapZombieLocation level in map.levels)
        {
            ZombieTraveler[] schedule = Schedule(level);
            Assert.NotEmpty(schedule);
            // Schedule seeds the dice anew on each call, so a difference between the two runs
            // means that something else has leaked into the result.
            Assert.Equal(schedule.Select(Essence), Schedule(level).Select(Essence));
            Assert.InRange(level.scene.duration, 0.5f, 2f);
            // The call names no level, so it answers for the one that Schedule has just made
            // current.
            Assert.InRange(map.getMaxMoney(1f), 1, 150000);
            // Each entry after the first must be allowed at its own door and have a model;
            // selfSpawn counts from 1, so one is taken off for the index.
            Assert.All(level.zombies.Skip(1), own => Assert.True(
                level.isOkToSpawn(own, own.selfSpawn - 1) && map.hasZombieModel(own.type),
                $"The {own.type} of {level.levelName} never comes."));
            Assert.All(schedule, zombie => Assert.True(CanPlay(level, zombie), $"{zombie.type} at {level.levelName}"));
            Assert.True(schedule.Count(zombie => IsBoss(zombie.type)) <= 1, level.levelName);
            kinds.UnionWith(schedule.Select(zombie => zombie.type));
        }

        // The table's ids are the model numbers times 100, so model 3 is row 300. Equality means
        // that each kind in the table appears in some mission and that no other kind does.
        Assert.Equal(Tables.configZombie.Select(row => row.zombieId).Order(), kinds.Select(k => (int)k * 100).Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WinningWhateverIsOpenLeadsToEveryMission(int seed)
    {
        // Each seed gives a different but repeatable order of play, so a failure can be run again.
        var chance = new Random(seed);
        Game.CheatSetResult(1);
        Game.flagAchievement = 1;

        // The open missions are read anew on each round, because saving a win closes one and may
        // open others. The loop ends when only endless missions, or none, are open.
        while (Open().Where(level => !level.isEndless()).ToArray() is { Length: > 0 } choice)
        {
            MapZombieLocation next = choice[chance.Next(choice.Length)];
            Assert.True(next.id != Finale || map.countZoneFinished(5) == 6, "The finale opened early.");
            map.SaveBattle(next.id);
        }

        // A mission that was never opened or won would not hold 1, so this shows that the rest
        // were reached. Endless ones were not played and must stand open at 0.
        Assert.All(map.levels, level => Assert.Equal(level.isEndless() ? 0 : 1, Player.getBattleValue(level.id)));
    }

    [Fact]
    public void ALossRecordsNothingAndAReplayOnlyAddsSkulls()
    {
        // No mission has the id 9999, so the saved record holds an entry that the map must get
        // along with.
        Player.setBattleValue(9999, 7);
        Game.CheatSetResult(-1);
        map.SaveBattle(4);
        // After the forced loss both the result and the cooldown of mission 4 are still zero.
        Assert.Equal((0, 0L), (Player.getBattleValue(4), Player.getBattleCoolDown(4)));

        Game.CheatSetResult(1);
        Game.flagAchievement = 3;
        map.SaveBattle(4);
        // Winning mission 4 leaves 1 and 2 as the only open missions; the replay below must not
        // change that.
        Assert.Equal([1, 2], Open().Select(level => level.id));
        Assert.Equal(60, Player.getBattleCoolDown(4));

        Game.flagAchievement = 5;
        map.SaveBattle(4);
        // The skulls are bits: 3 is 011 and 5 is 101, and together they make 111, or 7. A replay
        // that replaced the old value would leave 5.
        Assert.Equal(7, Player.getBattleValue(4));
        Assert.Equal([1, 2], Open().Select(level => level.id));
    }

    [Fact]
    public void TheWallsOfDamageAreAloneCappedAndOfSeveralSorts()
    {
        // A wall is many times tougher than the missions about it; its guards come first in its list.
        var walls = City.Missions.Where(mission => mission.Toughness >= 30).ToList();
        Assert.InRange(walls.Count, 8, 10);
        // A wall has no neighbours to share its place, and the guards at the head of its list wear
        // a hat.
        Assert.All(walls, wall => Assert.True(
            wall.Neighbours == 0 && wall.Hordes[0].Hat > 0, $"{wall.Name} is no wall"));

        // The same guards at most walls would be seen through: no sort may hold more than half of them.
        var sorts = walls.GroupBy(wall => (wall.Hordes[0].Kind, wall.Hordes[0].Speed)).ToList();
        // Doubling the largest sort avoids rounding: with 9 walls it may hold 4, since 5 would
        // give 10. Guards of one kind but different speed count as different sorts.
        Assert.True(sorts.Count >= 3 && sorts.Max(sort => sort.Count()) * 2 <= walls.Count,
            string.Join(", ", sorts.Select(sort => $"{sort.Key.Kind} at {sort.Count()}")));
    }

    private static bool IsOrdinary(MapZombieLocation level) => !level.IsBridge() && !level.isEndless();

    private static bool IsBoss(ZombieModel kind) =>
        kind is ZombieModel.Rocky or ZombieModel.Butcher or ZombieModel.Troll;

    /// <summary>
    /// The troll and the butcher are judged by scene alone, without asking about the door. Other
    /// kinds are put to isOkToSpawn with an entry that carries only the type, so just the door and
    /// the kind are tested.
    /// </summary>
    private static bool CanPlay(MapZombieLocation level, ZombieTraveler zombie) =>
        zombie.hp >= 2 && !(level.isEndless() && IsBoss(zombie.type)) && zombie.type switch
        {
            ZombieModel.Troll => level.scene.type == SceneID.Prison,
            ZombieModel.Butcher => level.scene.type == SceneID.City_Corner,
            _ => level.isOkToSpawn(new ZombieInfo { type = zombie.type }, zombie.doorIndex),
        };

    /// <summary>
    /// Puts the fields that matter into text, so two schedules compare by content and not by which
    /// objects they hold.
    /// </summary>
    private static string Essence(ZombieTraveler zombie) =>
        $"{zombie.type} {zombie.doorIndex} {zombie.timeReach} {zombie.speed} {zombie.hp}";

    /// <summary>
    /// A value of 0 means open and not yet won, so a locked mission must hold something else. The
    /// filter is lazy and reads the record each time it is enumerated.
    /// </summary>
    private IEnumerable<MapZombieLocation> Open() => map.levels.Where(level => Player.getBattleValue(level.id) == 0);

    private ZombieTraveler[] Schedule(MapZombieLocation level)
    {
        // An endless mission turns its doors by the dice.
        Dice.Seed(1);
        // Leaves this level as the map's current one, which calls without a level rely on
        // afterwards. The array is filled at once, so later changes of level do not alter which
        // zombies it holds.
        map.setLevel(level.id, run: true);
        return [.. map.getZombies()];
    }
}
