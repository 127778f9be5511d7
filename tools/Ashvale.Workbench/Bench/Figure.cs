/*
 * Names the keys under which trials report their measurements and budgets look them up to judge
 * them.
 */
namespace Ashvale.Workbench.Bench;

/// <summary>What the bench measures.</summary>
internal enum Figure
{
    EmptyFrame,
    CrowdFrame,
    SlowFrame,
    WorstFrame,
    Allocation,
    FullCollections,
    UpdateWith30,
    UpdateWith300,
    HeadlessSpeed,
    ColdLaunch,
    WarmLaunch,
    ColdBattleLoad,
    WarmBattleLoad,
    PeakMemory,
    LateAssets,
}
