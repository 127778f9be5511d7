namespace RProject;

/// <summary>The training battles by gun.</summary>
public sealed class ConfigGunTrainMissionDetail()
    : KConfigDataTable<GunTrainMissionDetailConfig>("ConfigGunTrainMissionDetail")
{
    /// <summary>One of the gun's training battles at random, or 0.</summary>
    public int GetTrainMissionByGun(int gunid) =>
        records.Find(row => row.gunId == gunid) is { } gun ? Dice.Range(gun.battleMin, gun.battleMax + 1) : 0;

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(GunTrainMissionDetailConfig.gunId));
}
