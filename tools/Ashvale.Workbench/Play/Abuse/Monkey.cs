using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>
/// Abuses one launch of the game. Between its fits it plays properly, so that they strike everywhere, and so that
/// a game that can no longer be played is noticed.
/// </summary>
internal sealed class Monkey
{
    private const float LongestFit = 25;
    private const float LongestBout = 12;
    private const float LongestSurrender = 90;
    private const float LongestStandstill = 60;

    private static readonly int[] Slowdowns = [1, 2, 2, 3, 3];

    private readonly HeadlessGame game;
    private readonly Random random;
    private readonly Itinerary itinerary;
    private readonly Driver driver;
    private readonly Paws paws;
    private readonly Bot bot;
    private readonly RenderFrame frame = new();
    private int slowdown = 1;
    private float standstill;

    public Monkey(HeadlessGame game, Random random, Itinerary itinerary)
    {
        (this.game, this.random, this.itinerary) = (game, random, itinerary);
        driver = new Driver(Step);
        paws = new Paws(driver, random);
        bot = new Bot(driver, Skill.Good, random.Next());
    }

    /// <summary>Without the time for which the player stayed away.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>What the player had when last on the map; nothing less may be found after a crash.</summary>
    public Progress? Secured { get; private set; }

    private static RSystem Game => RSystem.instance;

    private static bool IsInBattle => Game is { gameCurState: GameState.GAME_STATE_ACTION_PHRASE, isLoading: false };

    private static bool IsOnMap => Game is { gameCurState: GameState.GAME_STATE_MAP, isLoading: false };

    /// <summary>Fidgets through the logo until the save has been loaded.</summary>
    public void Launch()
    {
        SceneLoader.Load(nameof(SceneID.Logo));
        while (Game is not { isLoading: true })
        {
            Fidget();
        }
    }

    /// <summary>Goes on until the time is up or the game has been asked to quit.</summary>
    public void Play(double seconds)
    {
        while (SecondsPlayed < seconds && !Application.QuitRequested)
        {
            slowdown = Slowdowns[random.Next(Slowdowns.Length)];
            if (IsInBattle && !Game.isGameEnded && random.Next(3) > 0)
            {
                Fight(Math.Min(seconds, SecondsPlayed + random.Next(20, 400)));
            }
            else if (IsInBattle && random.Next(2) == 0)
            {
                AwaitDefeat(seconds);
            }

            HaveFit();
            if (random.Next(IsInBattle ? 3 : 2) == 0)
            {
                StartAnotherMission();
            }
        }
    }

    private void Step(float elapsed)
    {
        if (Application.QuitRequested)
        {
            throw new OperationCanceledException();
        }

        float played = Driver.FrameTime * slowdown;
        game.Step(Math.Max(elapsed, played));
        SecondsPlayed += played;
        bool isAlive = IsOnMap || (IsInBattle && (Time.Scale > 0 || Game.pauseMenuOpened || Game.isGameEnded));
        standstill = isAlive ? 0 : standstill + Driver.FrameTime;
        if (standstill > LongestStandstill)
        {
            throw new PlayException($"Stalled: the game has stood still for {LongestStandstill} s.");
        }
    }

    private void Fidget()
    {
        paws.Fidget();
        frame.Collect();
        Look();
    }

    private void Look()
    {
        itinerary.Look();
        Secured = IsOnMap ? Progress.Current : Secured;
    }

    private void HaveFit()
    {
        double until = SecondsPlayed + random.NextSingle() * LongestFit;
        while (SecondsPlayed < until)
        {
            Fidget();
        }
    }

    private void Fight(double until)
    {
        while (SecondsPlayed < until && IsInBattle && !Game.isGameEnded)
        {
            if (Game.pauseMenuOpened)
            {
                driver.Tap(Key.Escape);
            }

            bot.Fight(random.NextSingle() * LongestBout / slowdown);
            bot.Fighter.LetGo();
            Look();
            Fidget();
        }
    }

    private void AwaitDefeat(double until)
    {
        until = Math.Min(until, SecondsPlayed + LongestSurrender);
        while (SecondsPlayed < until && IsInBattle && !Game.isGameEnded && !Game.pauseMenuOpened)
        {
            driver.Step();
        }
    }

    private void StartAnotherMission()
    {
        paws.Settle();
        new WayOut(driver).Take();
        Look();
        Mission[] open = [.. City.Missions.Where(mission => Game.userData.getBattleValue(mission.Id) >= 0)];
        Mission[] unwon = [.. open.Where(mission => Game.userData.getBattleValue(mission.Id) == 0)];
        Mission[] choices = unwon.Length > 0 && random.Next(3) > 0 ? unwon : open;
        bot.Menus.StartMission(choices[random.Next(choices.Length)].Id);
        Look();
    }
}
