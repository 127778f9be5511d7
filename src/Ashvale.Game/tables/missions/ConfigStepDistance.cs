/*
 * Finds the step of a gait by an id composed from its three parts, and derives a speed from the
 * step's distance and time.
 */
namespace RProject;

/// <summary>The steps of the zombies' gaits.</summary>
public sealed class ConfigStepDistance() : KConfigDataTable<StepDistance>("ConfigStepDistance")
{
    public StepDistance? GetStepDistance(int id) => FindRecordByIndex(nameof(StepDistance.id), id);

    /// <summary>
    /// Zombie type 3 with Crawl (1) and Fast (2) gives 300 + 10 + 2 = 312. The table's id column
    /// must follow this scheme, and changing an enum number changes the ids looked for.
    /// </summary>
    public StepDistance? GetStepDistancebyTypes(int zombieType, AnimMovingType animType, SpeedMovingType speedType) =>
        GetStepDistance(zombieType * 100 + (int)animType * 10 + (int)speedType);

    /// <summary>Metres per second; 0 for a gait without a row.</summary>
    public float GetSpeed(int zombieType, AnimMovingType animType, SpeedMovingType speedType) =>
        GetStepDistancebyTypes(zombieType, animType, speedType) is { } step ? step.distance / step.time : 0;

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(StepDistance.id));
}
