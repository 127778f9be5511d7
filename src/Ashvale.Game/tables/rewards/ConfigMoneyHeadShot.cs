/*
 * Picks the last row whose fromRank the rank reaches, so rows must ascend by fromRank; below them
 * all the bonus is 1.
 */
namespace RProject;

/// <summary>The head-shot bonus by rank.</summary>
public sealed class ConfigMoneyHeadShot() : KConfigDataTable<ConfigMoneyHeadShotRecord>("ConfigMoneyHeadShot")
{
    public byte GetGoldAtCombo(int rank) => records.FindLast(row => row.fromRank <= rank)?.gold ?? 1;

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(ConfigMoneyHeadShotRecord.ID));
}
