using System.Diagnostics;
using Ashvale.Content.Campaign;
using Ashvale.Desktop;
using Ashvale.Workbench.Play;
using RProject;

namespace Ashvale.Workbench.Bench;

/// <summary>Plays the real game and reports what it measures.</summary>
internal sealed class Trials(Action<Figure, double> report)
{
    private const int CrowdSize = 30;
    private const int HordeSize = 300;
    private const int CrowdFrames = 900;
    private const int UpdateRounds = 5;
    private const int EmptyFrames = 200;
    private const int HeadlessMission = 24;
    private const int FramesPerCampaignPicture = 240;
    private const string CrowdTraceFile = "crowd-frames.tsv";

    /// <summary>
    /// The game seeds its own dice from the wall clock as it starts, and they choose where and how fast walkers go: a
    /// clock that starts at the same moment keeps them from changing the fights between runs.
    /// </summary>
    private static readonly DateTime Morning = new(2030, 1, 1, 9, 0, 0, DateTimeKind.Utc);

    private static RSystem Game => RSystem.instance;

    private static bool IsInBattle =>
        Game is { gameCurState: GameState.GAME_STATE_ACTION_PHRASE, isGameStarted: true, isLoading: false };

    /// <returns>The process's exit code.</returns>
    public static int Run(Trial trial, string dataFolder, Action<Figure, double> report)
    {
        var trials = new Trials(report);
        return trial switch
        {
            Trial.ColdStart =>
                InWindow(dataFolder, host => trials.Start(host, Figure.ColdLaunch, Figure.ColdBattleLoad)),
            Trial.WarmStart =>
                InWindow(dataFolder, host => trials.Start(host, Figure.WarmLaunch, Figure.WarmBattleLoad)),
            Trial.Crowd => InWindow(dataFolder, host => trials.DrawCrowd(host, dataFolder)),
            Trial.Campaign => InWindow(dataFolder, trials.PlayCampaign),
            _ => trials.PlayHeadless(),
        };
    }

    private static int InWindow(string dataFolder, Action<GameHost> play) => GameHost.Run(
        new HostOptions(dataFolder, WindowSize.Default, Fullscreen: false, new LaunchOptions()),
        host =>
        {
            using var errors = new ErrorWatch();
            play(host);
            if (errors.Any)
            {
                throw new PlayException($"Logged: {errors.Take()[0]}");
            }
        });

    /// <summary>Steps by a fixed time. Baking takes none of it, so the game goes the same way in every run.</summary>
    private static void StepEvenly(float elapsed)
    {
        World.Step(elapsed);
        Bakery.Finish();
    }

    private static double MedianUpdate(int zombies)
    {
        using var game = new HeadlessGame(seed: 1);
        var crowd = new Crowd(new Driver(game.Step), zombies);
        return crowd.Fight(CrowdFrames, () => game.Step(Driver.FrameTime)).Percentile(50);
    }

    private void Start(GameHost host, Figure launch, Figure battleLoad)
    {
        var loading = new Stopwatch();
        bool hasSeenMap = false;
        var menus = new Menus(new Driver(_ =>
        {
            // The driver counts its patience in frames, of which a slow machine may spend any number baking.
            do
            {
                host.RunFrame();
                NoteTimes();
            }
            while (Bakery.IsBusy);
        }));
        menus.Launch();
        menus.StartMission(City.Missions.First().Id);
        report(battleLoad, loading.Elapsed.TotalSeconds);

        void NoteTimes()
        {
            if (hasSeenMap && Game.isLoading)
            {
                loading.Start();
            }
            else if (!hasSeenMap && Game is { gameCurState: GameState.GAME_STATE_MAP, isLoading: false })
            {
                hasSeenMap = true;
                report(launch, (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);
            }
        }
    }

    /// <summary>Also leaves a table of every frame of the fight in the data folder.</summary>
    private void DrawCrowd(GameHost host, string dataFolder)
    {
        Camera camera = new Node("Empty view").Add<Camera>();
        var empty = new FrameLog(EmptyFrames);
        for (int frame = 0; frame < EmptyFrames; frame++)
        {
            empty.Record(host.Draw);
        }

        camera.Node.DestroyNow();
        Dice.Seed(1);
        Time.SimulateWallClock(Morning);
        var trace = new FrameTrace(CrowdFrames);
        var crowd = new Crowd(new Driver(elapsed => Show(elapsed)), CrowdSize);
        trace.Start(host);
        FrameLog frames = crowd.Fight(
            CrowdFrames, () => Show(Driver.FrameTime), milliseconds => trace.Note(host, milliseconds, crowd.Spawned));
        trace.Save(Path.Combine(dataFolder, CrowdTraceFile));
        report(Figure.EmptyFrame, empty.Percentile(50));
        report(Figure.CrowdFrame, frames.Percentile(50));
        report(Figure.SlowFrame, frames.Percentile(99));
        report(Figure.WorstFrame, frames.Percentile(100));
        report(Figure.Allocation, frames.SteadyAllocation);
        report(Figure.FullCollections, frames.FullCollections);

        void Show(float elapsed)
        {
            long start = Stopwatch.GetTimestamp();
            StepEvenly(elapsed);
            trace.Stepped(start);
            if (!Time.IsHurried)
            {
                host.Draw();
            }
        }
    }

    private int PlayHeadless()
    {
        using (var game = new HeadlessGame(seed: 1))
        {
            var bot = new Bot(new Driver(game.Step), Skill.Good);
            bot.Menus.Launch(() => HeadStart.Before(HeadlessMission));
            float startedAt = Time.UnscaledNow;
            var watch = Stopwatch.StartNew();
            bot.Play(HeadlessMission);
            report(Figure.HeadlessSpeed, (Time.UnscaledNow - startedAt) / watch.Elapsed.TotalSeconds);
        }

        ReportUpdates();
        return 0;
    }

    /// <summary>
    /// The machine's speed drifts over seconds, so a crowd and a horde timed once each, one after the other, can part
    /// by twice what they would side by side. Each is timed in several rounds, in turns that swap their order, and
    /// the median round of each is reported.
    /// </summary>
    private void ReportUpdates()
    {
        var rounds = new Dictionary<int, List<double>> { [CrowdSize] = [], [HordeSize] = [] };
        for (int round = 0; round < UpdateRounds; round++)
        {
            int[] order = round % 2 == 0 ? [CrowdSize, HordeSize] : [HordeSize, CrowdSize];
            foreach (int zombies in order)
            {
                rounds[zombies].Add(MedianUpdate(zombies));
            }
        }

        report(Figure.UpdateWith30, rounds[CrowdSize].Order().ElementAt(UpdateRounds / 2));
        report(Figure.UpdateWith300, rounds[HordeSize].Order().ElementAt(UpdateRounds / 2));
    }

    /// <summary>
    /// Assets ordered from the bakery, and those made without it: a mesh or texture let go of once it was sent, and
    /// read back from the disk to be sent again, never passes through the bakery's orders.
    /// </summary>
    private static int AssetsAsked => Bakery.OrderCount + Asset.MadeOffTheBakeryCount;

    /// <summary>Everything is baked and sent to the renderer as in play, but few of the frames are drawn.</summary>
    private void PlayCampaign(GameHost host)
    {
        int late = 0;
        Dice.Seed(1);
        Time.SimulateWallClock(Morning);
        var driver = new Driver(elapsed =>
        {
            (int asked, bool wasInBattle) = (AssetsAsked, IsInBattle);
            StepEvenly(elapsed);
            if (Game is { isLoading: true } ? !Time.IsHurried : Time.Frame % FramesPerCampaignPicture == 0)
            {
                host.Draw();
            }

            late += wasInBattle && IsInBattle ? AssetsAsked - asked : 0;
        });
        Goals.Campaign(new Bot(driver, Skill.Good));
        report(Figure.PeakMemory, Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20));
        report(Figure.LateAssets, late);
    }
}
