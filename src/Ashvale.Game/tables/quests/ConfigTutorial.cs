/*
 * Looks up tutorial steps by control or step number through two indexes built on load, and works
 * out where the tutorial and its first phase end.
 */
namespace RProject;

/// <summary>The steps of the tutorial.</summary>
public sealed class ConfigTutorial() : KConfigDataTable<TutorialConfig>("ConfigTutorial")
{
    /// <summary>
    /// 0 means the end has not been found yet.
    /// </summary>
    private int stepEndPhase1;

    public TutorialConfig? GetConfigByIdControl(byte idControl) =>
        FindRecordByIndex(nameof(TutorialConfig.idControl), idControl);

    public TutorialConfig? GetConfigByStep(byte step) => FindRecordByIndex(nameof(TutorialConfig.step), step);

    public List<TutorialConfig> GetAllConfig() => records;

    public int GetEndTuto() => count + 1;

    public int GetEndTutoPhaseONE()
    {
        if (stepEndPhase1 != 0)
        {
            return stepEndPhase1;
        }

        var last = records.Find(row => row.des.Contains("EndPhaseONE", StringComparison.Ordinal));
        // Only a found step is kept; the fallback, 13 for 12 rows, is worked out again on the next
        // call.
        return last == null ? GetEndTuto() : stepEndPhase1 = last.step;
    }

    protected override void OnDataLoaded()
    {
        RebuildIndexField<byte>(nameof(TutorialConfig.idControl));
        RebuildIndexField<byte>(nameof(TutorialConfig.step));
    }
}
