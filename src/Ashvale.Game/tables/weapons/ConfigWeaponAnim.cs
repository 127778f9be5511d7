/*
 * Finds a gun's presentation by id. On load it also joins each row's separate coordinates into
 * vectors and rotations, so that readers of a row need not build them.
 */
namespace RProject;

/// <summary>The first-person presentation of the guns.</summary>
public sealed class ConfigWeaponAnim() : KConfigDataTable<GunConfigRecord>("GunConfig")
{
    public GunConfigRecord? GetConfigGunByID(int id) => FindRecordByIndex(nameof(GunConfigRecord.id), id);

    /// <summary>
    /// A new list, which the caller may sort or trim without disturbing the table; the records in
    /// it are shared.
    /// </summary>
    public List<GunConfigRecord> GetListRecord() => [.. records];

    protected override void OnDataLoaded()
    {
        RebuildIndexField<int>(nameof(GunConfigRecord.id));
        // Done once per load, so later changes to the single numbers do not reach the joined
        // values.
        foreach (var row in records)
        {
            row.hlocalPosition = new Vector3(row.hpX, row.hpY, row.hpZ);
            row.hlocalRotation = Quaternion.FromEuler(new Vector3(row.hrX, row.hrY, row.hrZ));
            row.hlocalScale = new Vector3(row.hsX, row.hsY, row.hsZ);
            row.glocalPosition = new Vector3(row.gpX, row.gpY, row.gpZ);
            row.glocalRotation = Quaternion.FromEuler(new Vector3(row.grX, row.grY, row.grZ));
            row.glocalScale = new Vector3(row.gsX, row.gsY, row.gsZ);
        }
    }
}
