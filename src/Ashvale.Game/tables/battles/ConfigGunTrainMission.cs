/*
 * Holds the gun-training offers and indexes them by id as soon as the rows are loaded.
 */
namespace RProject;

/// <summary>The gun-training offers.</summary>
public sealed class ConfigGunTrainMission() : KConfigDataTable<GunTrainMissionConfig>("ConfigGunTrainMission")
{
    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(GunTrainMissionConfig.id));
}
