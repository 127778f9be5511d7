/*
 * Defines the "play" command and runs what its options ask for. Parsing first checks the ids, the
 * skill and that a single goal is given; Run then hands over to the monkey or to a bot in a
 * headless game. The bot either soaks through a number of battles or pursues one goal, printing
 * battles as they are fought and a summary at the end. A missed goal or a stall arrives as a
 * PlayException and becomes exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using Ashvale.Content.Campaign;

namespace Ashvale.Workbench.Play;

/// <summary>Lets a bot play the game without a window.</summary>
internal static class PlayVerb
{
    private const int DefaultMissions = 3;

    /// <summary>
    /// Nullable without a default, so that Pursue can tell an absent option from a given number and
    /// fall back on DefaultMissions.
    /// </summary>
    private static readonly Option<int?> Missions = new("--missions")
    {
        Description = $"Win the first N missions of a new game. {DefaultMissions} when no other goal is given.",
        HelpName = "N",
    };

    private static readonly Option<bool> Campaign = new("--campaign") { Description = "Play to the ending." };

    private static readonly Option<int?> Location = IdOption(
        "--location", "Play one mission as a player who has got that far.", City.Missions.Select(at => at.Id));

    /// <summary>
    /// Missions that award no gun have 0 here, which must not become an accepted id.
    /// </summary>
    private static readonly Option<int?> Gun = IdOption(
        "--gun",
        "Win a mission with this gun; --location chooses which.",
        City.Missions.Select(at => at.Gun).Where(gun => gun != 0));

    private static readonly Option<int?> Battles = new("--battles")
    {
        Description = $"Play N battles in a row; nodes and memory must not grow after battle {Soak.WarmUpBattles}.",
        HelpName = "N",
    };

    private static readonly Option<bool> Monkey = new("--monkey")
    {
        Description = "Click, type, resize, switch away and crash at random. Nothing may fail, stick or be lost.",
    };

    private static readonly Option<int> Minutes = new("--minutes")
    {
        Description = "The game time for which the monkey plays.",
        HelpName = "N",
        DefaultValueFactory = _ => 10,
    };

    private static readonly Option<string> Skilled = new Option<string>("--skill")
    {
        Description = "How well the bot shoots.",
        DefaultValueFactory = _ => "good",
    }.AcceptOnlyFromAmong("good", "average", "weak");

    private static readonly Option<bool> NoUpgrades = new("--no-upgrades")
    {
        Description = "Never upgrade a gun. The campaign must then stop the bot by its third zone.",
    };

    private static readonly Option<bool> Headset = new("--headset") { Description = "Play by gaze in the headset." };

    /// <summary>
    /// Seeds both the game's dice and the bot, so the two must get the same value for a run to be
    /// repeated.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "The same seed plays the same game.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    public static Command Create()
    {
        var command = new Command("play", "A bot plays the game without a window, through the mouse and the keys.")
        {
            Missions, Campaign, Location, Gun, Battles, Monkey, Minutes, Skilled, NoUpgrades, Headset, Seed,
        };
        command.Validators.Add(AllowOneGoal);
        command.SetAction(Run);
        return command;
    }

    private static Option<int?> IdOption(string name, string description, IEnumerable<int> ids) =>
        new Option<int?>(name) { Description = description, HelpName = "ID" }
            .AcceptOnlyFromAmong([.. ids.Order().Select(id => $"{id}")]);

    /// <summary>
    /// Options in one inner array belong to one goal: --location with --gun passes, while
    /// --campaign with --missions is refused. Options filled in by a default are implicit and do
    /// not count, or the default of --minutes would clash with every other goal.
    /// </summary>
    private static void AllowOneGoal(CommandResult given)
    {
        Option[][] goals = [[Missions], [Campaign], [Location, Gun], [Battles], [Monkey, Minutes]];
        if (goals.Count(goal => goal.Any(option => given.GetResult(option) is { Implicit: false })) > 1)
        {
            given.AddError("Give one goal only.");
        }
    }

    /// <summary>
    /// Returns the exit code. Only a PlayException is turned into a message and 1; other exceptions
    /// pass through.
    /// </summary>
    private static int Run(ParseResult given)
    {
        try
        {
            Console.WriteLine(given.GetValue(Monkey) ? RunMonkey(given) : RunBot(given));
            return 0;
        }
        catch (PlayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static string RunMonkey(ParseResult given) =>
        new MonkeyRun(given.GetValue(Seed), given.GetValue(Headset)).Play(given.GetValue(Minutes));

    private static string RunBot(ParseResult given)
    {
        var clock = Stopwatch.StartNew();
        // Disposed on every way out, a PlayException included, which deletes the temporary data
        // folder.
        using var game = new HeadlessGame(given.GetValue(Seed), given.GetValue(Headset));
        // The option accepts three words only, so the last arm stands for "average".
        Skill skill = given.GetValue(Skilled) switch
        {
            "good" => Skill.Good,
            "weak" => Skill.Weak,
            _ => Skill.Average,
        };
        var bot = new Bot(new Driver(game.Step), skill, given.GetValue(Seed))
        {
            BuysUpgrades = !given.GetValue(NoUpgrades),
        };
        // Comes before the subscription below, so a soak prints no line per battle and its own
        // report is the result.
        if (given.GetValue(Battles) is { } battles)
        {
            return Soak.Run(bot, battles);
        }

        // Subscribed before the goal is pursued, so the battles already fought are on the console
        // even if the goal is then missed.
        bot.Fought += Console.WriteLine;
        Console.WriteLine(BattleReport.Heading);
        Pursue(given, bot);
        return Summary(bot.Battles, clock.Elapsed);
    }

    private static void Pursue(ParseResult given, Bot bot)
    {
        // The order matters: --location is tested before --gun because the two may come together,
        // and the gun then only says what to fight with. Tested first, --gun would choose its own
        // mission and ignore the location.
        if (given.GetValue(Campaign))
        {
            Goals.Campaign(bot);
        }
        else if (given.GetValue(Location) is { } mission)
        {
            Goals.Location(bot, mission, given.GetValue(Gun));
        }
        else if (given.GetValue(Gun) is { } gun)
        {
            Goals.Gun(bot, gun);
        }
        else
        {
            Goals.Missions(bot, given.GetValue(Missions) ?? DefaultMissions);
        }
    }

    private static string Summary(IReadOnlyList<BattleReport> battles, TimeSpan taken)
    {
        BattleReport[] wins = [.. battles.Where(battle => battle.Won)];
        // Wins beyond the first on the same mission: wins on missions 4, 4 and 7 make 3 wins over
        // 2 missions, so 1 replay.
        int replays = wins.Length - wins.DistinctBy(battle => battle.Mission.id).Count();
        // The minutes are game time, from the simulated clock; the seconds are real time, measured
        // from before the game was built.
        return $"{wins.Length} won, {replays} of them replays, {battles.Count - wins.Length} lost;"
            + $" {BattleReport.Encounters(battles)};"
            + $" {Time.UnscaledNow / 60:0} minutes played in {taken.TotalSeconds:0} s.";
    }
}
