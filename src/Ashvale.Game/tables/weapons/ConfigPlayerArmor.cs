/*
 * Finds armours by id through an index built on load, and lists them.
 */
namespace RProject;

/// <summary>The armours.</summary>
public sealed class ConfigPlayerArmor() : KConfigDataTable<ConfigPlayerArmorRecord>("ConfigPlayerArmor")
{
    public ConfigPlayerArmorRecord? GetConfigPlayerRecordByID(int id) =>
        FindRecordByIndex(nameof(ConfigPlayerArmorRecord.ID), id);

    /// <summary>
    /// Returns records itself, without the copy that ConfigWeaponAnim.GetListRecord makes, so treat
    /// it as read-only.
    /// </summary>
    public List<ConfigPlayerArmorRecord> GetAllConfigRecord() => records;

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(ConfigPlayerArmorRecord.ID));
}
