/*
 * Stages a battle's screens for the camera. Battle does the shared work: it loads the game from
 * its first scene, starts a mission, lets it run and hands the running battle to a stage delegate.
 * The stages then drive the game through its singletons and simulated input, so they rely on the
 * state that Battle leaves. Launch options and game state belong to the whole process, which is
 * why each battle sets the option and reloads before staging.
 */
using Ashvale.Content.Screens;
using Ashvale.Desktop.Services;
using RProject;

namespace Ashvale.Workbench.Shots;

/// <summary>The battle's HUD and panels, flat and in the headset, over real battles; and the spare widgets.</summary>
internal sealed class BattleScreenShots : IShotSet
{
    private const int FirstMission = 1;
    private const int Base = 4;
    private const int Endless = 50;

    /// <summary>
    /// A name ends two shot names, as "loss" does in hud-flat-loss and hud-headset-loss, so names
    /// must differ from one another.
    /// </summary>
    private static readonly (string Name, int Mission, Action<Studio> Stage)[] Moments =
    [
        ("hud", FirstMission, _ => { }),
        ("cash", FirstMission, ShowCashNumbers),
        ("wounded", FirstMission, Wound),
        ("pause", FirstMission, Pause),
        ("win", FirstMission, Win),
        ("win-base", Base, Win),
        ("win-earlier-skull", FirstMission, WinWithAnEarlierSkull),
        ("pause-one-energy", FirstMission, PauseWithOneEnergy),
        ("loss-no-energy", FirstMission, LoseWithNoEnergy),
        ("loss", FirstMission, Lose),
        ("endless", Endless, Lose),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Moments.Select(moment => Battle($"hud-flat-{moment.Name}", false, moment.Mission, moment.Stage)),
        .. Moments.Select(moment => Battle($"hud-headset-{moment.Name}", true, moment.Mission, moment.Stage)),
        WithStore(Battle("hud-flat-store", false, FirstMission, OpenStore)),
        Battle("hud-spare-widgets", false, FirstMission, ShowSpareWidgets),
    ];

    private static RSystem Game => RSystem.instance;

    private static Shot Battle(string name, bool inHeadset, int mission, Action<Studio> stage) => new(name, studio =>
    {
        // Set before the load, so that start-up code already reads the right mode.
        Application.Options = Application.Options with { Headset = inHeadset };
        SceneLoader.Load(0);
        studio.Step();
        studio.StepUntil(() => Game.gameCurState == GameState.GAME_STATE_MAP && !Game.isLoading);
        Game.AddGameMoneyInvi(1);
        Game.userData.setBattleValue(mission, 0);
        Game.PlayMap(mission);
        studio.StepUntil(() => Game.isGameStarted && !Game.isLoading);
        // Nobody defends the player in the twelve seconds that follow, so health is raised out of
        // reach and then put back to its ordinary full value, against which the stages measure
        // their blows.
        Game.player.curHP = int.MaxValue;
        studio.Step(12f);
        Game.player.curHP = Game.player.maxHP;
        Gameplay.instance.AddTotalReward(new() { typeGift = eTypeLuckyGift.GameMoney, number = 1240 });
        studio.Step(0.4f);
        stage(studio);
        studio.Step(0.4f);
    });

    private static Shot WithStore(Shot shot) => new(shot.Name, studio =>
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("ashvale-");
        using (new StandInServices(folder.FullName))
        {
            shot.Take(studio);
        }

        folder.Delete(recursive: true);
    });

    private static void Pause(Studio studio)
    {
        Input.Tap(Key.Escape);
        studio.Step(1);
    }

    private static void Wound(Studio studio)
    {
        for (int shot = 0; shot < 3; shot++)
        {
            Input.Tap(MouseButton.Left);
            studio.Step(0.5f);
        }

        // Needs a zombie in the pool, which the twelve seconds played by Battle give time for.
        ZombieBase zombie = Game.zombilePool.Zombies[0];
        zombie.totalHP = zombie.curTotalHP = zombie.curHeadHP = zombie.curBodyHP = 100_000;
        // Posted while health is full and after the new total is set, so listeners see 100 000;
        // the halving then leaves 50 000, half a bar.
        Game.EventBus.post(new ZombieEvent(ZombieEvent.Reason.Appear, zombie));
        zombie.curTotalHP /= 2;
        Game.player.BeHit(Game.player.maxHP * 6 / 10, zombie.ZOMBIE_TYPE, zombie);
    }

    /// <summary>The cash of kills made together over one spot, and a large one at the edge of the picture.</summary>
    private static void ShowCashNumbers(Studio studio)
    {
        Node eye = Camera.Main!.Node;
        Vector3 ahead = eye.Position + eye.Forward * 3f;
        for (int kill = 0; kill < 5; kill++)
        {
            // The numbers stand 0.1 apart, from 0 to 0.4, close enough to crowd; kills 3 and 4
            // count as a multikill.
            Vector3 at = ahead + eye.Right * (0.1f * kill);
            Effect3DManager.instance.spawnIngameCash(at, 40, kill + 1, kill, true, multikill: kill > 2);
        }

        // 0.9 aside at 1.4 ahead is about 33 degrees off the middle of the view.
        Vector3 aside = eye.Position + eye.Forward * 1.4f + eye.Right * 0.9f;
        Effect3DManager.instance.spawnIngameCash(aside, 3_000, 1, 0, true, false);
        studio.Step(0.3f);
    }

    private static void Win(Studio studio)
    {
        // The attacker may be null here if the pool is empty, whereas Lose indexes the pool and
        // needs a zombie in it.
        Game.player.BeHit(1, ZombieModel.Homeless, Game.zombilePool.Zombies.FirstOrDefault());
        Gameplay.instance.setWinCheat();
        AwaitResult(studio);
    }

    /// <summary>Half a second into the win panel of a mission whose cash target was reached before.</summary>
    private static void WinWithAnEarlierSkull(Studio studio)
    {
        Game.flagAchievementOld = AchievementFlag.ReachCash;
        Game.player.BeHit(1, ZombieModel.Homeless, Game.zombilePool.Zombies.FirstOrDefault());
        Gameplay.instance.setWinCheat();

        // Above what the win pays, so that the cash skull is the one won before.
        RSystem.cashToReach = 65_000;
        studio.StepUntil(() => Game.isGameEnded);
        IngameGUIController screens = World.FindComponent<IngameGUIController>()!;
        // Either panel may carry the result, so the first to become active ends the wait.
        studio.StepUntil(() => screens.panelWinGame.IsActive || screens.endgame.viewWin.IsActive);
        // With the 0.4 seconds that Battle adds afterwards, this makes the half second.
        studio.Step(0.1f);
    }

    private static void PauseWithOneEnergy(Studio studio)
    {
        // Taking the maximum and then adding one leaves one life whatever the count was, provided
        // that AddLives stops at zero.
        Game.AddLives(-RSystem.MaxLives);
        Game.AddLives(1);
        Pause(studio);
    }

    private static void LoseWithNoEnergy(Studio studio)
    {
        Game.AddLives(-RSystem.MaxLives);
        Lose(studio);
    }

    private static void Lose(Studio studio)
    {
        studio.StepUntil(() =>
        {
            // The condition itself deals the blow, so it falls again at each poll until the game
            // counts as finished.
            Game.player.BeHit(Game.player.maxHP, ZombieModel.Homeless, Game.zombilePool.Zombies[0]);
            return Game.isGameFinished();
        });
        AwaitResult(studio);
    }

    private static void AwaitResult(Studio studio)
    {
        studio.StepUntil(() => Game.isGameEnded);
        studio.Step(2.5f);
    }

    private static void OpenStore(Studio studio)
    {
        Win(studio);
        World.FindComponent<IngameGUIController>()!.BuyLivesInIGM();
    }

    private static void ShowSpareWidgets(Studio studio)
    {
        Node canvas = Widgets.FlatScreen("Endless widgets", null, 10);
        canvas.AddWaveProgress().UpdateWave(7);
        WaveBonusDialog bonus = canvas.AddWaveBonus();
        bonus.Node.LocalPosition = new Vector3(-400f, -10f, 0f);
        bonus.ShowWaveBonus(10, firsttime: false, 0, 0);
        Gauges.AmmunitionBar(new Node("Bar") { Position = new Vector3(-0.3f, 1.3f, 2f) });
        foreach (eLuckyGift kind in Enum.GetValues<eLuckyGift>())
        {
            // Spaced by enum value: 0 stands at x 0.9 and 2 at 2.5.
            Resources.Require<Node>(Gifts.PathOf(kind))
                .Instantiate(new Vector3(0.9f + 0.8f * (int)kind, 2.1f, 4f), Quaternion.FromEuler(0f, 35f, 0f));
        }

        studio.Step(4f);
        Input.Tap(MouseButton.Left);
        // Made last, so the popup is only 0.4 seconds old in the picture while the other widgets
        // have had over four seconds to settle.
        var popups = new Node("Popups") { Position = new Vector3(-0.6f, 2.3f, 4f) };
        Gauges.NumberPopups(popups).Play(ePopup.MultiKill, 1250);
    }
}
