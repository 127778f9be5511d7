/*
 * Holds the limits that the bench's figures must keep and words the verdict on each. A caller
 * passes a dictionary of figures to IsMet or Row, and both rely on Measured, which divides by a
 * second figure where Against names one. The dictionary must hold the figures a budget names, or
 * the lookup throws.
 */
using static Ashvale.Workbench.Bench.Figure;
using Figures = System.Collections.Generic.IReadOnlyDictionary<Ashvale.Workbench.Bench.Figure, double>;

namespace Ashvale.Workbench.Bench;

/// <summary>A limit on a figure, or on its ratio to another.</summary>
internal sealed record Budget(string Name, Figure Figure, double Limit, string Unit, Figure? Against = null)
{
    public static IReadOnlyList<Budget> All { get; } =
    [
        new("the crowd's frame against an empty one", CrowdFrame, 20, "times", Against: EmptyFrame),
        new("99th-percentile frame against the median", SlowFrame, 1.5, "times", Against: CrowdFrame),
        new("the crowd's update without drawing", UpdateWith30, 1.5, "ms"),
        new("update with 300 zombies against 30", UpdateWith300, 12, "times", Against: UpdateWith30),
        new("allocation per steady frame", Allocation, 1024, "bytes"),
        new("full collections in a battle", FullCollections, 0, ""),
        new("a headless mission against real time", HeadlessSpeed, 50, "times") { IsMinimum = true },
        new("launch to the map, empty cache", ColdLaunch, 12, "s"),
        new("launch to the map, full cache", WarmLaunch, 4, "s"),
        new("map to battle, empty cache", ColdBattleLoad, 10, "s"),
        new("map to battle, full cache", WarmBattleLoad, 3, "s"),
        new("peak memory over a campaign", PeakMemory, 800, "MB"),
        new("assets first asked for during a battle", LateAssets, 0, ""),
    ];

    /// <summary>
    /// Turns Limit from a ceiling into a floor. A value equal to the limit passes either way, so a
    /// ceiling of 0 still lets 0 through.
    /// </summary>
    public bool IsMinimum { get; init; }

    public bool IsMet(Figures figures) => IsMinimum ? Measured(figures) >= Limit : Measured(figures) <= Limit;

    public string Row(Figures figures)
    {
        string row =
            $"{Name,-42}{Measured(figures),8:0.##} {Unit,-6}{(IsMinimum ? "at least" : "at most"),9} {Limit,-5}";
        // The text says ms for both figures, so Against only suits a pair measured in
        // milliseconds.
        string parts = Against is { } other ? $"({figures[Figure]:0.00} ms against {figures[other]:0.00})" : "";
        return $"{row} {(IsMet(figures) ? "met" : "MISSED"),-7}{parts}".TrimEnd();
    }

    /// <summary>
    /// A crowd frame of 6 ms against an empty one of 0.5 ms gives 12, within the limit of 20.
    /// </summary>
    private double Measured(Figures figures) => figures[Figure] / (Against is { } other ? figures[other] : 1);
}
