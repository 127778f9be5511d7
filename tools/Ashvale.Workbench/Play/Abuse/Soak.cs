/*
 * Plays battle after battle in one running world and compares its node count and heap at the end
 * with those at the end of the warm-up. Run launches the game once, then has Fight play each
 * battle and go home, so every measurement is taken after the way out of battle. Growth in either
 * figure above a tenth throws; otherwise the summary is returned.
 */
using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>Plays many battles in one world, which must not grow.</summary>
internal static class Soak
{
    public const int WarmUpBattles = 10;

    private const double MostGrowth = 0.1;
    private const float LongestFight = 45;
    private const double Megabyte = 1024 * 1024;

    /// <exception cref="PlayException">Nodes or memory have grown by over a tenth since the warm-up.</exception>
    public static string Run(Bot bot, int battles)
    {
        bot.Menus.Launch(() => HeadStart.Before(City.Missions.Last().Id));

        // Each round visits every site, so that the first has made what is made once and kept.
        Mission[][] sites = [.. Menus.Playable.Reverse().GroupBy(mission => mission.Site, (_, all) => all.ToArray())];
        (int Nodes, long Bytes) warm = default;
        (int Nodes, long Bytes) now = default;
        Console.WriteLine("battle  mission  nodes  heap MB  process MB");
        for (int battle = 1; battle <= battles; battle++)
        {
            // The remainder picks the site and the quotient the mission within it. With 4 sites,
            // battle 9 takes site 1 and mission index 2, wrapped to the number of missions there.
            Mission[] site = sites[battle % sites.Length];
            int mission = site[battle / sites.Length % site.Length].Id;
            Fight(bot, mission);
            // Passing true collects garbage first, so the heap figure leaves out what was only
            // waiting to be collected.
            now = (World.Roots.Sum(root => root.SelfAndDescendants().Count()), GC.GetTotalMemory(true));
            // Follows the latest figures up to battle 10 and then stays fixed, so a run of 10
            // battles or fewer reports no growth.
            warm = battle <= WarmUpBattles ? now : warm;
            Console.WriteLine(
                $"{battle,6} {mission,8} {now.Nodes,6} {now.Bytes / Megabyte,8:0.0}"
                + $" {Environment.WorkingSet / Megabyte,11:0}");
        }

        double nodes = (double)now.Nodes / warm.Nodes - 1;
        double memory = (double)now.Bytes / warm.Bytes - 1;
        string growth = $"Since battle {WarmUpBattles} the nodes have grown by {nodes:P1}, the heap by {memory:P1}.";
        return Math.Max(nodes, memory) <= MostGrowth ? growth : throw new PlayException(growth);
    }

    private static void Fight(Bot bot, int mission)
    {
        bot.Menus.StartMission(mission);
        bot.Fight(LongestFight);
        // A battle that is finished or about to be won is played to its end; any other is left
        // through the pause menu.
        if (RSystem.instance.isGameFinished() || Gameplay.instance.willWinThisMatch())
        {
            bot.Fight();
        }

        bot.Fighter.LetGo();
        if (!RSystem.instance.isGameEnded)
        {
            bot.Menus.Pause();
        }

        bot.Menus.GoHome();
    }
}
