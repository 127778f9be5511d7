using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>What a player has won, as named amounts: the cash, each gun's level and each mission's skulls.</summary>
public sealed record Progress(Dictionary<string, int> Amounts)
{
    public static Progress Current => new(new Dictionary<string, int>(
    [
        new("cash", RSystem.instance.gameMoney),
        .. Named("gun", RSystem.instance.userData.inventory),
        .. Named("mission", RSystem.instance.userData.getBattleData().Where(mission => mission.Value > 0)),
    ]));

    /// <summary>Describes each amount that a later record has less of.</summary>
    public IEnumerable<string> LostIn(Progress later) =>
        from had in Amounts
        let left = later.Amounts.GetValueOrDefault(had.Key, -1)
        where left < had.Value
        select $"{had.Key} fell from {had.Value} to {left}";

    private static IEnumerable<KeyValuePair<string, int>> Named(string kind, IEnumerable<KeyValuePair<int, int>> all) =>
        all.Select(entry => KeyValuePair.Create($"{kind} {entry.Key}", entry.Value));
}
