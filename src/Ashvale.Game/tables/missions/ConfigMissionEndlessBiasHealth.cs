/*
 * Gives the factor on zombie health for an endless mission, scanning the rows for the mission
 * number.
 */
namespace RProject;

/// <summary>The factors on zombie health in the endless missions.</summary>
public sealed class ConfigMissionEndlessBiasHealth()
    : KConfigDataTable<ConfigMissionEndlessBiasHealthRecord>("ConfigMissionEndlessBiasHealth")
{
    public float GetBiasHealhByMissionId(int missionid)
    {
        if (records.Find(row => row.Mission == missionid) is { } found)
        {
            return found.BiasHealth;
        }

        // A mission without a row is logged and gets 1, the factor that changes nothing.
        CDebug.LogR("Error: can not find bias health for endless mission {" + missionid + "}");
        return 1;
    }

    /// <summary>
    /// This index is keyed by the row's ID, not by Mission, which is why the lookup above scans.
    /// </summary>
    protected override void OnDataLoaded() =>
        RebuildIndexField<ushort>(nameof(ConfigMissionEndlessBiasHealthRecord.ID));
}
