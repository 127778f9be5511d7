/*
 * Exercises the player's health, armour, throws and headset aiming inside a battle that EnterRange
 * starts. Its prepare callback sets cash, items or armour, and launch options are assigned before
 * the call. The tests then send input, aim or deal blows, advance simulated time with the Step
 * helpers, and read the outcome from the shared game, player and gun state. Blows go through Hurt,
 * while the view preset test works on a bare object and needs no battle.
 */
using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Tests;

public sealed class PlayerTests : BattleTest
{
    [Fact]
    public void APlayerWithoutCashStaysUnkillableThroughRegenerationAndHealing()
    {
        EnterRange(prepare: () => Game.AddGameMoneyInvi(-Game.gameMoney));

        StepSeconds(3);
        Player.PlusHeath(10);
        Hurt(1000);

        // Health has to stand at int.MaxValue before the blow, so three seconds of regeneration
        // and a heal of 10 must stop at that ceiling. An overflow would turn the value negative
        // and miss this sum.
        Assert.Equal(int.MaxValue - 1000, Player.curHP);
        Step();
        Material health = World.FindComponent<CompassController>()!.ring.Require<Renderer>().Material;
        Assert.Equal(0f, health.TextureOffset.X);
    }

    [Fact]
    public void HealthComesBackSlowlyByItselfAndAtOnceWithAnAidKit()
    {
        EnterRange(prepare: () => Game.aidKitCount = 2);
        Hurt(50);
        StepSeconds(5);
        Assert.InRange(Player.curHP, 54, 56);

        for (int press = 0; press < 2; press++)
        {
            Input.Tap(Key.H);
            Step(2);
        }

        // Two taps leave one of the two kits, because the second tap finds the player at full
        // health and spends nothing.
        Assert.Equal((Player.maxHP, 1), (Player.curHP, Game.aidKitCount));
    }

    [Theory]
    [InlineData(GunIds.M1911)]
    [InlineData(GunIds.Minigun)]
    public void AGrenadeOrAnAidKitAskedForWhileTheTriggerIsHeldComesAsSoonAsTheHandsAreFree(int gun)
    {
        const int Presses = 4;
        EnterRange(gun, prepare: () => (Game.grenadesCount, Game.aidKitCount) = (Presses, Presses));
        Aim(new Vector3(0, 1, 12));
        Input.Press(MouseButton.Left);
        for (int press = 0; press < Presses; press++)
        {
            // Each press lands at another point of the shot's cycle.
            AwaitShot(15 + 2 * press, press);
            Player.curHP = Player.maxHP / 2;
            Input.Tap(Key.H);
            Step(2);
            Assert.Equal((Player.maxHP, Presses - press - 1), (Player.curHP, Game.aidKitCount));

            AwaitShot(15, press);
            // Hands that are still busy here prove that the tap below has to be remembered until
            // they are free.
            Assert.NotEqual(TwoHandStatus.Idle, Gun.handStatus);
            Input.Tap(Key.G);
            StepUntil(() => Game.grenadesCount == Presses - press - 1, seconds: 1.5f, what: $"throw {press + 1}");
        }

        int fired = Battle.numberOfShootedAmmo;
        StepSeconds(1);
        Input.Release(MouseButton.Left);
        Assert.True(Battle.numberOfShootedAmmo > fired, "The held trigger fired no more after the throws.");
    }

    private void AwaitShot(int frames, int after)
    {
        Step(frames);
        // The count is read only after the first wait, so a shot fired during those frames does
        // not satisfy the next one.
        int shots = Battle.numberOfShootedAmmo;
        StepUntil(() => Battle.numberOfShootedAmmo > shots, seconds: 2, what: "a shot");
        Step(after);
    }

    [Fact]
    public void NoBlowKillsDuringAThrow()
    {
        EnterRange(prepare: () => Game.grenadesCount = 1);
        Input.Tap(Key.G);
        Step(3);

        Hurt(500);

        Assert.Equal(40, Player.curHP);
    }

    [Fact]
    public void ArmourTakesItsShareUntilTheBlowThatBreaksIt()
    {
        var saved = new InfoArmor { level = 1, durability = 1000 };
        EnterRange(prepare: () => (Game.userData.curArmor, Game.userData.armor[1]) = (1, saved));
        // This is integer arithmetic: a reduction of 25 percent would give a share of 10, so the
        // player would take 30 and durability would drop to 990.
        int share = 40 * Player.armor.upgradeArmorInfo!.percentReduce / 100;

        Hurt(40);
        Assert.Equal((40 - share, 1000 - share), (Player.dameTake, saved.durability));

        // Armour left with exactly one share breaks on the next blow, which then counts in full:
        // (40 - share) + 40 = 80 - share.
        Player.armor.currentArmor = share;
        Hurt(40);
        Assert.Equal((80 - share, 0), (Player.dameTake, saved.durability));
    }

    [Fact]
    public void InTheHeadsetTheGunFiresWhileTheGazeRestsOnAZombie()
    {
        Application.Options = new LaunchOptions(Headset: true);
        EnterRange();
        ZombieBase zombie = Stand(3, 6);
        Input.Tap(MouseButton.Left);
        StepSeconds(1);
        Assert.Equal(0, Battle.numberOfShootedAmmo);

        Aim(CentreOf(zombie.headPart));
        StepSeconds(0.5f);

        Assert.True(zombie.curTotalHP < zombie.totalHP);
        AssertNear(Camera.Main!.Node.Forward, Player.cameraAnim.Node.Forward, 0.01f);
    }

    [Fact]
    public void AFrameThatTakesNoTimeIsNoTurnOfTheHead()
    {
        Application.Options = new LaunchOptions(Headset: true);
        EnterRange();
        ZombieBase zombie = Stand(3, 6);
        // The long delay holds the gun back while the aim settles, so that counting can begin in
        // the zero-length frame.
        Game.delayGunShoot = 10;
        Aim(CentreOf(zombie.bodyPart));
        StepSeconds(1);

        // The gaze fires at a body only while the head is still.
        Game.delayGunShoot = 0;
        World.Step(0);

        Assert.Equal(GunController.eCountFireRate.Counting, Gun.countFireRateState);
    }

    /// <summary>
    /// The rows cover wrapping: 370 degrees gives the same pair as 10, and 240 finds index 0 to the
    /// right of index 2.
    /// </summary>
    [Theory]
    [InlineData(200, 2, 3)]
    [InlineData(10, 3, 1)]
    [InlineData(110, 0, 2)]
    [InlineData(240, 2, 0)]
    [InlineData(370, 3, 1)]
    public void ViewPresetsAreFoundToEitherSide(float yaw, int left, int right)
    {
        var shots = new GameplayEvent();

        Assert.Equal((left, right), (shots.GetIndexForLeftRotate(yaw), shots.GetIndexForRightRotate(yaw)));
    }

    private static void Hurt(int damage) => Player.BeHit(damage, ZombieModel.Homeless, null);
}
