/*
 * Picks the tip for a loading screen. In a Trial mission it is the one about the suggested gun;
 * otherwise the first unseen tip in table order, and once all are seen, a weighted draw. The seen
 * ids are kept in view, which loading the table empties.
 */
namespace RProject;

/// <summary>The loading tips: each once in order, then by weight.</summary>
public sealed class ConfigLoadingTip() : KConfigDataTable<ConfigLoadingTipRecord>("ConfigLoadingTip")
{
    private readonly List<byte> view = [];

    public ConfigLoadingTipRecord? GetConfigLoadingTipByID(byte id) =>
        FindRecordByIndex(nameof(ConfigLoadingTipRecord.ID), id);

    public ConfigLoadingTipRecord? GetRecord()
    {
        if (RSystem.instance.missiontype == MissionType.Trial)
        {
            return GetRecordForGunTrial();
        }

        int roll = RSystem.instance.random.Next(100);
        if (records.Find(tip => !view.Contains(tip.ID)) is { } unseen)
        {
            view.Add(unseen.ID);
            return unseen;
        }

        // The weights add up row by row until they reach the roll: with 30 and 70, rolls 0 to 30
        // give the first tip and 31 to 99 the second.
        int sum = 0;
        return records.Find(tip => (sum += tip.Percent) >= roll);
    }

    public ConfigLoadingTipRecord? GetRecordForGunTrial()
    {
        int trial = RSystem.instance.userData.MissionTrialId;
        var battle = ConfigManager.instance.configGunTrainBattle?.GetConfigByID(trial);
        return records.Find(tip => tip.GunId == battle?.suggestGun) ?? records.FirstOrDefault();
    }

    protected override void OnDataLoaded()
    {
        view.Clear();
        RebuildIndexField<byte>(nameof(ConfigLoadingTipRecord.ID));
    }
}
