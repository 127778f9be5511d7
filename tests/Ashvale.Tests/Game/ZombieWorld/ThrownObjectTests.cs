/*
 * Throws a stone 10 units from Hand to Goal at speed 5, a flight of 2 s, and checks its path, its
 * end and its place in the pool. The constructor puts the moving, hittable part on a child node
 * and leaves the throwing component on the carrier.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class ThrownObjectTests : GameTest
{
    private static readonly Vector3 Hand = new(0f, 2f, 10f);
    private static readonly Vector3 Goal = new(0f, 2f, 0f);

    private readonly OBThrowByZombie stone;

    public ThrownObjectTests()
    {
        var carrier = new Node("Stone");
        Node visible = new Node("Visible", carrier).Add<FastCollider>().Node;
        stone = carrier.Add<OBThrowByZombie>(thrown =>
            (thrown.obThrow, thrown.speed, thrown.amountY, thrown.amouttYDown) = (visible, 5f, 3f, 0.5f));
        stone.Create(new Node("Thrower").Add<Puppet>(puppet => puppet.zombieConfig = new()), 30);
    }

    [Fact]
    public void AStoneRisesHoldsAndFallsAndSlowMotionStretchesItsFlight()
    {
        stone.ZombieThrow(Hand, Goal);
        StepSeconds(0.75f);
        // 0.75 s at speed 5 cover 3.75 units, from z 10 to 6.25, and the stone has already risen
        // its full 3.
        AssertNear(new Vector3(0f, 5f, 6.25f), stone.obThrow.Position, 0.01f);

        stone.SlowMotion(0.2f);
        // The remaining 1.25 s of flight take 6.25 s at a fifth of the speed, so 6.2 s end just
        // short of the goal.
        StepSeconds(6.2f);
        Assert.False(stone.reach);
        AssertNear(Goal + Vector3.Down * 0.5f, stone.obThrow.Position, 0.2f);

        StepSeconds(0.1f);
        Assert.True(stone.reach);
        Assert.False(stone.Node.IsActive);
        Assert.Empty(OBThrowByZombie.throwList);
    }

    [Fact]
    public void OnlyAnObjectInFlightCanBeShotDownAndClearingThePoolReleasesIt()
    {
        // There is no butcher's stage for the poison to scatter along.
        stone.type = OBThrowByZombie.ObjectThrowType.Poison;
        // Before the throw even a hit of 40 does nothing, while in flight a hit of 1 is enough.
        stone.Behit(Hand, 40, false);
        Assert.True(stone.Node.IsActive);
        Assert.Empty(Game.zombilePool.GetActiveFastColliders());

        stone.ZombieThrow(Hand, Goal);
        Assert.True(Assert.Single(Game.zombilePool.GetActiveFastColliders()).isActive);
        stone.Behit(Hand, 1, false);
        StepSeconds(3f);
        // 3 s exceed the whole flight, so reach staying false shows that the stone was stopped and
        // did not arrive.
        Assert.False(stone.reach || stone.Node.IsActive);

        Game.zombilePool.ClearPool();
        Step();
        Assert.False(stone.Exists());
    }
}
