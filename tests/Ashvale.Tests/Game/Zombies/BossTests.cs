/*
 * Fights the three bosses in a stepped game, waiting for a state, shooting, and then checking
 * health, armour, place or banner. Tests that need the armour gone call BreakArmour, which waits
 * for an opening before it shoots, and those that need the Butcher at close quarters call
 * BreakUntilHeCharges, which repeats it. Each step starts from the state in which the last one
 * left the boss, so the waits within a test can't be reordered freely.
 */
using RProject;

namespace Ashvale.Tests;

public class BossTests : ArenaTest
{
    [Fact]
    public void RockysArmourSoaksBreaksSendsHimBackAndRegrows()
    {
        var rocky = (ZombieBoss1)SpawnBoss(ZombieModel.Rocky);
        StepUntilPlayerIsHit();
        // Taken once he has struck, so it marks his place close to the player; a larger Z later on
        // means that he has gone back.
        float stood = rocky.Node.Position.Z;

        // The armour must take the whole shot: of 300 it loses 100, and after two seconds 190 to
        // 210 must be left, with health still full.
        Shoot(rocky, ZombiePart.BodyUpper, rocky.armor / 3);
        StepSeconds(2);
        Assert.Equal(rocky.totalHP, rocky.curTotalHP);
        Assert.Equal(rocky.armor * 2 / 3f, rocky.Armor.currentArmor, rocky.armor / 30f);

        BreakArmour(rocky, rocky.Armor);
        StepUntilIn(rocky, ZombieState.Idle);
        Assert.True(rocky.Node.Position.Z > stood + 1.5f);
        // With the armour broken the shot's 10 points reach his health, but the 500 of the fire
        // skill must take nothing, so the expected loss is 10 and not 510.
        int health = rocky.curTotalHP;
        Shoot(rocky, ZombiePart.BodyUpper, 10);
        rocky.ReduceHPBySkill(AnimSkill.Fire, 500);
        Assert.Equal(health - 10, rocky.curTotalHP);

        // The waits run in this order to show that the cycle starts anew: armour first, then a
        // throw from afar, then a strike.
        StepUntil(() => rocky.Armor.currentBossState == eBossState.HaveArmor, 60, "fresh armour");
        StepUntilIn(rocky, ZombieState.Throw, 90);
        StepUntilIn(rocky, ZombieState.Attack, 90);
    }

    [Fact]
    public void RockyHeldOffByTheCrowdRoundThePlayerThrowsStonesFromWhereHeStands()
    {
        // Eight walkers set a metre apart, from -3.5 to 3.5, close the front before Rocky is let
        // in.
        for (int walker = 0; walker < 8; walker++)
        {
            Spawn(ZombieModel.Homeless, at: new Vector3(walker - 3.5f, 0, 8));
            StepSeconds(0.5f);
        }

        StepUntilPlayerIsHit();
        StepSeconds(4);
        var rocky = (ZombieBoss1)Spawn(ZombieModel.Rocky, adjust: entry => (entry.hp, entry.size) = (50_000_000, 1));
        (int stones, bool struck, float lastThrow) = (0, false, 0);
        for (float time = 0; time < 40; time += FrameTime)
        {
            Step();
            struck |= rocky.stateManager!.currentState == ZombieState.Attack;
            bool throws = rocky.stateManager!.currentState == ZombieState.Throw;
            // Counts a throw once, though its state lasts many frames: it is new only if the last
            // throwing frame is over a second old. A throw starting at 10 s counts if lastThrow is
            // below 9; on the next frame lastThrow is 10, so it doesn't. This must therefore run
            // before lastThrow is updated.
            stones += throws && lastThrow < time - 1 ? 1 : 0;
            lastThrow = throws ? time : lastThrow;
            // As lastThrow starts at 0, the limit of 15 s also holds for the wait before his first
            // stone.
            Assert.True(time - lastThrow < 15, $"Rocky stood by for {time - lastThrow:0} s.");
        }

        Assert.False(struck, "The crowd let Rocky through to strike.");
        Assert.True(stones >= 4, $"Rocky threw {stones} stones in 40 s.");
    }

    [Fact]
    public void TheBannerShowsRockysHealthAndArmourAndEveryHitThatHisArmourStops()
    {
        var rocky = (ZombieBoss1)SpawnBoss(ZombieModel.Rocky);
        BossBar banner = World.FindComponent<BossBar>()!;
        StepUntil(() => banner.panel.ActiveSelf, 5, "the banner");
        Assert.Equal("ROCKY", banner.title.Text);
        Assert.Equal((1f, 1f, 0f), (banner.health.Fill, banner.armour.Fill, banner.BlockedSign));
        // Single also asserts that just one creature has a bar of its own; that bar must stay
        // hidden while the banner stands for it.
        HpBarView ownBar = Assert.Single(World.FindComponent<HpBarController>()!.zombies).Value;
        Assert.False(ownBar.face!.ActiveSelf);

        Shoot(rocky, ZombiePart.BodyUpper, rocky.armor / 3);
        Step();
        Assert.True(banner.BlockedSign > 0.8f && banner.blocked.Alpha > 0.8f);
        StepSeconds(BossBar.BlockedSeconds + 1);
        Assert.Equal(0f, banner.blocked.Alpha);
        Assert.Equal(2 / 3f, banner.armour.Fill, 0.05f);

        // A hit that gets through the broken armour is no blocked hit.
        BreakArmour(rocky, rocky.Armor);
        // The shot that breaks the armour may raise the sign too, so it has to run out before the
        // next hit can prove anything.
        StepSeconds(BossBar.BlockedSeconds + 0.5f);
        // A quarter of full health goes straight through, which leaves the banner at 0.75.
        Shoot(rocky, ZombiePart.BodyUpper, rocky.totalHP / 4);
        Step();
        Assert.Equal(0f, banner.BlockedSign);
        Assert.Equal(0.75f, banner.health.Fill, 0.01f);
        Assert.Equal(rocky.Armor.Share, banner.armour.Fill);
    }

    [Fact]
    public void TheBannerGivesWayToACreatureThatStandsBehindIt()
    {
        SpawnBoss(ZombieModel.Rocky);
        BossBar banner = World.FindComponent<BossBar>()!;
        StepUntil(() => banner.panel.ActiveSelf, 5, "the banner");
        ZombieBase walker = Stand(-3, 7);
        Camera camera = Camera.Main!;
        // Divided by the overlay's height to give a share of the screen, comparable with the
        // viewport height of the chest below.
        float bannerMiddle = banner.panel.Get<Widget>()!.AreaOnScreen.Centre.Y / Screen.OverlaySize.Y;
        Vector3 chest = CentreOf(walker.bodyPart);

        // Looked at, then from below the banner, then with the head lowered until it stands behind the banner.
        foreach ((float lowered, bool behind) in (ReadOnlySpan<(float, bool)>)[(0, false), (1, false), (-1, true)])
        {
            // Only the case of -1 repeats the loop: it lowers the aim by 0.05 at a time, which
            // lifts the chest on the screen until it reaches the banner's middle. The other two
            // leave after one pass with a drop of 0.05.
            float drop = 0;
            do
            {
                Aim(chest + (Vector3.Down * drop));
                drop += 0.05f;
            }
            while (lowered < 0 && camera.WorldToViewport(chest).Y < bannerMiddle);

            // Math.Max keeps the -1 from moving the aim, as the drop has already done that. For 1
            // the aim ends 0.95 above the chest, which puts the creature lower on the screen.
            Aim(chest + (Vector3.Up * Math.Max(lowered, 0)) + (Vector3.Down * drop));
            StepSeconds(0.5f);
            Assert.Equal(behind ? banner.overCreatures : 1, banner.veil.Alpha, 0.01f);
        }
    }

    [Fact]
    public void AShotThatTheButchersGuardTurnsAwayShowsThatItWasBlocked()
    {
        var butcher = (ZombieBossButcher)SpawnBoss(ZombieModel.Butcher);
        BossBar banner = World.FindComponent<BossBar>()!;
        // Both must hold in the same frame: the shot has to meet his guard, and the sign needs a
        // banner that is showing.
        StepUntil(() => banner.panel.ActiveSelf && butcher.isProtected(), 10, "the Butcher on his guard");
        ZombiePartDetectOnHit chest = Receiver(butcher, ZombiePart.BodyUpper);
        Assert.False(chest.BeHit(CentreOf(chest), Vector3.Forward));
        Step();
        Assert.Equal(butcher.totalHP, butcher.curTotalHP);
        Assert.True(banner.BlockedSign > 0.8f);
    }

    [Fact]
    public void TheButcherShootsChargesAfterTwoBreaksAndIsDrivenBack()
    {
        var butcher = (ZombieBossButcher)SpawnBoss(ZombieModel.Butcher);
        // The largest damage an int can hold, to the head, must not cost him any health at this
        // point.
        Shoot(butcher, ZombiePart.Head, int.MaxValue);
        Assert.Equal(butcher.totalHP, butcher.curTotalHP);

        // Repeated so that a state left over from one charge and retreat would show in the next.
        for (int round = 0; round < 8; round++)
        {
            BreakUntilHeCharges(butcher);
            StepUntilIn(butcher, ZombieState.Howl);
            StepUntil(() => butcher.curAttackType == AnimAttackType.Knife1, 20, "the knife");
            StepUntilPlayerIsHit(5);
            StepUntilPlayerIsHit(10);
            // He must stop at his own striking distance from the origin, at most 0.3 short of it
            // or 0.4 beyond.
            float place = butcher.StrikeDistance;
            Assert.InRange(butcher.Node.Position.Flat().Length(), place - 0.3f, place + 0.4f);

            BreakArmour(butcher, butcher.Armor);
            StepUntil(() => butcher.curAttackType != AnimAttackType.Knife1, 40, "the next flask");
            Assert.True(butcher.Node.Position.Length() >= ZombieBossButcher.SAFE_DISTANCE);
        }
    }

    /// <summary>
    /// The first number is the target he leaves; the rest are all those he may pick next, in
    /// ascending order to match the sorted set.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 3)]
    [InlineData(ButcherPositionManager.PlayerPositionIndex, 1, 3)]
    [InlineData(12, 1, 3)]
    public void TheButchersNextTargetIsAlwaysAGunPoint(int from, params int[] next)
    {
        var butcher = (ZombieBossButcher)SpawnBoss(ZombieModel.Butcher);
        SortedSet<int> chosen = [];
        // Enough draws to see each possible target: if two were equally likely, one would be
        // missed about once in 537 million runs. The start is set again each time because
        // ChangeTarget moves it.
        for (int draw = 0; draw < 30; draw++)
        {
            butcher.CurTargetIndex = from;
            butcher.ChangeTarget();
            chosen.Add(butcher.CurTargetIndex);
        }

        Assert.Equal(next, chosen);
    }

    /// <summary>A drum beside his first gun point, the centre one, stands within the room kept round it.</summary>
    [Fact]
    public void TheButcherThrowsFromAGunPointThatADrumStandsBeside()
    {
        var point = new Vector3(0, 0, 21);
        // The drum's edge is 1.7 - 0.38 = 1.32 m from the point, so the spot itself is free.
        new Node("Drum") { Position = point + new Vector3(1.7f, 0, 0) }.Add<NavigationObstacle>().Radius = 0.38f;
        var butcher = (ZombieBossButcher)SpawnBoss(ZombieModel.Butcher);

        StepUntilIn(butcher, ZombieState.Attack, 20);
        Assert.InRange(Vector3.Distance(butcher.Node.Position, point), 0, 0.3f);
    }

    [Fact]
    public void TheButcherChargesThePlayerPastADrumOnHisStrikingPlace()
    {
        var butcher = (ZombieBossButcher)SpawnBoss(ZombieModel.Butcher);
        BreakUntilHeCharges(butcher);
        StepUntilIn(butcher, ZombieState.Howl);
        // Placed only now, since the striking place is read from where he stands as the charge
        // begins.
        new Node("Drum") { Position = butcher.StrikingPlaceAhead() }.Add<NavigationObstacle>().Radius = 0.38f;
        StepUntilPlayerIsHit(20, "the knife");
    }

    /// <summary>Once a frost is over, he backs away to his stage at his own pace again.</summary>
    [Fact]
    public void TheButcherBacksAwayAtFullPaceOnceAFrostIsOver()
    {
        var butcher = (ZombieBossButcher)SpawnBoss(ZombieModel.Butcher);
        BreakUntilHeCharges(butcher);
        StepUntil(() => butcher.curAttackType == AnimAttackType.Knife1, 20, "the knife");
        StepUntilPlayerIsHit(10);
        BreakArmour(butcher, butcher.Armor);
        StepUntil(() => butcher.isMoveBack, 20, "his backing away");

        // The frost has to fall while he is backing away; the limit on the wait below then fails
        // him if he stays slowed.
        butcher.FreezeZombie();
        StepSeconds(1);
        butcher.UnfreezeZombie();

        StepUntil(() => !butcher.isMoveBack, 20, "the safe distance");
        Assert.True(butcher.Node.Position.Length() >= ZombieBossButcher.SAFE_DISTANCE);
    }

    [Fact]
    public void TheRunningButcherTramplesAWalker()
    {
        // At this speed the walker hardly leaves its place, and no shot is fired, so its death is
        // the Butcher's doing.
        ZombieBase walker =
            Spawn(ZombieModel.Homeless, at: new Vector3(0, 0, 21.8f), adjust: entry => entry.speed = 0.1f);

        SpawnBoss(ZombieModel.Butcher);

        StepUntil(walker.isDead, 8, "the walker to be trampled");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTrollsPowerBlowLandsUnlessHisArmIsShotAndThenHeReturns(bool shootArm)
    {
        var troll = (ZombieTroll)SpawnBoss(ZombieModel.Troll);
        // The third round shows that the route goes back to 0 after 1.
        foreach (int route in (int[])[0, 1, 0])
        {
            StepUntilIn(troll, ZombieState.Howl);
            Assert.Equal((route, eBossState.HaveArmor), (troll.currentRoute, troll.Armor.currentBossState));
            StepUntilIn(troll, ZombieState.Run);
            StepUntilPlayerIsHit();
            BreakArmour(troll, troll.Armor);
            StepUntilIn(troll, ZombieState.Increase, 3);
            // Counted after his ordinary strike, so that only the power blow can add to it.
            int hits = Battle.CountPlayerBehit;
            StepSeconds(0.5f);
            Node fist = troll.Node.Require(ZombieBone.GetNameByBonePartName(BonePartName.RightHand));
            Assert.Equal(ZombieParts.RightArm, FirstHit(fist.Position)?.part.Group());

            // The cast drops any fraction, so one is added to exceed the threshold: 100.7 gives
            // 101. The left arm takes the same damage to show that only the right one stops the
            // blow.
            Shoot(troll, shootArm ? ZombiePart.RightArmBelow : ZombiePart.LeftArmBelow, (int)troll.rightAimBoss + 1);
            StepUntilIn(troll, shootArm ? ZombieState.PowFail : ZombieState.PowHit, 5);
            StepUntilIn(troll, ZombieState.HowlBack);

            Assert.Equal(shootArm ? hits : hits + 1, Battle.CountPlayerBehit);
            StepUntilIn(troll, ZombieState.Move);
        }
    }

    [Theory]
    [InlineData(ZombieModel.Rocky)]
    [InlineData(ZombieModel.Butcher)]
    [InlineData(ZombieModel.Troll)]
    public void ABossBurstsAfterTheBattleHasEndedAndItsEffectsStayBehind(ZombieModel kind)
    {
        ZombieBase boss = Spawn(kind);
        StepUntil(() => !boss.isProtected());
        Vector3 fell = boss.Node.Position;

        Shoot(boss, ZombiePart.Head, int.MaxValue);
        StepUntil(() => boss.Node.LocalScale.X < 0.01f, 15, "the burst");

        // Fetched before the boss is pooled, so that the effect can still be checked once he is
        // gone.
        Node burst = Assert.Single(boss.Node.Require<RProject.SC_EF_LoadEF_01>().PosEffect1!.Children);
        Assert.True(Game.isGameEnded && Game.BattleResult == 1);
        StepUntilPooled(boss);
        Assert.Equal(1, Game.userData.currAchievementData![AchievementType.KillBoss]);
        // If the effect has ended by now, fell is compared with itself and the check passes.
        AssertNear(fell.Flat(), (burst.Exists() ? burst.Position : fell).Flat(), 0.5f);
    }

    private ZombieBase SpawnBoss(ZombieModel kind) => Spawn(kind, adjust: entry => entry.hp = 50_000_000);

    /// <summary>Breaks his armour until he sets off towards the player.</summary>
    private void BreakUntilHeCharges(ZombieBossButcher butcher)
    {
        // Checked before each break, so a Butcher already on his way gets no shot. Waiting for the
        // reel to end lets him choose his next target first.
        while (butcher.CurTargetIndex != ButcherPositionManager.PlayerPositionIndex && !butcher.forceMid)
        {
            BreakArmour(butcher, butcher.Armor);
            StepUntil(() => butcher.stateManager!.currentState != ZombieState.BeHit);
        }
    }

    /// <summary>
    /// The armour is passed in because ZombieBase doesn't offer it. Without the wait, a guard could
    /// turn the shot away, or it could go into his health while the armour is down. Five times the
    /// full armour breaks it in one shot, and the reel that must follow confirms it.
    /// </summary>
    private void BreakArmour(ZombieBase boss, BossArmor armour)
    {
        StepUntil(() => armour.currentBossState == eBossState.HaveArmor && !boss.isProtected(), 60, "an opening");
        Shoot(boss, ZombiePart.BodyUpper, boss.armor * 5);
        StepUntilIn(boss, ZombieState.BeHit, 3);
    }
}
