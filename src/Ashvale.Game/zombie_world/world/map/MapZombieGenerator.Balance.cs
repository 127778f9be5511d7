/*
 * Holds the balancing numbers of the generator and the sums made with them. getMaxMoney prices the
 * current schedule by asking ReachRatio for the rate of each zombie, which depends on its kind and
 * its door. caclWeight rates a stream from the zombie configuration, and EvaluateCurve turns a
 * strength and a path into an easing function; neither needs a schedule.
 */
using static RProject.ZombieInfo;
using Path = RProject.ZombieInfo.Path;

namespace RProject;

public sealed partial class MapZombieGenerator
{
    /// <summary>Cash per point of health that a good shot makes from a zombie.</summary>
    public float REACH_RATIO_NORMAL = 3.5f;
    public float REACH_RATIO_ANIMAL = 9f;
    public float REACH_RATIO_HOLE = 9f;

    public float hpWeight = 1f;
    public float damageWeight = 1f;
    public float densityWeight = 1f;
    public float speedWeight = 1f;
    public float gateDurationWeight = 1f;
    public float randomRadius = 1f;
    public MapZombieLocation? baseShelter;
    public float distance;
    public bool initMap;
    public bool refeshData;
    public DoorInfo[] prevDoorInfos = [];

    private ConfigZombie? configZombie;

    /// <summary>
    /// The easing functions take a start and a change, hence to - from. A pair without a function
    /// gives 1, which leaves a factor neutral.
    /// </summary>
    public static float EvaluateCurve(Strength strength, Path path, float t, float from, float to, float span)
    {
        Func<float, float, float, float, float>? ease = (strength, path) switch
        {
            (Strength.Linear, Path.Up) => Ease.upLinear,
            (Strength.Linear, Path.Down) => Ease.downLinear,
            (Strength.Linear, Path.UpDown) => Ease.easeUpDownLinear,
            (Strength.Linear, Path.DownUp) => Ease.easeDownUpLinear,
            (Strength.Sine, Path.Up) => Ease.easeUpSine,
            (Strength.Sine, Path.Down) => Ease.easeDownSine,
            (Strength.Sine, Path.UpDown) => Ease.easeUpDownSine,
            (Strength.Sine, Path.DownUp) => Ease.easeDownUpSine,
            (Strength.Cubic, Path.Up) => Ease.easeUpCubic,
            (Strength.Cubic, Path.Down) => Ease.easeDownCubic,
            (Strength.Cubic, Path.UpDown) => Ease.easeUpDownCubic,
            (Strength.Cubic, Path.DownUp) => Ease.easeDownUpCubic,
            (Strength.Expo, Path.Up) => Ease.easeUpExpo,
            (Strength.Expo, Path.Down) => Ease.easeDownExpo,
            (Strength.Expo, Path.UpDown) => Ease.easeUpDownExpo,
            (Strength.Expo, Path.DownUp) => Ease.easeDownUpExpo,
            _ => null,
        };
        return ease?.Invoke(t, from, to - from, span) ?? 1f;
    }

    /// <summary>The cash that a good shot makes from the whole schedule, whatever the argument.</summary>
    public int getMaxMoney(float times) =>
        (int)Math.Min(int.MaxValue, zombies.Sum(zombie => (long)(ReachRatio(zombie) * zombie.hp)));

    /// <summary>A measure of how hard a stream of zombies is, for comparing missions.</summary>
    public float caclWeight(float density, int zombieId, float gateDuration)
    {
        ConfigLoader.LoadDataConfig(ref configZombie, "Config/Zombie/ConfigZombieVR");
        ZombieRecord kind = configZombie.GetZombieRecord(zombieId)
            ?? throw new ArgumentException($"There is no zombie {zombieId}.", nameof(zombieId));
        // With all weights at 1, density 20, health 100, damage 10 and duration 2 give 130 * 2 =
        // 260.
        return (densityWeight * density + hpWeight * kind.totalHP + damageWeight * kind.damage) * gateDuration;
    }

    /// <summary>
    /// Needs defendLocation, which setLevel finds before it fills the schedule.
    /// </summary>
    private float ReachRatio(ZombieTraveler zombie)
    {
        // These kinds keep the animal rate whatever their door is.
        if (zombie.type is ZombieModel.Dog or ZombieModel.Desmodus or ZombieModel.Toad)
        {
            return REACH_RATIO_ANIMAL;
        }

        return MapZombieLocation.hasAnimAppear(zombie.type) && defendLocation!.doorInfos[zombie.doorIndex].IsHole
            ? REACH_RATIO_HOLE
            : REACH_RATIO_NORMAL;
    }
}
