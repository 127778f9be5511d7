using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>
/// What a bot can be sent to do, from the logo on. Each throws a <see cref="PlayException"/> if missed.
/// </summary>
public static class Goals
{
    private const int LossesBeforeReplay = 2;
    private const int LossesBeforeGivingUp = 8;
    private const int LastZoneWithoutUpgrades = 3;

    private static RSystem Game => RSystem.instance;

    /// <summary>Wins the first missions of a new game, and upgrades a gun on the way.</summary>
    public static void Missions(Bot bot, int count)
    {
        bot.Menus.Launch();
        Mission? obstacle = Advance(bot, count);
        Require(obstacle is null, $"{obstacle?.Name} was lost {LossesBeforeGivingUp} times.");
        Require(!bot.BuysUpgrades || Game.userData.inventory.Values.Max() > 0, "No gun was upgraded.");
    }

    /// <summary>
    /// Reaches the ending from a new game. A bot that buys no upgrades must be stopped early instead.
    /// </summary>
    public static void Campaign(Bot bot)
    {
        bot.Menus.Launch();
        Mission? obstacle = Advance(bot, int.MaxValue);
        if (bot.BuysUpgrades)
        {
            Require(obstacle is null, $"{obstacle?.Name} was lost {LossesBeforeGivingUp} times.");
            Require(CityMapView.instance.isEndGame(), "No mission is open, but the ending has not come.");
            int[] missing =
                [.. GunCraftController.instance.gunModels.Select(gun => gun.gunId).Where(id => !Game.HasGun(id))];
            Require(missing.Length == 0, $"Guns {string.Join(", ", missing)} were never won.");
            return;
        }

        int zone = bot.Battles[^1].Mission.zoneId;
        Require(obstacle is not null && zone <= LastZoneWithoutUpgrades, $"Zone {zone} was reached without upgrades.");
    }

    /// <summary>Wins one mission, or dies in an endless one, as a player who has got that far.</summary>
    /// <param name="gunId">Without one, the usual gun is used and a boss must go through all its phases.</param>
    public static void Location(Bot bot, int missionId, int? gunId = null)
    {
        bot.Menus.Launch(() => HeadStart.Before(missionId, gunId));
        BattleReport battle = bot.Play(missionId);
        Require(battle.Won || battle.Mission.isEndless(), "The mission was lost.");
        string[] missing = [.. battle.Boss?.Missing ?? []];
        Require(gunId is not null || missing.Length == 0, $"The boss never showed {string.Join(", ", missing)}.");
    }

    /// <summary>Wins with a gun the mission after the one in which it is found, or that one if none follows.</summary>
    public static void Gun(Bot bot, int gunId)
    {
        Mission[] onward = [.. City.Missions.Where(HeadStart.IsWinnable).SkipWhile(at => at.Gun != gunId).Take(2)];
        Location(bot, onward[^1].Id, gunId);
    }

    /// <summary>Wins open missions in the order of their names.</summary>
    /// <returns>The mission that it gave up on, if any.</returns>
    private static Mission? Advance(Bot bot, int count)
    {
        for (int won = 0; won < count && City.Missions.FirstOrDefault(IsOpen) is { } next; won++)
        {
            if (!Overcome(bot, next))
            {
                return next;
            }
        }

        return null;
    }

    /// <summary>Tries a mission again and again, going back for cash and skulls after every few losses.</summary>
    private static bool Overcome(Bot bot, Mission mission)
    {
        for (int attempt = 1; attempt <= LossesBeforeGivingUp; attempt++)
        {
            if (PlayAndShop(bot, mission.Id))
            {
                return true;
            }

            if (bot.BuysUpgrades && attempt % LossesBeforeReplay == 0)
            {
                PlayAndShop(bot, BestToReplay(bot));
            }
        }

        return false;
    }

    private static bool PlayAndShop(Bot bot, int missionId)
    {
        bool won = bot.Play(missionId).Won;
        bot.Shop();
        return won;
    }

    /// <summary>The best paid of the missions that have been won once only.</summary>
    private static int BestToReplay(Bot bot) => bot.Battles
        .Where(battle => battle.Won && !battle.Mission.isBase())
        .GroupBy(battle => battle.Mission.id)
        .MinBy(wins => (wins.Count(), -wins.First().Cash))!
        .Key;

    private static bool IsOpen(Mission mission) =>
        HeadStart.IsWinnable(mission) && Game.userData.getBattleValue(mission.Id) == 0;

    private static void Require(bool isMet, string otherwise)
    {
        if (!isMet)
        {
            throw new PlayException($"Missed the goal: {otherwise}");
        }
    }
}
