namespace RProject;

/// <summary>The wave rows of the regular or of the endless missions.</summary>
public sealed class ConfigMission() : KConfigDataTable<ConfigMissionRecord>("ConfigMission")
{
    private const int LastAuthoredWave = 45;
    private const int WavesPerBlock = 5;
    private const int FirstRepeatedBlock = 7;

    public List<ConfigMissionRecord>? GetConfigByMission(int missionID)
    {
        CDebug.Log("ConfigMission::GetConfigByMission");
        var rows = records.FindAll(row => row.Mission == missionID);
        return rows.Count > 0 ? rows : null;
    }

    public int GetNumberWaveByMission(int missionID) => records.FindLast(row => row.Mission == missionID)?.Wave ?? 0;

    public List<int> GetMissionId(int fromwave, int towave) =>
        [.. records.Where(row => row.Wave >= fromwave && row.Wave <= towave).Select(row => row.Mission).Distinct()];

    /// <summary>
    /// The rows of a random mission for a range of waves. Where the table has none, a late block of waves is
    /// renumbered to serve again; null (and mission 0) when there is no such block either.
    /// </summary>
    public List<ConfigMissionRecord>? GetConfigEndlessMission(int fromwave, int towave, out int mission)
    {
        var candidates = fromwave > LastAuthoredWave ? [] : GetMissionId(fromwave, towave);
        bool renumber = candidates.Count == 0;
        if (renumber)
        {
            candidates = DrawRepeatedBlock(towave / WavesPerBlock);
        }

        if (candidates.Count == 0)
        {
            mission = 0;
            return null;
        }

        mission = candidates[Dice.Range(0, candidates.Count)];
        var rows = GetConfigByMission(mission)!;
        int shift = renumber ? fromwave - rows[0].Wave : 0;
        rows.ForEach(row => row.Wave = (byte)(row.Wave + shift));
        return rows;
    }

    protected override void OnDataLoaded() => RebuildIndexField<ushort>(nameof(ConfigMissionRecord.ID));

    private List<int> DrawRepeatedBlock(int lastBlock)
    {
        var blocks = Enumerable.Range(FirstRepeatedBlock, Math.Max(0, lastBlock - FirstRepeatedBlock + 1))
            .Select(block => GetMissionId((block - 1) * WavesPerBlock + 1, block * WavesPerBlock))
            .Where(missions => missions.Count > 0)
            .ToList();
        return blocks.Count == 0 ? [] : blocks[Dice.Range(0, blocks.Count)];
    }
}
