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
    private Action? awaitingSave;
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

    /// <summary>Starts the game, and goes on until the time is up.</summary>
    /// <param name="saveLoaded">Called in the frame in which the save has been loaded.</param>
    /// <exception cref="OperationCanceledException">The game has quit.</exception>
    public void Play(double seconds, Action saveLoaded)
    {
        awaitingSave = saveLoaded;
        SceneLoader.Load(nameof(SceneID.Logo));
        while (awaitingSave is not null)
        {
            Fidget();
        }

        while (SecondsPlayed < seconds)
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
        if (awaitingSave is not null && Game is { HasLoadedSave: true })
        {
            awaitingSave();
            awaitingSave = null;
        }

        // A player who resets the game gives up what was secured, until back on the map.
        Secured = Game is { IsRestartPending: true } ? null : IsOnMap ? Progress.Current : Secured;
        WatchForStandstill();
    }

    private void WatchForStandstill()
    {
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
        itinerary.Look();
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
            itinerary.Look();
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
        slowdown = 1;
        paws.Settle();
        new WayOut(driver).Take();
        itinerary.Look();
        Mission[] open = [.. Menus.Playable];
        Mission[] unwon = [.. open.Where(mission => Game.userData.getBattleValue(mission.Id) == 0)];
        Mission[] choices = unwon.Length > 0 && random.Next(3) > 0 ? unwon : open;
        bot.Menus.StartMission(choices[random.Next(choices.Length)].Id);
        itinerary.Look();
    }
}
