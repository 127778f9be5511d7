/*
 * Tests what the player's abilities, grenades and special guns do to zombies on the battle range,
 * and how the action buttons count and rearm. A typical test enters the range, stands zombies at
 * chosen spots, aims and fires, steps past the effect and then asks IsHurt of each in turn.
 * Zombies are placed just inside and just outside a reach, often taken from the ability's own
 * configuration, so the tests follow a change of that figure. EnterRange must come first, since
 * the player, the battle and the effect pool are used after it.
 */
using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Tests;

public sealed class AbilityTests : BattleTest
{
    [Theory]
    [InlineData(eEnvironment.FuelTank)]
    [InlineData(eEnvironment.LiquidNitrogen)]
    public void AShotTankHurtsExactlyTheZombiesInItsReach(eEnvironment kind)
    {
        EnterRange();
        SpAb ability = kind == eEnvironment.FuelTank ? Player.spAbFireEnvir : Player.spAbIce;
        float reach = ability.fireSpABConfig.areaOfEffect;
        // The tank stands at x = 0, so the first zombie is half a unit inside the reach and the
        // second half a unit outside it.
        ZombieBase[] zombies = [Stand(reach - 0.5f, 8), Stand(-reach - 0.5f, 8)];
        REnvironment.instance.CreateEnvironment(kind, new Vector3(0, 0, 8));

        // The check at the top of the second round shows that one shot leaves everyone unhurt; the
        // tank bursts at the second.
        for (int shot = 0; shot < 2; shot++)
        {
            Assert.Equal([false, false], zombies.Select(IsHurt));
            Shoot(new Vector3(0, 0.6f, 8));
            StepSeconds(0.4f);
        }

        Assert.Equal([true, false], zombies.Select(IsHurt));
        // The least damage of 100 is asked of the fuel tank only.
        Assert.True(kind != eEnvironment.FuelTank || zombies[0].totalHP - zombies[0].curTotalHP >= 100);
        Assert.Empty(REnvironment.instance.fastColliderSpawned);
    }

    [Fact]
    public void AMissionsSceneSetsOutTwoOrThreeTanksOnceItHasLoaded()
    {
        Launch();
        Play(FirstMission);

        Assert.Equal(0, Battle.currBattle.numberEnvironment);
        Assert.InRange(REnvironment.instance.fastColliderSpawned.Count, 2, 3);
    }

    [Theory]
    [InlineData(Key.Digit2)]
    [InlineData(Key.Digit3)]
    public void AnAbilityAroundThePlayerHurtsThoseInReachAndThenRearms(Key key)
    {
        EnterRange();
        SpAb ability = key == Key.Digit2 ? Player.spAbIce : Player.spAbLight;
        float reach = ability.fireSpABConfig.areaOfEffect;
        // Distances are from the player at the origin: 5, then half a unit inside the reach, then
        // half a unit beyond it and behind him.
        ZombieBase[] zombies = [Stand(0, 5), Stand(reach - 0.5f, 0), Stand(0, -reach - 0.5f)];

        Press(key);
        Assert.Equal([true, true, false], zombies.Select(IsHurt));

        // The first blast has already hurt the others, so only an unhurt newcomer can show whether
        // a second one went off.
        ZombieBase newcomer = Stand(-4, 0);
        // Pressed before the ability has rearmed, so nothing may happen.
        Press(key);
        Assert.False(IsHurt(newcomer));

        StepSeconds(ActionButton.RearmSeconds);
        Press(key);
        Assert.True(IsHurt(newcomer));
    }

    [Theory]
    [InlineData(Key.Digit1, GunIds.M1911)]
    [InlineData(Key.G, GunIds.M1911)]
    [InlineData(null, GunIds.MGL)]
    public void ABlastAimedAtAZombieHurtsItsNeighbourAndNobodyFurtherOff(Key? key, int gun)
    {
        EnterRange(gun, () => Game.grenadesCount = 2);
        // No key means that the blast comes from the gun's own grenade, which has a configuration
        // of its own.
        float reach = (key is null ? Player.spAbFireMiniGrenade : Player.spAbFire).fireSpABConfig.areaOfEffect;
        // The neighbour stands 1.5 from the target, and the third zombie 0.6 beyond the reach on
        // the other side.
        ZombieBase[] zombies = [Stand(0, 11), Stand(1.5f, 11), Stand(-reach - 0.6f, 11)];
        int blasts = 0;
        // Both abilities are counted together, so a blast reported by the wrong one, or by both,
        // would alter the total.
        Player.spAbFire.onfinishedUserSpAb += () => blasts++;
        Player.spAbFireMiniGrenade.onfinishedUserSpAb += () => blasts++;
        Aim(CentreOf(zombies[0].bodyPart));
        Step(2);

        if (key is { } pressed)
        {
            Input.Tap(pressed);
        }
        else
        {
            Input.Tap(MouseButton.Left);
        }

        StepSeconds(2.5f);

        Assert.Equal([true, true, false], zombies.Select(IsHurt));
        // Only the G key spends a grenade, taking the count from 2 to 1. The fire bolt and the
        // launcher leave it at 2.
        Assert.Equal((1, key == Key.G ? 1 : 2), (blasts, Game.grenadesCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALaunchersGrenadeBurstsJustShortOfTheZombieWhereverThePlayerLooks(bool inHeadset)
    {
        // Set before the range is entered, so that the battle is set up for the headset from its
        // beginning.
        Application.Options = Application.Options with { Headset = inHeadset };
        EnterRange(GunIds.MGL);
        Pool effects = EffectPoolManager.instance.pool!;
        // One spot is ahead, one almost square to the right and one behind to the left, so the
        // player has to turn right round.
        foreach (Vector3 spot in (Vector3[])[new(0, 0, 5), new(5, 0, 0.5f), new(-3.5f, 0, -3.5f)])
        {
            ZombieBase zombie = Stand(spot.X, spot.Z);
            Aim(CentreOf(zombie.bodyPart));
            Step(3);
            // The eye is read before the shot, since the shortfall is measured from where the
            // grenade was fired.
            Vector3 eye = Camera.Main!.Node.Position;
            Input.Tap(MouseButton.Left);
            Step(3);

            Vector3 burst = effects.Spawned.Last(effect => effect.Name.Contains("MiniGrenades")).Position;
            // How much nearer to the eye the burst is than the middle of the zombie. It must be
            // positive, so that the burst lies on the player's side.
            float shortfall = Vector3.Distance(eye, CentreOf(zombie.bodyPart)) - Vector3.Distance(eye, burst);
            Assert.True(shortfall is > 0.5f and < 1.5f, $"The burst at {burst} for a zombie at {spot}.");
            // Cleared away so that the next shot meets only its own zombie.
            zombie.Despawn();
            StepSeconds(2);
        }
    }

    [Fact]
    public void AGrenadeBurstsOnceHoweverManyZombiesItTouches()
    {
        EnterRange(prepare: () => Game.grenadesCount = 1);
        ZombieBase[] pair = [Stand(0, 8), Stand(0.6f, 8)];
        int blasts = 0;
        Player.spAbFire.onfinishedUserSpAb += () => blasts++;
        // Made in place and not thrown, so that the test itself decides which collisions the
        // grenade gets.
        Node grenade = Resources.Require<Node>(Player.grenadesPrefab).Instantiate(pair[0].Node.Position, default);
        Collider[] touched = [.. pair.SelectMany(zombie => zombie.Node.GetAllInChildren<Collider>())
            .Where(volume => volume.Node.Layer == (int)RLayer.Zombie)];

        Assert.Equal(2, touched.Length);
        // Both zombies' colliders are reported before any frame passes, which is when a second
        // blast could slip in.
        Array.ForEach(touched, grenade.Require<GrenadesController>().OnCollisionEnter);
        // The wall clock is moved on by two seconds without stepping the world that long, and the
        // few frames after it let the grenade go.
        Time.SimulateWallClock(Time.UtcNow.AddSeconds(2));
        Step(3);

        Assert.Equal((1, false), (blasts, grenade.Exists()));
        Assert.True(pair.All(IsHurt));
    }

    [Fact]
    public void TheFireBoltAndTheLightningLinksGoBackToTheEffectPool()
    {
        EnterRange();
        ZombieBase[] zombies = [Stand(0, 12), Stand(2, 12), Stand(-2, 12)];
        Pool pool = EffectPoolManager.instance.pool!;
        Aim(CentreOf(zombies[0].bodyPart));
        Press(Key.Digit1);
        Node bolt = World.FindComponent<ControlSkillBullet>()!.bulletSkill!;
        Press(Key.Digit3);
        Node[] links = [.. World.FindComponents<EffectSkillOnLine>().SelectMany(line => line.listEff)];

        // Lightning joins the zombies in a chain, so three of them need two links.
        Assert.Equal(zombies.Length - 1, links.Length);
        Assert.True(pool.IsSpawned(bolt) && links.All(pool.IsSpawned));
        StepSeconds(Player.spAbLight.fireSpABConfig.timeAlive + 1);

        Assert.True(zombies.All(IsHurt));
        // The effects still exist but are no longer spawned, which means they were returned to the
        // pool and not destroyed.
        Assert.All(links.Append(bolt), effect => Assert.True(effect.Exists() && !pool.IsSpawned(effect)));
        Assert.Empty(World.FindComponents<EffectSkillOnLine>());
    }

    [Fact]
    public void TheButtonsCountTheItemsAndShowEachAbilityRearming()
    {
        EnterRange(prepare: () => (Game.grenadesCount, Game.aidKitCount) = (1, 0));
        Dictionary<BattleAction, ActionButton> bar =
            World.FindComponents<ActionButton>().ToDictionary(slot => slot.action);
        (bool, string, bool) Shown(BattleAction action) =>
            (bar[action].button.Node.IsActive, bar[action].number.Text, bar[action].button.Interactable);

        Step(2);
        // An item that has run out hides its button and shows no number, here the aid kit with a
        // count of 0.
        Assert.Equal([(true, "1", true), (false, "", true)], [Shown(BattleAction.Grenade), Shown(BattleAction.AidKit)]);
        Aim(new Vector3(0, 0, 8));
        Press(Key.G);
        StepSeconds(2);
        // The last grenade has been thrown, so its button disappears as well.
        Assert.Equal((false, 0), (bar[BattleAction.Grenade].button.Node.IsActive, Game.grenadesCount));

        Press(Key.Digit2);
        // The number counts down the seconds left. Lightning stays ready, because each ability
        // rearms by itself.
        Assert.Equal([(true, "20", false), (true, "", true)], [Shown(BattleAction.Ice), Shown(BattleAction.Lightning)]);
        StepSeconds(ActionButton.RearmSeconds / 2);
        // Half of the rearming time has passed, so the count has fallen from 20 to 10 and the
        // button is still off.
        Assert.Equal((true, "10", false), Shown(BattleAction.Ice));
        StepSeconds(ActionButton.RearmSeconds / 2);
        Assert.Equal((true, "", true), Shown(BattleAction.Ice));
    }

    [Fact]
    public void TheAidKitFadesWhileThePlayerIsUnhurtAndHealsHimOnceHeIsHurt()
    {
        EnterRange(prepare: () => Game.aidKitCount = 2);
        ActionButton kit = World.FindComponents<ActionButton>().Single(slot => slot.action == BattleAction.AidKit);
        (bool, int) Shown() => (kit.icon.Alpha == 1, Game.aidKitCount);

        // At full health the press must not use up a kit.
        Press(Key.H);
        Assert.Equal((false, 2), Shown());

        Player.curHP = Player.maxHP / 2;
        Step(2);
        Assert.Equal((true, 2), Shown());

        // Healing takes one kit and fills the health, so the icon fades again.
        Press(Key.H);
        Assert.Equal(((false, 1), Player.maxHP), (Shown(), Player.curHP));
    }

    [Fact]
    public void TheFireBoltSeeksTheNearestZombieAheadBeyondItsLeastRange()
    {
        EnterRange();
        // The first zombie is nearest but closer than the bolt's least range, so the one at 9 must
        // be chosen over the one at 14.
        ZombieBase[] zombies = [Stand(0, 1.8f), Stand(0.5f, 9), Stand(0, 14)];
        // Aims straight ahead at head height but at a point far behind all three, so the choice is
        // left to the bolt.
        Aim(CentreOf(zombies[0].headPart) with { Z = 30 });

        Press(Key.Digit1);

        FastCollider target = World.FindComponent<ControlSkillBullet>()!.fastTarget!;
        // The target is a collider on a body part, so it is traced back to the root of its zombie
        // before comparing.
        Assert.Same(zombies[1].Node, target.Node.Get<ZombiePartDetectOnHit>()!.zombieRoot);
    }

    [Fact]
    public void WithNobodyAheadTheFireBoltBurstsOnTheFloorWhenItGetsThere()
    {
        EnterRange();
        // The zombies are 3 and 5 away from the spot on the floor, one within the blast and one
        // outside it, and neither is straight ahead.
        ZombieBase[] zombies = [Stand(3, 6), Stand(-5, 6)];
        var floor = new Vector3(0, 0, 6);
        Aim(floor);
        Step(2);
        // The time the bolt needs from the camera to the floor at its own speed.
        float flight = Vector3.Distance(Player.mainCamera.Node.Position, floor) / Player.speedSkill;

        // Tapped directly, because Press would step six frames and upset the timing of the flight.
        Input.Tap(Key.Digit1);
        StepSeconds(flight - 0.15f);
        Assert.Equal([false, false], zombies.Select(IsHurt));
        // The two waits end 0.15 seconds before and 0.15 seconds after the expected arrival, so a
        // burst too early or too late fails.
        StepSeconds(0.3f);

        Assert.Equal([true, false], zombies.Select(IsHurt));
    }

    [Fact]
    public void AFireBoltDoesNotOutliveItsBattle()
    {
        EnterRange();
        Press(Key.Digit1);
        // Kept from the time of flight, so the same node can be examined once the battle has been
        // left.
        Node bolt = World.FindComponent<ControlSkillBullet>()!.bulletSkill!;

        Press(Key.Escape);
        World.FindComponent<IngameGUIController>()!.ResumeGame("PhaseToHome");
        AwaitMap();

        Assert.False(bolt.IsActive);
    }

    [Fact]
    public void AShockWaveRollsThroughEveryZombieInItsPath()
    {
        EnterRange(GunIds.SoundBreaker);
        // Three zombies stand one behind another, and the fourth is 4 to the side of the middle
        // one, out of the wave's path.
        ZombieBase[] zombies = [Stand(0, 5), Stand(0, 9), Stand(0, 14), Stand(4, 9)];

        Shoot(new Vector3(0, 1.5f, 14));
        StepSeconds(2);

        Assert.Equal([true, true, true, false], zombies.Select(IsHurt));
    }

    [Fact]
    public void AGoutOfFlameBurnsTheFirstTwoZombiesItMeets()
    {
        EnterRange(GunIds.FlameThrower);
        // Three stand almost in line at 4, 6 and 8, and the fourth is well to the side. The one at
        // 8 is in the path but third, so it is spared.
        ZombieBase[] zombies = [Stand(0, 4), Stand(0.2f, 6), Stand(-0.2f, 8), Stand(3, 6)];
        int fired = Battle.numberOfShootedAmmo;

        Shoot(new Vector3(0, 1.1f, 8));
        StepSeconds(1.5f);

        // The gout counts as one round however many zombies it burns.
        Assert.Equal(fired + 1, Battle.numberOfShootedAmmo);
        Assert.Equal([true, true, false, false], zombies.Select(IsHurt));
    }

    [Fact]
    public void LightningChainsOnlyAcrossShortGaps()
    {
        EnterRange(GunIds.Laser);
        // The gaps are 3 and then 5, so the lightning jumps the first and stops at the second.
        ZombieBase[] zombies = [Stand(0, 8), Stand(3, 8), Stand(8, 8)];

        Shoot(CentreOf(zombies[0].bodyPart));

        Assert.Equal([true, true, false], zombies.Select(IsHurt));
    }

    private static bool IsHurt(ZombieBase zombie) => zombie.curTotalHP < zombie.totalHP;

    /// <summary>
    /// Steps six frames after the tap, so that the ability has acted before the caller looks. This
    /// time counts towards rearming.
    /// </summary>
    private static void Press(Key key)
    {
        Input.Tap(key);
        Step(6);
    }
}
