/*
 * Runs the same demands over many zombie kinds: each dies once to every sort of damage, loses its
 * head to a head shot, can be hit by rays where it seems to be and falls as a sound ragdoll.
 * Killers holds the ways to die, and ItDiesOnceToEveryKindOfDamageAndThenStillHurtsThePlayer
 * applies them in turn to one pooled zombie, reopening the battle after each. Further tests cover
 * kinds with habits of their own: bombs, throwers, and those that travel on ceiling or flight
 * routes.
 */
using RProject;

namespace Ashvale.Tests;

public class ZombieKindTests : ArenaTest
{
    private static readonly Action<ZombieBase>[] Killers =
    [
        zombie => Shoot(zombie, ZombiePart.Head, Lethal),
        zombie => Shoot(zombie, ZombiePart.RightLegUpper, Lethal),
        zombie => Shoot(zombie, ZombiePart.Head, Lethal, byFlame: true),
        zombie =>
        {
            // A grenade takes a fixed share of a boss's health, and his armour soaks the first.
            for (int blast = 0; blast < 40 && !zombie.isDeadAlready; blast++)
            {
                Afflict(zombie, Skill_Type.Fire, Lethal);
                // The pause lets each blast take effect before the loop looks at the death flag
                // again. The limit of 40 ends the loop if the zombie survives, and the wait for
                // the pool then reports it.
                Step(30);
            }
        },
        zombie => Afflict(zombie, Skill_Type.FireEnvir, Lethal),
        zombie => Afflict(zombie, Skill_Type.FireSpecal, Lethal),
        zombie => Afflict(zombie, Skill_Type.Ice, Lethal),
        zombie => Afflict(zombie, Skill_Type.Lightning, Lethal),
        zombie =>
        {
            // Freezing comes first with almost no damage, so the lethal shot lands on a frozen
            // zombie.
            Afflict(zombie, Skill_Type.Ice, 1);
            Shoot(zombie, ZombiePart.BodyUpper, Lethal);
        },
        zombie =>
        {
            // With one point left, the first hit uses up the body's own health. The lethal shot
            // follows without a step between, and the two together must still count as one death.
            zombie.curBodyHP = 1;
            Receiver(zombie, ZombiePart.BodyUpper).BeHit(zombie.Node.Position, Vector3.Forward);
            Shoot(zombie, ZombiePart.BodyUpper, Lethal);
        },
    ];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ItDiesOnceToEveryKindOfDamageAndThenStillHurtsThePlayer(ZombieModel kind)
    {
        ZombieBase? first = null;
        foreach (Action<ZombieBase> kill in Killers)
        {
            Events.Clear();
            ZombieBase zombie = Spawn(kind);
            // Every killer must receive the same object, or a fault left behind by one death could
            // not show in the next life.
            Assert.Same(first ??= zombie, zombie);
            Assert.False(zombie.beingFire || zombie.beingFrozen || zombie.isDead());
            // A random delay varies what the zombie is doing when it dies. The wait after it is
            // needed because bosses spend time protected, when a shot would not kill.
            Step(Dice.Range(1, 150));
            StepUntil(() => !zombie.isProtected(), 30, "an opening");

            kill(zombie);
            StepUntilPooled(zombie);

            Assert.Equal((1, 0), (Deaths, Alive));
            // This has to come before the next spawn, since a boss's death ends the battle for
            // whatever follows.
            ReopenBattle();
        }

        Assert.Same(first, Spawn(kind));
        StepUntilPlayerIsHit();
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AHeadShotThatKillsLeavesTheBodyHeadless(ZombieModel kind)
    {
        ZombieBase zombie = Spawn(kind);
        StepUntil(() => !zombie.isProtected(), 30, "an opening");

        Shoot(zombie, ZombiePart.Head, Lethal);
        Step(3);

        // A toad bursts at once, and leaves no body.
        Assert.True(
            kind == ZombieModel.Toad ? zombie.isDespawned : zombie.skinnedMesh.Single().Name.EndsWith("_0014_H"),
            string.Join(", ", zombie.skinnedMesh.Select(mesh => mesh.Name)));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void LastingDamageKillsItEvenWhileItIsProtected(ZombieModel kind)
    {
        // The burning is set on the fields directly, so no check made on an incoming hit can turn
        // it away and only its lasting effect is tested.
        ZombieBase zombie = Spawn(kind);
        (zombie.beingFire, zombie.onFireTime, zombie.onFireDamage) = (true, 5, Health / 3);

        StepUntilPooled(zombie);

        Assert.Equal((1, 0), (Deaths, Alive));
    }

    [Theory]
    [InlineData(ZombieModel.Boomer)]
    [InlineData(ZombieModel.Toad)]
    public void ABombHurtsOnceFromNearByPaysNothingAndIsHarmlessFarAway(ZombieModel kind)
    {
        ZombieBase bomb = Spawn(kind);
        StepUntilPooled(bomb);
        int effects = EffectPoolManager.instance.pool!.Spawned.Count;
        // The bomb has already been pooled by its own blast. Despawning it again must do nothing,
        // and the unchanged effect count shows that.
        bomb.Despawn();
        Assert.Equal(effects, EffectPoolManager.instance.pool.Spawned.Count);
        // The blast hits the player once, yet it is not counted as a death, so going off by itself
        // earns nothing.
        Assert.Equal((1, 0, 0), (Battle.CountPlayerBehit, Deaths, Alive));

        // This one is shot right after it spawns, while still far off. The death now counts, and
        // the player's hits stay at one from the first bomb.
        Shoot(Spawn(kind), ZombiePart.Head, Lethal);
        // The wait uses the first reference, which works because the pool hands the same object
        // out again.
        StepUntilPooled(bomb);
        Assert.Equal((1, 1), (Battle.CountPlayerBehit, Deaths));
    }

    [Theory]
    [InlineData(ZombieModel.Venom)]
    [InlineData(ZombieModel.Scientist)]
    [InlineData(ZombieModel.Rocky)]
    [InlineData(ZombieModel.Butcher)]
    public void WhatItThrowsStaysInTheAirLongEnoughToBeShotDown(ZombieModel kind)
    {
        Spawn(kind);
        StepUntil(() => OBThrowByZombie.throwList.Any(each => each.cankill), 90, "a throw");
        OBThrowByZombie thrown = OBThrowByZombie.throwList.First(each => each.cankill);
        // The zombie may have struck before the throw was found, so the hits are compared with
        // this count and not with zero.
        int hits = Battle.CountPlayerBehit;
        for (int look = 0; look < 3; look++)
        {
            // Three looks a quarter of a second apart ask for at least 0.75 seconds in flight.
            // Each time a ray from the eye must meet the thrown object before anything else.
            StepSeconds(0.25f);
            Assert.Equal(ZombiePart.Stone, FirstHit(thrown.obThrow.Position)?.part);
        }

        thrown.Behit(thrown.obThrow.Position, Lethal, false);
        StepSeconds(1);

        Assert.False(thrown.reach);
        Assert.Equal(hits, Battle.CountPlayerBehit);
    }

    [Fact]
    public void ASpitterWithoutABallSkipsItsSpit()
    {
        var venom = (ZombieVenom)Spawn(ZombieModel.Venom, at: new Vector3(0, 0, 3.5f));
        venom.effectVenom = "";

        // The throwing state is still entered and left in the usual way, so a missing ball must
        // not leave the spitter stuck in it.
        StepUntilIn(venom, ZombieState.Throw);
        StepUntilIn(venom, ZombieState.Idle);

        Assert.Empty(OBThrowByZombie.throwList);
    }

    [Fact]
    public void ASpitterLeavesNoBallLyingAboutWhenItArrives()
    {
        Spawn(ZombieModel.Venom);

        Assert.Empty(World.FindComponents<OBThrowByZombie>());
    }

    // A crawler's body is longer than its scale in metres, and the one behind must not hang through it.
    [Theory]
    [InlineData(ZombieModel.CrawlCeiling, 1.9f, 2.15f)]
    [InlineData(ZombieModel.Desmodus, 1, 1.3f)]
    public void RouteTravellersQueueAndLeaveABattleThatHasNoRoute(ZombieModel kind, float nearest, float farthest)
    {
        ZombieBase front = Spawn(kind);
        // The rear one is given its own speed so that it closes on the front one, and the distance
        // at the first hit shows whether it queues.
        ZombieBase rear = Spawn(kind, adjust: entry => entry.speed = 3);
        StepUntilPlayerIsHit();
        Assert.InRange(Vector3.Distance(front.Node.Position, rear.Node.Position), nearest, farthest);

        // Both route lists are emptied, so one test serves crawlers and bats alike. The newcomer
        // must go back to the pool by itself, while the two already inside stay alive.
        CrawlRouteManager.instance.routes = FlyRouteManager.instance.routes = [];
        StepUntilPooled(Spawn(kind));
        Assert.Equal(2, Alive);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void RaysFindItsHeadAndItsTrunkWhileItMovesAndAttacks(ZombieModel kind)
    {
        ZombieBase zombie = Spawn(kind, at: new Vector3(0, 0, 15));
        StepUntilIn(zombie, ZombieState.Move);
        bool isWalker = kind is ZombieModel.Homeless or ZombieModel.Machinist or ZombieModel.Policeman;
        // A walker's chest is the second collider on its upper spine, while other kinds use the
        // first one of their body part.
        FastColliderNode chest = isWalker
            ? zombie.Node.FindDescendant("Bip001 Spine2")!.Require<FastCollider>().colliderNodes[1]
            : zombie.bodyPart!.fastCollider!.colliderNodes[0];
        var (rays, heads, trunks) = (0, 0, 0);
        // The loop ends after two hits on the player, at the zombie's death, which a bomb brings
        // on itself, or after 2000 samples.
        while (Battle.CountPlayerBehit < 2 && !zombie.isDeadAlready && rays < 2000)
        {
            Step(5);
            ZombiePartDetectOnHit? head = FirstHit(zombie.headCollider.colliderNodes[0].GetWorldCenter());
            ZombiePartDetectOnHit? trunk = FirstHit(chest.GetWorldCenter());
            // The steps above may have killed it, and a body that has just burst offers nothing
            // for the rays to find, so this sample is dropped.
            if (zombie.isDeadAlready)
            {
                break;
            }

            Assert.True(head.Exists() && trunk.Exists(), $"A ray passed through it at {zombie.Node.Position}.");
            rays++;
            heads += head.part == ZombiePart.Head ? 1 : 0;
            trunks += trunk.part == ZombiePart.BodyUpper ? 1 : 0;
        }

        // An arm may swing across the face, and a beast that runs head first hides its chest behind its head.
        Assert.InRange(heads, rays * (isWalker ? 9 : 6) / 10, rays);
        // The bounds use whole-number division: of 25 samples a walker must show its trunk in at
        // least 22. Other kinds have no lower bound here, but each of their rays must still have
        // met some part.
        Assert.InRange(trunks, isWalker ? rays * 9 / 10 : 0, rays);
    }

    [Theory]
    [InlineData(ZombieModel.Homeless)]
    [InlineData(ZombieModel.Venom)]
    [InlineData(ZombieModel.Dog)]
    [InlineData(ZombieModel.CrawlCeiling)]
    [InlineData(ZombieModel.Desmodus)]
    public void ARagdollFallsInOnePieceAndRestsOnTheFloor(ZombieModel kind)
    {
        ZombieBase zombie = Spawn(kind);
        StepSeconds(1.5f);
        Afflict(zombie, Skill_Type.FireSpecal, Lethal);
        StepUntil(() => zombie.myRagdoll is not null, 1, "a ragdoll");
        Node[] bones = [.. zombie.myRagdoll!.bones.Select(bone => bone.anchor)];
        // The first bone is skipped and each later one is measured to its parent. These lengths
        // are the reference for the check after the fall.
        float[] lengths = [.. bones.Skip(1).Select(bone => Vector3.Distance(bone.Position, bone.Parent!.Position))];

        StepSeconds(2.7f);

        // The upper bound leaves room for a body that comes to rest on its side or folded, while
        // the lower one catches a bone sinking through the floor.
        Assert.All(bones, bone => Assert.InRange(bone.Position.Y, -0.02f, 0.85f));
        // Zip pairs each bone with its own length because both sequences skip the first bone and
        // keep the same order. A joint may stretch or shrink by about 0.1.
        Assert.All(bones.Skip(1).Zip(lengths), link =>
            Assert.Equal(link.Second, Vector3.Distance(link.First.Position, link.First.Parent!.Position), 0.1f));
    }

    /// <summary>A boss's death wins the battle, which would leave its next life nothing to do.</summary>
    private static void ReopenBattle()
    {
        Battle.isKilledBoss = Game.isGameEnded = false;
        Game.isGameStarted = true;
        Game.CheatSetResult(0);
    }
}
