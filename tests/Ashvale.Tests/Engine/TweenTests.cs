/*
 * Tests tweens by starting them, stepping the world for a known time and comparing the value or
 * position reached with the share of the duration that has passed.
 */
namespace Ashvale.Tests;

public sealed class TweenTests : WorldTest
{
    [Fact]
    public void CompletingCallsBackAndKillingDoesNot()
    {
        float value = 0f;
        int completions = 0;
        Tween Start() => Tween.Value(0f, 10f, 1f, reached => value = reached).OnComplete(() => completions++);

        Tween slowed = Start();
        slowed.TimeScale = 0.5f;
        // At half speed one second covers half of the one-second tween, so the value is 5 when it
        // is killed and must stay there.
        StepSeconds(1f);
        slowed.Kill();
        StepSeconds(2f);
        Assert.Equal(5f, value, 0.01f);
        Assert.Equal(0, completions);

        Start().Complete();
        StepSeconds(2f);
        Assert.Equal((10f, 1), (value, completions));
    }

    [Fact]
    public void ANewMoveReplacesTheRunningOneAndEndsWithItsNode()
    {
        var node = new Node("Mover");
        Tween first = Tween.Move(node, Vector3.Up, 2f);
        Tween second = Tween.Move(node, Vector3.Right, 1f);
        StepSeconds(0.5f);
        Assert.False(first.IsRunning);
        AssertNear(Vector3.Right * 0.5f, node.Position);

        node.DestroyNow();
        Step();
        Assert.False(second.IsRunning);
    }

    [Fact]
    public void ATweenerWaitsRunsWhilePausedAndFinishesOnce()
    {
        int finishes = 0;
        PositionTweener tweener = new Node("Panel").Add<PositionTweener>();
        (tweener.To, tweener.Delay) = (Vector3.Up, 0.5f);
        tweener.Finished += () => finishes++;
        Time.Scale = 0f;
        // Half of this second goes on the delay and half on the move, which runs although game
        // time stands still.
        StepSeconds(1f);
        AssertNear(Vector3.Up * 0.5f, tweener.Node.Position);

        StepSeconds(1f);
        Assert.Equal((1, false), (finishes, tweener.Enabled));
    }
}
