/*
 * Checks when, where and with what health MapZombieGenerator releases zombies, for a place's own
 * streams and for neighbouring nests. Defend sets up one place, subscribes to travel events and
 * starts the level; Record then fills the notices and release times that the tests read after
 * stepping. The neighbour tests use Place and read the planned zombie list straight after
 * setLevel, without stepping. Distinct health values mark which stream or place a zombie came
 * from.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class ScheduleTests : GameTest
{
    private const int MissionId = 900;

    private readonly List<ZombieTravelEvent.Reason> notices = [];
    private readonly List<(float Time, int Health)> released = [];

    [Fact]
    public void ZombiesLeaveOnTimeAndOnlyImportantOnesMayCrowdADoor()
    {
        // selfSpawn counts doors from 1, so 2 is the ClimbUp door. The dog is sent there and must
        // be dropped from the schedule.
        MapZombieGenerator generator = Defend(
            SceneID.Hospital,
            new ZombieInfo { selfSpawn = 1, density = 150 },
            new ZombieInfo { selfSpawn = 2, density = 600, quantity = 3, start = 0.05f, health = 77 },
            new ZombieInfo { selfSpawn = 2, type = ZombieModel.Dog });

        StepUntil(generator.isReachEnd);

        Assert.False(generator.hasZombieModel(ZombieModel.Dog), "A dog cannot climb.");
        Assert.Equal(3, released.Count(zombie => zombie.Health == 77));
        // The first stream sets no health and gets the default of 10, which tells it apart from
        // the important zombies with 77.
        float[] times = [.. released.Where(zombie => zombie.Health == 10).Select(zombie => zombie.Time)];
        Assert.Equal(8, times.Length);
        // Each release is noted on a whole frame, so a gap may be off by about a frame at either
        // end.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.Equal(0.8f, pair.Second - pair.First, 2 * FrameTime));
        Assert.Single(notices, ZombieTravelEvent.Reason.AllSpawned);
    }

    [Fact]
    public void AnEndlessBattleGrowsHarderWaveByWaveAndNeverEnds()
    {
        MapZombieGenerator generator = Defend(SceneID.Biolab, new ZombieInfo { selfSpawn = 1, density = 30 });

        StepSeconds(17f);

        // Health grows by half per wave and loses its fraction: 10, 15, then 22 from 22.5. The 17
        // s reach into the third wave.
        Assert.Equal([10, 15, 22], released.Select(zombie => zombie.Health).Distinct().Take(3));
        Assert.False(generator.isReachEnd());
        Assert.DoesNotContain(ZombieTravelEvent.Reason.AllSpawned, notices);
    }

    [Fact]
    public void LinkedNeighboursInReachSendTheirZombiesThroughTheDoorThatFacesThem()
    {
        MapZombieLocation home = Place(1, zone: 1, SceneID.Slum, Vector3.Zero, health: 1);
        home.scene.attractingRadius = 10f;
        // One unit of node position is 5 map units. Place 2 is 2 away and in the same zone; place
        // 3 is 5 away and joins from another zone as a bridge. Place 4 is close but in the other
        // zone and no bridge, and place 5 at 10.5 lies outside the radius of 10. Home's own stream
        // has health 1 and must not appear.
        var generator = new Node("Map").Add<MapZombieGenerator>(map => map.levels =
        [
            home,
            Place(2, zone: 1, SceneID.Slum, new Vector3(0.4f, 0f, 0f), health: 20),
            Place(3, zone: 2, SceneID.Bridge, new Vector3(-1f, 0f, 0f), health: 30),
            Place(4, zone: 2, SceneID.Slum, new Vector3(0.1f, 0f, 0f), health: 40),
            Place(5, zone: 1, SceneID.Slum, new Vector3(2.1f, 0f, 0f), health: 50),
        ]);

        generator.setLevel(home.id, run: true);

        // The bridge is 3 map units farther off than the nearest nest, and its zombies walk 2 a second.
        Assert.Equal(
            [(20, 0, 10f), (30, 1, 11.5f), (20, 0, 20f)],
            generator.zombies.Select(zombie => (zombie.hp, zombie.doorIndex, MathF.Round(zombie.timeReach, 2))));
        Assert.Equal(70 + 270 + 70, generator.getMaxMoney(1f));
    }

    [Theory]
    [InlineData(0.4f, 10f)]
    [InlineData(240f, 110f)]
    public void NestsAreTimedFromTheNearestButFromNoFartherThanAThousandMapUnits(float away, float firstArrival)
    {
        MapZombieLocation home = Place(1, zone: 1, SceneID.Slum, Vector3.Zero, health: 1);
        // The wide radius keeps the far nest in reach, so that only the timing limit is tested.
        home.scene.attractingRadius = 10_000f;
        var generator = new Node("Map").Add<MapZombieGenerator>(map =>
            map.levels = [home, Place(2, zone: 1, SceneID.Slum, new Vector3(away, 0f, 0f), health: 20)]);

        // At 0.4 the nest is itself the nearest and gets no delay. At 240 it is 1200 map units
        // off; measured from 1000, the extra 200 take 100 s at speed 2, giving 110.
        generator.setLevel(home.id, run: true);

        // The nest sends its first zombie at 10 s, and its zombies walk 2 map units a second.
        Assert.Equal(firstArrival, generator.zombies[0].timeReach, 2);
    }

    [Fact]
    public void AnEmptyScheduleIsReportedOnce()
    {
        Defend(SceneID.Biolab, new ZombieInfo());

        Step(5);

        // Five steps pass, yet only one error may be there.
        Assert.Contains("no zombies", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData(0f, 1f, 0f, 0)]
    [InlineData(1f, -0.1f, 0f, 1)]
    [InlineData(-1f, 0.1f, 0f, 3)]
    [InlineData(1f, 0f, 45f, 0)]
    [InlineData(0f, 1f, 45f, 3)]
    [InlineData(0f, 1f, 720f + 100f, 0)]
    public void DoorsShareTheCircleClockwise(float x, float z, float orientation, int door)
    {
        var location = new Node("Place").Add<MapZombieLocation>(place => place.doorInfos = new DoorInfo[4]);

        // Four doors take 90 degrees each, clockwise from positive z. The point (1, -0.1) lies at
        // about 96 degrees, so door 1. Orientation is subtracted first: with 45, positive x falls
        // from 90 to 45 and gets door 0, while positive z becomes 315 and gets door 3.
        Assert.Equal(door, location.getDoorIndexAt(new Vector3(x, 0f, z), orientation));
    }

    private static MapZombieLocation Place(int id, int zone, SceneID scene, Vector3 position, int health) =>
        new Node($"Place{id}") { LocalPosition = position }.Add<MapZombieLocation>(place =>
        {
            place.id = MissionId + id;
            place.zoneId = zone;
            place.scene = new SceneInfo { type = scene, duration = 0.18f };
            place.doorInfos = [new() { open = true }, new() { open = true, type = AppearanceType.ClimbUp }];
            // speedRandom is 0 so that walking times, and with them the expected arrivals, are
            // exact.
            place.zombies = [new ZombieInfo { health = health, density = 6, speed = 2, speedRandom = 0 }];
        });

    private MapZombieGenerator Defend(SceneID scene, params ZombieInfo[] streams)
    {
        var location = new Node("Place").Add<MapZombieLocation>(place =>
        {
            place.id = MissionId;
            place.zoneId = 1;
            place.scene = new SceneInfo { type = scene, duration = 0.1f };
            place.doorInfos = [new DoorInfo(), new DoorInfo { type = AppearanceType.ClimbUp }];
            place.zombies = streams;
        });
        var generator = new Node("Map").Add<MapZombieGenerator>(map => map.levels = [location]);
        // The listener and the bus are in place before the level runs, so not even the first
        // release can be missed.
        Game.EventBus.register(typeof(ZombieTravelEvent), e => Record((ZombieTravelEvent)e));
        generator.attachEvent(Game.EventBus);
        generator.setLevel(MissionId, run: true);
        return generator;
    }

    private void Record(ZombieTravelEvent notice)
    {
        notices.Add(notice.reason);
        // The zombie is read only for ReachTarget; other notices are recorded by reason alone.
        if (notice.reason == ZombieTravelEvent.Reason.ReachTarget)
        {
            released.Add((Time.Now, notice.zombie!.hp));
        }
    }
}
