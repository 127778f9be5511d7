/*
 * Lets a bot, or the menus alone, play whole missions in a headless game and checks the results.
 * Each test builds a HeadlessGame with seed 1, wraps its Step in a Driver, and gives that to a Bot
 * or Menus, so frames pass only when the driver steps. HeadStart.Before, run during the launch,
 * prepares the player for a later mission. The tests then read battle reports, player data or the
 * PlayException that ends a fight.
 */
using Ashvale.Content.Campaign;
using Ashvale.Workbench.Play;
using RProject;

namespace Ashvale.Tests;

public sealed class PlayTests
{
    private static RSystem Game => RSystem.instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerWinsTheFirstMissionsAndUpgrades(bool inHeadset)
    {
        using var game = new HeadlessGame(seed: 1, inHeadset);
        var bot = new Bot(new Driver(game.Step), Skill.Good);

        Goals.Missions(bot, count: 2);

        Assert.Equal([(4, true), (1, true)], bot.Battles.Select(battle => (battle.Mission.id, battle.Won)));
        // Two missions cost two lives, and winning them gives none back.
        Assert.Equal(RSystem.MaxLives - 2, Game.userData.lives);
    }

    // The bench times this mission against the clock, which is fair only while it plays out the same way each time:
    // every frame of the fight, every corpse's fall.
    [Fact]
    public void TheBenchsHeadlessMissionPlaysOutTheSameWayTwice()
    {
        const int FoundryStation = 24;
        // Each call builds and disposes a game of its own, so the two runs share only what the
        // process keeps between games.
        Assert.Equal(PlayedOut(), PlayedOut());

        static (string Report, int Frames, uint Bodies) PlayedOut()
        {
            using var game = new HeadlessGame(seed: 1);
            (int frames, uint bodies) = (0, 2166136261);
            var bot = new Bot(
                new Driver(elapsed =>
                {
                    game.Step(elapsed);
                    // Counts every frame but hashes the bodies only on frames 10, 20, 30 and so
                    // on. The running hash is passed back in, so a difference at one sample
                    // carries into the final value.
                    bodies = ++frames % 10 == 0 ? Fingerprint(bodies) : bodies;
                }),
                Skill.Good);
            bot.Menus.Launch(() => HeadStart.Before(FoundryStation));
            BattleReport report = bot.Play(FoundryStation);
            return (report.ToString(), frames, bodies);
        }

        // Folds in each value by xor and then multiply, so the order of bodies and values matters
        // as well as the values. It works on the raw bits of each float, so even the smallest
        // drift in a place or turn counts as a difference.
        static uint Fingerprint(uint hash)
        {
            foreach (RigidBody body in World.FindComponents<RigidBody>())
            {
                (Vector3 place, Quaternion turn) = (body.Node.Position, body.Node.Rotation);
                foreach (float value in (float[])[place.X, place.Y, place.Z, turn.X, turn.Y, turn.Z, turn.W])
                {
                    hash = (hash ^ BitConverter.SingleToUInt32Bits(value)) * 16777619;
                }
            }

            return hash;
        }
    }

    // The headset's pause screen does not charge for a retry.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void APlayerWithoutLivesGetsOneAndCanRetryOrLeaveFromThePause(bool inHeadset, int livesLeft)
    {
        using var game = new HeadlessGame(seed: 1, inHeadset);
        var menus = new Menus(new Driver(game.Step));
        menus.Launch(() =>
        {
            HeadStart.Before(missionId: 2);
            // Takes away a full set of lives, so the mission below starts with none in hand and
            // the life asserted after it must have been granted.
            Game.AddLives(-RSystem.MaxLives);
        });

        menus.StartMission(2);
        Assert.Equal(1, Game.userData.lives);

        // Makes two lives before the retry. On the flat screen none is left at the end; in the
        // headset one is.
        Game.AddLives(1);
        menus.Pause();
        menus.Retry();
        menus.Pause();
        menus.GoHome();
        Assert.Equal((livesLeft, 0), (Game.userData.lives, Game.userData.getBattleValue(2)));
    }

    [Fact]
    public void ABetterGunLastsLongerInAnEndlessMission()
    {
        const int Railyard = 107;
        Assert.True(SecondsSurvived(GunIds.Minigun) > 1.3f * SecondsSurvived(GunIds.M1911));

        static float SecondsSurvived(int gun)
        {
            using var game = new HeadlessGame(seed: 1);
            var bot = new Bot(new Driver(game.Step), Skill.Good);
            Goals.Location(bot, Railyard, gun);
            // Single fails the test if the bot played no battle or more than one, so the time
            // always belongs to one battle.
            return bot.Battles.Single().Seconds;
        }
    }

    // A walker caught by the frost in mid-swing in the Gaol's burst cell, out of the player's sight, strikes nobody
    // until it thaws; one that goes on striking there is attacking from hiding.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAStrikeThatGoesOnOutOfSightIsAnAttackFromHiding(bool isFrozen)
    {
        const int DebtorsGaol = 74;
        var burstCell = new Vector3(9.3f, 0, 12.5f);
        using var game = new HeadlessGame(seed: 1);
        var driver = new Driver(game.Step);
        var bot = new Bot(driver, Skill.Good);
        bot.Menus.Launch(() => HeadStart.Before(DebtorsGaol));
        bot.Menus.StartMission(DebtorsGaol);
        ZombieWalk? walker = null;
        // The condition stores the walker it finds, so the wait ends with one that is moving and
        // not locked.
        driver.WaitFor("a walker on its way", () => (walker = Gameplay.instance.zombies.OfType<ZombieWalk>()
            .FirstOrDefault(zombie => zombie.stateManager is { currentState: ZombieState.Move } walking
                && !walking.IsLock())) is not null);
        if (isFrozen)
        {
            walker!.FreezeZombie();
        }

        var watch = new BattleWatch(bot.Fighter);
        void StrikeFromTheCell()
        {
            for (float seconds = 0; seconds < 10; seconds += Driver.FrameTime)
            {
                // Put back every frame, with the attack ordered anew, so the walker can neither
                // leave the cell nor finish striking during the ten seconds.
                walker!.Node.Position = burstCell;
                walker.Attack(Game.player.Node);
                driver.Step();
                watch.Observe();
            }
        }

        if (isFrozen)
        {
            StrikeFromTheCell();
            // Shows that the frozen walker was still in its attack state, so the watch kept quiet
            // because of the frost and not because no attack was under way.
            Assert.Equal(ZombieState.Attack, walker!.stateManager!.currentState);
        }
        else
        {
            // The watch must throw within the ten seconds; a loop that runs to its end fails the
            // test.
            string message = Assert.Throws<PlayException>(StrikeFromTheCell).Message;
            Assert.Contains($"cannot be hit: {walker!.ZOMBIE_TYPE} from door", message);
            Assert.Contains($"at {burstCell:0.0}, Attack", message);
        }
    }

    [Fact]
    public void ALoggedErrorAndAStallEachStopTheBot()
    {
        using var game = new HeadlessGame(seed: 1);
        var bot = new Bot(new Driver(game.Step), Skill.Good);
        bot.Menus.Launch();
        bot.Menus.StartMission(MapZombieLocation.BaseId);

        Log.Error("Something broke");
        Assert.Contains("Something broke", Assert.Throws<PlayException>(() => bot.Fight()).Message);

        // The second fight must report the stall and not the error logged before, so the first
        // exception must not leave that error pending.
        MapZombieGenerator.instance.isRunning = false;
        Assert.StartsWith("Stalled", Assert.Throws<PlayException>(() => bot.Fight()).Message);
    }
}
