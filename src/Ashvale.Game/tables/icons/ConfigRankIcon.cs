namespace RProject;

/// <summary>The rank badges; the last one serves for every higher rank.</summary>
public sealed class ConfigRankIcon() : KConfigDataTable<RankIconConfig>("ConfigRankIcon")
{
    public RankIconConfig? GetConfigByLevel(byte id) =>
        FindRecordByIndex(nameof(RankIconConfig.ID), id) ?? FindRecordByIndex(nameof(RankIconConfig.ID), (byte)count);

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(RankIconConfig.ID));
}
