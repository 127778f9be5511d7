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
        Assert.Empty(Enum.GetValues<AppearanceType>().Except(
            map.levels.SelectMany(level => level.doorInfos).Select(door => door.type)));
        Assert.All(map.levels, level => Assert.Equal(level.IsBridge(), level.levelName.Contains("Bridge")));

        Vector3 home = map.GetLevel(MapZombieLocation.BaseId).Node.Position;
        var first = map.levels.OrderBy(level => Vector3.Distance(level.Node.Position, home)).Take(4).ToList();
        Assert.Equal(1, first[1].id);
        Assert.All(first, level => Assert.Equal(SceneID.Hospital, level.scene.type));
        Assert.All(first.SelectMany(Schedule), zombie => Assert.True(
            zombie.type is ZombieModel.Homeless or ZombieModel.Machinist or ZombieModel.Policeman));
    }

    [Fact]
    public void EveryMissionHasARepeatableScheduleThatItsSceneCanPlay()
    {
        var kinds = new HashSet<ZombieModel>();
        foreach (MapZombieLocation level in map.levels)
        {
            ZombieTraveler[] schedule = Schedule(level);
            Assert.Equal(schedule.Select(Essence), Schedule(level).Select(Essence));
            Assert.InRange(level.scene.duration, 0.5f, 2f);
            Assert.InRange(map.getMaxMoney(1f), 1, 150000);
            Assert.All(level.zombies.Skip(1), own => Assert.True(
                level.isOkToSpawn(own, own.selfSpawn - 1) && map.hasZombieModel(own.type),
                $"The {own.type} of {level.levelName} never comes."));
            Assert.All(schedule, zombie => Assert.True(CanPlay(level, zombie), $"{zombie.type} at {level.levelName}"));
            Assert.True(schedule.Count(zombie => IsBoss(zombie.type)) <= 1, level.levelName);
            kinds.UnionWith(schedule.Select(zombie => zombie.type));
        }

        Assert.Equal(Tables.configZombie.Select(row => row.zombieId).Order(), kinds.Select(k => (int)k * 100).Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WinningWhateverIsOpenLeadsToEveryMission(int seed)
    {
        var chance = new Random(seed);
        Game.CheatSetResult(1);
        Game.flagAchievement = 1;

        while (Open().Where(level => !level.isEndless()).ToArray() is { Length: > 0 } choice)
        {
            MapZombieLocation next = choice[chance.Next(choice.Length)];
            Assert.True(next.id != Finale || map.countZoneFinished(5) == 6, "The finale opened early.");
            map.SaveBattle(next.id);
        }

        Assert.All(map.levels, level => Assert.Equal(level.isEndless() ? 0 : 1, Player.getBattleValue(level.id)));
    }

    [Fact]
    public void ALossRecordsNothingAndAReplayOnlyAddsSkulls()
    {
        Player.setBattleValue(9999, 7);
        Game.CheatSetResult(-1);
        map.SaveBattle(4);
        Assert.Equal((0, 0L), (Player.getBattleValue(4), Player.getBattleCoolDown(4)));

        Game.CheatSetResult(1);
        Game.flagAchievement = 3;
        map.SaveBattle(4);
        Assert.Equal([1, 2], Open().Select(level => level.id));
        Assert.Equal(60, Player.getBattleCoolDown(4));

        Game.flagAchievement = 5;
        map.SaveBattle(4);
        Assert.Equal(7, Player.getBattleValue(4));
        Assert.Equal([1, 2], Open().Select(level => level.id));
    }

    private static bool IsBoss(ZombieModel kind) =>
        kind is ZombieModel.Rocky or ZombieModel.Butcher or ZombieModel.Troll;

    private static bool CanPlay(MapZombieLocation level, ZombieTraveler zombie) =>
        zombie.hp >= 2 && !(level.isEndless() && IsBoss(zombie.type)) && zombie.type switch
        {
            ZombieModel.Troll => level.scene.type == SceneID.Prison,
            ZombieModel.Butcher => level.scene.type == SceneID.City_Corner,
            _ => level.isOkToSpawn(new ZombieInfo { type = zombie.type }, zombie.doorIndex),
        };

    private static string Essence(ZombieTraveler zombie) =>
        $"{zombie.type} {zombie.doorIndex} {zombie.timeReach} {zombie.speed} {zombie.hp}";

    private IEnumerable<MapZombieLocation> Open() => map.levels.Where(level => Player.getBattleValue(level.id) == 0);

    private ZombieTraveler[] Schedule(MapZombieLocation level)
    {
        // An endless mission turns its doors by the dice.
        Dice.Seed(1);
        map.setLevel(level.id, run: true);
        return [.. map.getZombies()];
    }
}
