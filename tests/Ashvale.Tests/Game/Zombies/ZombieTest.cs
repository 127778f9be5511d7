/*
 * Puts single zombies into a battle that cannot finish by itself, so that a test can hurt them and
 * watch the outcome. The constructor launches the battle; HoldBattleOpen, or EnterScene which ends
 * with it, must run before Alive, Events and Deaths mean anything. LetIn then spawns a zombie,
 * Shoot and Afflict harm it, and the StepUntil methods run frames until the expected state, hit or
 * despawn arrives or their time limit fails the test.
 */
using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Tests;

/// <summary>A battle with no schedule: the test lets its own zombies in.</summary>
public abstract class ZombieTest : BattleTest
{
    protected const int Health = 1000;
    protected const int Lethal = 100_000;

    protected static readonly Vector3 Eye = new(0, 1.7f, 0);

    protected ZombieTest() => Launch();

    public static TheoryData<ZombieModel> Kinds => [.. ZombiePoolManager.Kinds.Select(row => row.Kind)];

    /// <summary>
    /// Leaves out the one that HoldBattleOpen puts in the counter: with two zombies let in, the
    /// counter is 3 and this is 2.
    /// </summary>
    protected static int Alive => Battle.currZombieAlive - 1;

    /// <summary>
    /// Stays empty until HoldBattleOpen registers the listener; earlier events are not recorded.
    /// </summary>
    protected List<ZombieEvent.Reason> Events { get; } = [];

    protected int Deaths => Events.Count(reason => reason == ZombieEvent.Reason.Dead);

    protected static ZombiePartDetectOnHit Receiver(ZombieBase zombie, ZombiePart part) =>
        zombie.Node.GetAllInChildren<ZombiePartDetectOnHit>().First(receiver => receiver.part == part);

    /// <summary>
    /// Casts a ray 100 units long from Eye through the aim point. The boxes found by the first
    /// query are handed to the second, which looks for the body parts. The result is null if
    /// nothing is hit or the object hit has no receiver.
    /// </summary>
    protected static ZombiePartDetectOnHit? FirstHit(Vector3 aim)
    {
        List<BulletHit> hits = [];
        List<RayHit> boxes = [];
        Vector3 end = Eye + (aim - Eye).Normalized() * 100;
        RUtil.GetZombieOnlyColForGun(Eye, end, 0, boxes);
        RUtil.GetZombiePartColForGun(Eye, end, boxes, 0, 1, false, hits);
        return hits.Count > 0 ? hits[0].hitObject.Get<ZombiePartDetectOnHit>() : null;
    }

    protected static void Shoot(ZombieBase zombie, ZombiePart part, int damage, bool byFlame = false)
    {
        Vector3 at = zombie.Node.Position + Vector3.Up;
        zombie.BeHit(damage, part, at, at - Eye, false, byFlame);
    }

    protected static void Afflict(
        ZombieBase zombie, Skill_Type type, int damage, byte perSecond = 0, byte seconds = 2) =>
        zombie.zombieSbApEffControl!.InitializeSpAb(
            new SkillSpAbConfig { totalDam = damage, damPerSecond = perSecond, timeAlive = seconds, specialEff = 40 },
            zombie.Node.Position + Vector3.Back,
            type,
            isRagdoll: type != Skill_Type.Ice && type != Skill_Type.Lightning);

    /// <summary>From now on hits on the player are counted but do no harm, and no kill is the last.</summary>
    protected void HoldBattleOpen()
    {
        Battle.isCheatInvisble = true;
        // The extra one keeps the count from reaching zero when the last real zombie dies.
        Battle.currZombieAlive = 1;
        Game.EventBus.register(typeof(ZombieEvent), e => Events.Add(((ZombieEvent)e).reason));
    }

    /// <summary>Opens a battle in the scene of its first mission, with no schedule and no end.</summary>
    protected void EnterScene(SceneID scene)
    {
        Game.PlayMap(City.Missions.First(mission => mission.Site.Scene == scene).Id);
        AwaitRange();
        HoldBattleOpen();
    }

    /// <summary>Lets a zombie in the way the battle does, and waits until it has entered.</summary>
    protected ZombieBase LetIn(ZombieModel kind, int door, Action<ZombieTraveler>? adjust = null)
    {
        ZombieTraveler traveller = Traveller(kind, Health);
        (traveller.spawnPoint, traveller.speed) = (door, 1.6f);
        // Runs after the defaults are set and before the spawn, so a test can override door, speed
        // or health.
        adjust?.Invoke(traveller);
        var record = new ZombieSpawned { zombieConfig = traveller };
        Battle.SpawnZombie(record);
        ZombieBase zombie = record.zombieBase!;
        // A zombie that despawns at once also ends the wait, so callers may get one that never
        // acted.
        StepUntil(() => zombie.isStartedAction || zombie.isDespawned, 1, "the zombie to enter");
        return zombie;
    }

    protected void StepUntilIn(ZombieBase zombie, ZombieState state, float seconds = 40) =>
        StepUntil(() => zombie.stateManager!.currentState == state, seconds, $"the {zombie.ZOMBIE_TYPE}'s {state}");

    protected void StepUntilPlayerIsHit(float seconds = 40, string what = "a hit on the player")
    {
        // Compares with the count at the call, so earlier hits do not satisfy the wait.
        int before = Battle.CountPlayerBehit;
        StepUntil(() => Battle.CountPlayerBehit > before, seconds, what);
    }

    protected void StepUntilPooled(ZombieBase zombie)
    {
        StepUntil(() => zombie.isDespawned, 25, $"the {zombie.ZOMBIE_TYPE} to return to the pool");
        Assert.DoesNotContain(zombie, Battle.zombies);
        Assert.DoesNotContain(zombie, Game.zombilePool.Zombies);
    }
}
