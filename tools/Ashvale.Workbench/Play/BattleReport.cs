using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>How one battle went.</summary>
public sealed record BattleReport
{
    public const string Heading =
        "mission                    result  gun                 time  quiet  kills  heads  crowd  health"
        + "     cash   target  skulls  nearest  looks  hurt by";

    public required MapZombieLocation Mission { get; init; }

    public required bool Won { get; init; }

    /// <summary>Its name and level.</summary>
    public required string Gun { get; init; }

    public required float Seconds { get; init; }

    /// <summary>The share of the time in which there was nothing to shoot at.</summary>
    public required float QuietShare { get; init; }

    public required int Kills { get; init; }

    public required int HeadShots { get; init; }

    public required int LargestCrowd { get; init; }

    /// <summary>As a share of full health.</summary>
    public required float LowestHealth { get; init; }

    public required int Cash { get; init; }

    public required int CashTarget { get; init; }

    public required int Skulls { get; init; }

    public required IReadOnlyDictionary<string, int> DamageByKind { get; init; }

    public required BossPhases? Boss { get; init; }

    /// <summary>In metres: how near any creature's body came to the eye; infinite when none came.</summary>
    public required float NearestApproach { get; init; }

    /// <summary>The looks that the creatures met wore, one name for each look.</summary>
    public required IReadOnlySet<string> Looks { get; init; }

    private string Result => Won ? "won" : Mission.isEndless() ? "over" : "LOST";

    private string Wounds => string.Join(
        ", ", DamageByKind.OrderByDescending(wound => wound.Value).Select(wound => $"{wound.Key} {wound.Value}"));

    /// <summary>The run's nearest approach and the number of different looks, in the words of its last line.</summary>
    public static string Encounters(IReadOnlyList<BattleReport> battles)
    {
        float nearest = battles.Count > 0 ? battles.Min(battle => battle.NearestApproach) : float.PositiveInfinity;
        int looks = battles.SelectMany(battle => battle.Looks).Distinct().Count();
        return $"nearest approach {Metres(nearest)} m, {looks} looks";
    }

    private static string Metres(float distance) => float.IsFinite(distance) ? $"{distance:0.00}" : "-";

    public override string ToString() =>
        $"{Mission.id,3} {(Mission.isBase() ? "The shelter" : Mission.levelName),-22} {Result,-6}  {Gun,-17}"
        + $" {Seconds,4:0} s  {QuietShare,5:0%}  {Kills,5}  {HeadShots,5}  {LargestCrowd,5}  {LowestHealth,6:0%}"
        + $"  {Cash,7}  {CashTarget,7}  {Skulls,6}  {Metres(NearestApproach),5} m  {Looks.Count,5}  {Wounds}"
            .TrimEnd()
        + (Boss is null ? "" : $"\n    {Boss}");
}
