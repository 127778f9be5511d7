/*
 * Drives walking zombies through whole lives in the arena: entrance, route, strike, wounds, death
 * and return to the pool. Each test spawns with chosen gear, speed or limb health, steps until a
 * state or a hit on the player, and then checks the zombie and the recorded events. Several tests
 * spawn again afterwards, because a pooled zombie is reused and its next life must not inherit
 * wounds, colliders or a state manager from the last. Harass and AssertStrikesFromItsPlace serve
 * the longer scenarios.
 */
using Ashvale.Content.Battle;
using RProject;

namespace Ashvale.Tests;

public class WalkerTests : ArenaTest
{
    private static readonly ZombieModel[] Walkers =
        [ZombieModel.Homeless, ZombieModel.Machinist, ZombieModel.Policeman];

    /// <summary>
    /// Taken from the enum itself, so a new entrance is tested as soon as it is declared.
    /// </summary>
    public static TheoryData<AppearanceType> Entrances => [.. Enum.GetValues<AppearanceType>()];

    [Theory]
    [MemberData(nameof(Entrances))]
    public void EveryWalkerComesInGoesRoundAWallStrikesDiesAndLivesAgain(AppearanceType entrance)
    {
        foreach (ZombieModel kind in Walkers)
        {
            ZombieBase? first = null;
            foreach (ZombiePart fatal in (ZombiePart[])[ZombiePart.Head, ZombiePart.BodyUpper])
            {
                Events.Clear();
                ZombieBase walker = Spawn(kind, entrance, at: new Vector3(6, 0, 7));
                // On the first pass the walker is compared with itself. On the second it must be
                // the same object again, which proves that the pool reused it and that the checks
                // below run on a second life.
                Assert.Same(first ??= walker, walker);
                Assert.Contains("_0000_", Assert.Single(walker.skinnedMesh).Name);

                StepUntilPlayerIsHit();
                AssertStrikesFromItsPlace((ZombieWalkingBase)walker);
                Shoot(walker, fatal, Lethal);
                // The mesh is read a few steps after the shot, when a fatal head shot must have
                // swapped in the headless variant and a body shot must have left the full one.
                Step(3);
                Assert.Contains(fatal == ZombiePart.Head ? "_0014_" : "_0000_", walker.skinnedMesh[0].Name);
                StepUntilPooled(walker);

                // The list is compared whole and in order, so a repeated or missing event fails.
                // It is cleared for each life, which is why the same three are expected both
                // times.
                Assert.Equal([ZombieEvent.Reason.Spawn, ZombieEvent.Reason.Appear, ZombieEvent.Reason.Dead], Events);
                Assert.Equal(0, Alive);
            }
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(300, 0)]
    [InlineData(9000, 300)]
    public void HoweverItIsHarassedItKeepsComingAndDiesOnceWheneverItIsKilled(int hat, int shield)
    {
        AppearanceType[] entrances = Enum.GetValues<AppearanceType>();
        // The life number sets everything. Life 7, for example, takes speed 1 + 7 % 3 = 2, suffers
        // seven blows, waits for a hit on the player because 7 % 4 is 3, and is killed by the leg
        // because 7 is odd.
        for (int life = 0; life < 26; life++)
        {
            ZombieBase walker = Spawn(
                ZombieModel.Homeless,
                entrances[life % entrances.Length],
                new Vector3(0, 0, 6),
                entry => (entry.hat, entry.shield, entry.speed) = (hat, shield, 1 + life % 3));
            for (int blow = 0; blow < life; blow++)
            {
                Step(Dice.Range(1, 30));
                Harass(walker);
            }

            if (life % 4 == 3)
            {
                StepUntilPlayerIsHit();
            }

            Shoot(walker, life % 2 == 0 ? ZombiePart.Head : ZombiePart.LeftLegBelow, Lethal);
            StepUntilPooled(walker);
            // Nothing is cleared between lives, so the count grows by exactly one each time. A
            // life that paid twice or not at all shows up at once.
            Assert.Equal(life + 1, Deaths);
            Assert.Equal(0, Alive);
        }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 500)]
    public void AWalkerJumpsFromALedgeButAShieldBearerTakesTheStairs(bool overFence, int shield)
    {
        var edge = new Node("Edge") { Position = overFence ? new Vector3(-8, 0, 3) : Ledge, Euler = new(0, 180, 0) };
        edge.Add<ZombieWayPoint>().ActionType = overFence ? WayPointAction.StepUpFence : WayPointAction.JumNow;
        // Replacing the targets of the first spawn point makes the edge the only waypoint that
        // this point offers.
        Battle.zombieSpawnPoints[0].Require<ZombiePlacement>().Target = [edge];
        var walker = (ZombieWalk)Spawn(
            ZombieModel.Homeless, at: edge.Position + new Vector3(0, 0, 2), adjust: entry => entry.shield = shield);
        Vector3 head = walker.headCollider.Node.Position;
        Step(2);

        StepUntil(() =>
        {
            Vector3 before = head;
            head = walker.headCollider.Node.Position;
            // Between two polls the head may move less than 0.6, so a body that snaps to a new
            // place is caught. Positions with Z above 7.9 are exempt.
            Assert.True(walker.Node.Position.Z > 7.9f || Vector3.Distance(before, head) < 0.6f, "The body leapt.");
            return Battle.CountPlayerBehit > 0;
        });

        // Only the bearer, in the last row, must come down without a jump. Either way the feet
        // must end within 0.01 of floor height.
        Assert.Equal(shield == 0, walker.justjumped);
        Assert.Equal(0, walker.Node.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(ZombieModel.Homeless)]
    [InlineData(ZombieModel.Dog)]
    [InlineData(ZombieModel.Venom)]
    [InlineData(ZombieModel.Boomer)]
    [InlineData(ZombieModel.Toad)]
    public void AFenceIsBatteredDownBeforeThePlayerIsReached(ZombieModel kind)
    {
        ObstacleFence fence =
            Obstacles.Fence(new Node("Fence") { Position = new(0, 0, 6), Euler = new(0, 180, 0) }, 6, 2);
        ZombieBase zombie = Spawn(kind);

        StepUntil(() => fence.State == ObstacleBase.ObstacleState.Down, 40, "the fence to fall");
        // The fence stands at Z 6 and the player is reached from the far side, so a Z above 6 with
        // no hit counted means that the zombie neither passed through nor struck across it.
        Assert.True(zombie.Node.Position.Z > 6);
        Assert.Equal(0, Battle.CountPlayerBehit);

        StepUntilPlayerIsHit();
        StepSeconds(2);
        // The up vector's Y is 1 when upright and 0 when flat. Below 0.3 the fence leans more than
        // about 72 degrees.
        Assert.True(fence.Node.Up.Y < 0.3f, "The fence is still upright.");
    }

    [Theory]
    [InlineData(AppearanceType.Jump_Window_2, 1.8f)]
    [InlineData(AppearanceType.Jump_Tube, 1.8f)]
    public void AnEntranceBreaksTheGlassThatItComesThrough(AppearanceType entrance, float behind)
    {
        // The glass stands beyond Z 10 by the given offset, so 1.8 puts it at 11.8.
        var glass = new Node("Glass") { Position = new(0, 1, 10 + behind), Euler = new(0, 180, 0) };
        ObjTube.curEffectIndex = ObjTube.curWaterEffectIndex = 7;
        _ = entrance == AppearanceType.Jump_Tube
            ? Obstacles.Tube(glass, new Node("Stump"), 0.6f, 2)
            : (BreakableGlass)Obstacles.Window(glass, 2, 1.5f);

        Spawn(ZombieModel.Machinist, entrance);

        StepUntil(() => !glass.ActiveSelf, 1.5f, "the glass to break");
    }

    [Fact]
    public void AWalkerThatLosesALegCrawlsOnAndAThirdLimbKillsIt()
    {
        // An entry with no health gives the walker int.MaxValue in total, so small hits cannot
        // kill it and the death below can come only from lost limbs. One point in each of three
        // limbs makes the next hit on each take it off.
        ZombieBase walker = Spawn(ZombieModel.Homeless, at: new Vector3(0, 0, 4), adjust: entry => entry.hp = 0);
        walker.curLLegHP = walker.curLArmHP = walker.curRArmHP = 1;
        StepUntilIn(walker, ZombieState.Move);

        Receiver(walker, ZombiePart.LeftLegBelow).BeHit(default, Vector3.Forward);
        Receiver(walker, ZombiePart.LeftArmUpper).BeHit(default, Vector3.Forward);
        StepUntilPlayerIsHit();

        Assert.IsType<ZombieCrawlStateManager>(walker.stateManager);
        // The mesh name carries the variant number padded to four digits, so the enum value can be
        // matched directly.
        Assert.Contains($"_{(int)ModelStatus.LeftLeg_LeftHand:D4}_", walker.skinnedMesh[0].Name);
        // The hit was on the lower leg, yet the upper leg must stop taking rays too, since the
        // whole leg is gone.
        Assert.False(Receiver(walker, ZombiePart.LeftLegUpper).fastCollider!.isActive);

        Receiver(walker, ZombiePart.RightArmBelow).BeHit(default, Vector3.Forward);
        StepUntilPooled(walker);
        // Respawning must undo the crawl: the same object comes back with the walking state
        // manager and with its colliders switched on again.
        Assert.Same(walker, Spawn(ZombieModel.Homeless));
        Assert.IsType<ZombieWalkStateManager>(walker.stateManager);
        Assert.All(walker.fastColliders, volume => Assert.True(volume.isActive));
    }

    [Fact]
    public void AShieldBearerThatLosesALegDropsItsShieldAndStaysACrawler()
    {
        ZombieBase walker = Spawn(ZombieModel.Homeless, at: new Vector3(0, 0, 3), adjust: entry => entry.shield = 500);
        // With a single point left in the leg, the one point of damage below takes it off while
        // the total health stays high.
        walker.curRLegHP = 1;

        Shoot(walker, ZombiePart.RightLegBelow, 1);
        StepUntil(() => !walker.zombieEquipment!.hasShield, 3, "the shield to drop");
        StepUntilPlayerIsHit();

        Assert.IsType<ZombieCrawlStateManager>(walker.stateManager);
    }

    [Theory]
    [InlineData(ZombieState.Appear)]
    [InlineData(ZombieState.Idle)]
    [InlineData(ZombieState.Move)]
    [InlineData(ZombieState.StepUpFenceAndJump)]
    [InlineData(ZombieState.JumpEnd)]
    [InlineData(ZombieState.Attack)]
    [InlineData(ZombieState.BeHit)]
    [InlineData(ZombieState.ChangeState)]
    public void KilledInAnyStateItFallsAtOnceAndItsNextLifeIsWhole(ZombieState state)
    {
        // The waypoint lies one metre in front of the spawn position, so the walker soon meets it
        // and passes through the fence and landing states that some rows ask for.
        var edge = new Node("Edge") { Position = new(0, 0, 5), Euler = new(0, 180, 0) };
        edge.Add<ZombieWayPoint>().ActionType = WayPointAction.StepUpFence;
        Battle.zombieSpawnPoints[0].Require<ZombiePlacement>().Target = [edge];
        Action<ZombieBase>[] killers =
        [
            walker => Shoot(walker, ZombiePart.Head, Lethal),
            walker => Shoot(walker, ZombiePart.BodyUpper, Lethal),
            walker => Afflict(walker, Skill_Type.FireSpecal, Lethal),
        ];
        foreach (var (kind, kill) in Walkers.SelectMany(_ => killers, (kind, kill) => (kind, kill)))
        {
            Events.Clear();
            ZombieBase walker = Spawn(kind, AppearanceType.Falldown, new Vector3(0, 0, 6));
            // These two states come only from a wound. One point of damage against 2 leaves the
            // leg on and makes the walker flinch, while against 1 it removes the leg and forces
            // the change to crawling.
            if (state is ZombieState.BeHit or ZombieState.ChangeState)
            {
                StepUntilIn(walker, ZombieState.Idle);
                walker.curLLegHP = state == ZombieState.BeHit ? 2 : 1;
                Shoot(walker, ZombiePart.LeftLegUpper, 1);
            }

            StepUntilIn(walker, state);
            kill(walker);
            // The limit is a tenth of a second, so a killer that lets the current state finish
            // first fails here.
            StepUntilIn(walker, ZombieState.Dead, 0.1f);
            StepUntilPooled(walker);
            Assert.Equal((1, 0), (Deaths, Alive));
        }

        // After the last kill a fresh zombie must still be able to reach the player, which shows
        // that the deaths left the battle usable.
        Spawn(ZombieModel.Policeman);
        StepUntilPlayerIsHit();
    }

    [Fact]
    public void ABrokenShieldIsPaidForAndFreesItsBearerToRun()
    {
        ZombieBase walker = Spawn(ZombieModel.Policeman, adjust: entry => (entry.shield, entry.speed) = (30, 3.5f));
        // The node is kept before the shot so that it can still be followed while it dissolves.
        Node shield = walker.zombieEquipment!.ShieldObject!;
        // The entry asks for 3.5, but a bearer is held to 2 for as long as the shield lasts.
        Assert.Equal(2, walker.moveSpeed);

        // The damage equals the shield's strength, so it breaks with nothing left over and the
        // walker's health must stay full.
        Shoot(walker, ZombiePart.Shield, 30);

        Assert.Equal((3.5f, Health), (walker.moveSpeed, walker.curTotalHP));
        Assert.Single(Events, ZombieEvent.Reason.BrokenAmmor);
        StepUntilPlayerIsHit();
        StepUntil(() => !shield.Exists(), 5, "the shield to dissolve");
    }

    [Fact]
    public void ACrowdTakesItsTurnsWithoutStandingInsideOneAnother()
    {
        // The crowd starts as a grid six wide and four deep, with X from -3 to 2 and Z from 8 to
        // 11. Number 7, for example, stands at X -2 and Z 9.
        List<ZombieBase> crowd =
            [.. Enumerable.Range(0, 24).Select(i => Spawn(Walkers[i % 3], at: new Vector3(i % 6 - 3, 0, 8 + i / 6)))];
        StepSeconds(15);
        Assert.All(crowd, one => Assert.All(crowd, other =>
            Assert.True(one == other || Vector3.Distance(one.Node.Position, other.Node.Position) > 0.35f)));

        // Each round needs a new hit within the limit and then removes the nearest zombie, so
        // those behind must move up and take over the attack until none is left.
        while (crowd.Count > 0)
        {
            StepUntilPlayerIsHit(10);
            ZombieBase nearest = crowd.MinBy(zombie => zombie.Node.Position.Length())!;
            Shoot(nearest, ZombiePart.Head, Lethal);
            crowd.Remove(nearest);
        }
    }

    private static void Harass(ZombieBase walker)
    {
        // Values from 3 up fall to the default, which makes a light shot at a random part the most
        // likely blow.
        switch (Dice.Range(0, 8))
        {
            case 0:
                Afflict(walker, (Skill_Type)Dice.Range(1, 5), damage: 1, seconds: 1);
                break;
            case 1:
                Shoot(walker, Dice.Value < 0.5f ? ZombiePart.Shield : ZombiePart.Hat, 200);
                break;
            case 2:
                Shoot(walker, ZombiePart.BodyUpper, 1, byFlame: true);
                break;
            default:
                // Parts are single bits, so the shift picks exactly one of them.
                Shoot(walker, (ZombiePart)(1 << Dice.Range(0, 11)), 1);
                break;
        }
    }

    /// <summary>A strike ends at arm's length from the eye: nearer, it fills the view; further, it misses.</summary>
    private static void AssertStrikesFromItsPlace(ZombieWalkingBase walker)
    {
        // The distance is measured flat from the world's origin, where the player stands. A strike
        // distance of 1.5, for example, would allow 1.3 to 1.9.
        float place = walker.StrikeDistance;
        Assert.InRange(walker.Node.Position.Flat().Length(), place - 0.2f, place + 0.4f);
    }
}
