/*
 * Draws a whole wave of zombies in advance from the nests. GenerateSchedule seeds the random
 * numbers, lets ScheduleNest draw each nest's stream through NewTraveler, sorts all zombies by
 * arrival and has ThinAtDoors drop those that come too late or too close together. The seed makes
 * a mission repeatable, so adding, removing or reordering a draw changes the zombies that follow
 * it. rotateTime, hpTimes and speedTimes carry over from wave to wave and are reset by setLevel.
 */
namespace RProject;

public sealed partial class MapZombieGenerator
{
    /// <summary>
    /// Zombies per minute: a stream's steps last from 0.06 s at the fastest rate to 10 s at the
    /// slowest.
    /// </summary>
    private const float SlowestRate = 6f;
    private const float FastestRate = 1000f;
    private const float SmallestFactor = 0.1f;
    private const float LargestFactor = 10f;
    private const float FastestEndlessSpeed = 4f;

    // Jumps are animated against scenery, which is built for zombies of this size.
    private const float JumperSize = 1.2f;

    public float travelSpeedRatio = 1f;
    public float endlessHpGrowPerWave = 1.5f;
    public float endlessSpeedGrowPerWave = 1.5f;

    /// <summary>Factors for low-end headsets, one per zone.</summary>
    public float[] lowResSpeedScale = [];
    public float[] lowResDensityScale = [];

    /// <summary>The least seconds between two zombies at one door.</summary>
    public float DoorDelayTimeNormal = 0.5f;
    public float DoorDelayTimeSlow = 1f;
    public float DoorDelayTimeCustom = 1.5f;

    private Random battleRandom = new(0);
    private int zindex;
    private float rotateTime;
    private float hpTimes;
    private float speedTimes;

    /// <summary>The schedule, in order of release.</summary>
    public List<ZombieTraveler> zombies { get; } = [];

    /// <summary>Runs a nest's own spawn clock; true each time a zombie is due.</summary>
    public bool zombieInterval(float elapsed, AttackingLocation nest)
    {
        // Zero means that no wait has been drawn yet. A density of 30 a minute gives 2 s.
        if (nest.nextInterval == 0f)
        {
            nest.nextInterval = 60f / DrawDensity(nest.zombie);
        }

        nest.interval += elapsed;
        if (nest.interval < nest.nextInterval)
        {
            return false;
        }

        // Time beyond the due moment is dropped, not carried into the next wait.
        nest.interval = nest.nextInterval = 0f;
        return true;
    }

    private static float Factor(Curve curve, float progress) =>
        Maths.Clamp(curve.Evaluate(progress), SmallestFactor, LargestFactor);

    /// <summary>A location's own streams keep their pace and size throughout.</summary>
    private static float NestFactor(AttackingLocation nest, Curve curve, float progress) =>
        nest.self ? 1f : Factor(curve, progress);

    /// <summary>
    /// Zone 1 reads entry 0, so while low resolution is on, the array needs an entry for the
    /// target's zone.
    /// </summary>
    private static float LowResFactor(float[] perZone, MapZombieLocation target) =>
        RSystem.useLowResScale ? perZone[target.zoneId - 1] : 1f;

    /// <summary>
    /// A nest needs an open door, while the location's own streams may use a closed one; both must
    /// pass isOkToSpawn.
    /// </summary>
    private static bool Admits(MapZombieLocation target, AttackingLocation nest, int door) =>
        (nest.self || target.doorInfos[door].open) && target.isOkToSpawn(nest.zombie, door);

    private void GenerateSchedule(MapZombieLocation target)
    {
        zindex = 1;
        battleRandom = new Random(target.scene.seed + target.id * 1000);
        zombies.Clear();
        float length = target.scene.duration * 60f;
        foreach (AttackingLocation nest in nestAttacks)
        {
            // Nests wander in an endless battle, so ScheduleNest tests their door zombie by zombie
            // instead.
            if (target.isEndless() || Admits(target, nest, nest.doorIndex))
            {
                ScheduleNest(target, nest, length);
            }
        }

        // List.Sort does not keep the order of equal items, so the index settles ties.
        zombies.Sort(static (a, b) => (a.timeReach, a.index).CompareTo((b.timeReach, b.index)));
        ThinAtDoors(target, length);
        // Done after the wave is drawn, so the growth applies to the next one. With the default of
        // 1.5, speed factors run 1, 1.5, 2.25, 3.375 and then stay at 4, while health has no cap.
        rotateTime += length;
        hpTimes *= endlessHpGrowPerWave;
        speedTimes = Maths.Clamp(speedTimes * endlessSpeedGrowPerWave, 1f, FastestEndlessSpeed);
    }

    private void ScheduleNest(MapZombieLocation target, AttackingLocation nest, float length)
    {
        bool wanders = target.isEndless() && !nest.self;
        for (float time = nest.zombie.start * 60f; time <= length;)
        {
            float progress = length > 0f ? time / length : 0f;
            float rate = DrawDensity(nest.zombie) * NestFactor(nest, target.multiplier.densityCurve, progress);
            // Time moves on before the door is tested, so a refused zombie still uses up its step
            // and the loop always ends. A rate of 20 a minute steps 3 s.
            time += 60f / Maths.Clamp(rate * LowResFactor(lowResDensityScale, target), SlowestRate, FastestRate);
            int door = wanders ? WanderingDoor(target, nest, time) : nest.doorIndex;
            if (wanders && !Admits(target, nest, door))
            {
                continue;
            }

            // Unused, but every later draw of the seed, and so every mission, depends on it.
            DrawSpeed(nest.zombie);
            zombies.Add(NewTraveler(target, nest, door, time, progress));
            nest.count++;
            // A quantity of 0 sets no limit.
            if (nest.zombie.quantity > 0 && nest.count >= nest.zombie.quantity)
            {
                return;
            }
        }
    }

    /// <summary>In an endless battle the sectors turn, so each nest moves on to the next door every 4 s.</summary>
    private int WanderingDoor(MapZombieLocation target, AttackingLocation nest, float time)
    {
        // With 6 doors a sector spans 60 degrees and the turn is 15 degrees a second. Adding
        // rotateTime continues the turn from the previous wave.
        float turned = target.scene.orientation + 90f / target.doorInfos.Length * (time + rotateTime);
        return target.getDoorIndexAt(Node.PointToLocal(nest.position), turned % 360f);
    }

    private ZombieTraveler NewTraveler(
        MapZombieLocation target, AttackingLocation nest, int door, float time, float progress)
    {
        ZombieInfo entry = nest.zombie;
        ZombieMultiplier curves = target.multiplier;
        float speed = DrawSpeed(entry) * LowResFactor(lowResSpeedScale, target)
            * NestFactor(nest, curves.speedCurve, progress) * speedTimes;
        // Unlike the other curves, health is bounded from below but not from above. Health 100
        // with curve value 1.5 in a second wave, at 1.5, gives 225.
        float toughness = MathF.Max(curves.healthCurve.Evaluate(progress), SmallestFactor);
        bool jumpsIn = MapZombieLocation.hasAnimAppear(entry.type) && target.doorInfos[door].IsJump;
        return new ZombieTraveler
        {
            index = zindex++,
            id = (int)entry.type * 100,
            spawnPoint = target.doorInfos[door].gameplaySpawnPoint,
            doorIndex = door,
            type = entry.type,
            pos = nest.position,
            important = nest.self && entry.quantity > 0,
            speed = speed,
            damage = (int)(Factor(curves.damageCurve, progress) * entry.damage),
            hp = (int)(hpTimes * (toughness * entry.health)),
            shield = target.isOkForShield(entry, door) ? (int)(hpTimes * (toughness * entry.ammorShield)) : 0,
            hat = (int)(hpTimes * (toughness * entry.ammorHat)),
            size = jumpsIn ? JumperSize : entry.size / 100f * NestFactor(nest, curves.sizeCurve, progress),
            fat = entry.fat / 100f,
            timeReach = time + nest.distance / (speed * travelSpeedRatio),
        };
    }

    /// <summary>Drops zombies that come after the mission's end or too close behind another at their door.</summary>
    private void ThinAtDoors(MapZombieLocation target, float length)
    {
        ZombieTraveler[] drawn = [.. zombies];
        var lastAtDoor = new Dictionary<int, float>();
        zombies.Clear();
        // TakeWhile stops at the first late zombie, which is right only because the list is
        // sorted. The limit counts from the first arrival: with a length of 120 s and a first
        // arrival at 20 s, it is 140 s.
        foreach (ZombieTraveler zombie in drawn.TakeWhile(zombie => zombie.timeReach <= length + drawn[0].timeReach))
        {
            bool slow = target.doorInfos[zombie.doorIndex].IsHole || zombie.type == ZombieModel.Desmodus;
            // Important zombies are kept however close they come, and they still restart the wait
            // at their door.
            if (zombie.important
                || !lastAtDoor.TryGetValue(zombie.doorIndex, out float last)
                || zombie.timeReach - last >= (slow ? DoorDelayTimeSlow : DoorDelayTimeNormal))
            {
                // Only kept zombies set the time. At a delay of 0.5, arrivals at 10, 10.3 and 10.6
                // keep the first and third.
                lastAtDoor[zombie.doorIndex] = zombie.timeReach;
                zombies.Add(zombie);
            }
        }
    }

    /// <summary>
    /// The spread is doubled here, so density 20 with densityRandom 5 ranges from 15 to 25.
    /// </summary>
    private float DrawDensity(ZombieInfo entry) => entry.density + DrawSpread() * 2f * entry.densityRandom;

    /// <summary>
    /// Not doubled: speed 2 with speedRandom 1 ranges from 1.5 to 2.5.
    /// </summary>
    private float DrawSpeed(ZombieInfo entry) => entry.speed + DrawSpread() * entry.speedRandom;

    private float DrawSpread() => (float)battleRandom.NextDouble() - 0.5f;
}
