/*
 * Covers homing tracers, tracked-hand aiming, volume queries, stepping over the stand grid, drags,
 * the back key and the gun view. The shooting, stepping and drag tests enter a battle through
 * EnterRange, while the back key and gun view tests only call Launch and build their own nodes.
 * Each test calls the operation directly or sends input, then steps frames so that components can
 * react before state is read. MouseCapture helps the drag test by taking the mouse during an
 * update.
 */
using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Tests;

/// <summary>The battle's components and operations that no scene of the campaign uses.</summary>
public sealed class SpareControlTests : BattleTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HomingTracersHurtAListedZombieEvenOneThatIsAllHead(bool isAllHead)
    {
        EnterRange();
        ZombieBase zombie = Stand(5, 5);
        if (isAllHead)
        {
            // With the head as its only collider, the zombie must lose head health even though the
            // chance of a head hit is set to zero below.
            zombie.fastColliders = [zombie.headPart!.fastCollider!];
        }

        // A zero chance takes luck out of the result: a normal zombie must be hit in the body and
        // keep its head health.
        Game.mainUIEvent.percentAutoAimHitHead = 0;
        Game.mainUIEvent.listTarget.Add(zombie.bodyPart!.fastCollider!);
        int headHealth = zombie.curHeadHP;

        // The shot points straight ahead while the zombie stands well to the side, so only homing
        // can make it hit.
        Game.mainUIEvent.FireDoneAutoAim(Vector3.Up, Vector3.Up + Vector3.Forward);
        StepSeconds(2);

        Assert.Equal((true, isAllHead), (zombie.curTotalHP < zombie.totalHP, zombie.curHeadHP < headHealth));
        Assert.Empty(Gun.trailPool.Spawned);
    }

    [Fact]
    public void AHomingTracerWithoutATargetFliesStraightThroughAndHurtsNobody()
    {
        EnterRange();
        ZombieBase zombie = Stand(0, 5);
        Vector3 aim = CentreOf(zombie.bodyPart);

        Gun.AutoAimEffectMove(null, aim);
        Node tracer = Assert.Single(Gun.trailPool.Spawned);
        // The start is kept before any frame passes, because the flight direction is measured from
        // it ten frames later.
        Vector3 start = tracer.Position;
        Step(10);
        AssertNear((aim - start).Normalized(), (tracer.Position - start).Normalized(), 0.01f);
        StepSeconds(2);

        // The tracer was aimed right at this zombie's body, so unchanged health shows that a
        // tracer without a target does no damage on its way.
        Assert.Equal(zombie.totalHP, zombie.curTotalHP);
        Assert.Empty(Gun.trailPool.Spawned);
    }

    [Fact]
    public void AGunInATrackedHandShootsWhereItPointsAndCountsItsBulletsAtTheMuzzle()
    {
        // The input type is set in the prepare step because the counter's parent is checked
        // without stepping any further frames.
        EnterRange(prepare: () => VRController.instance.InputType = VRInput.InputType.Occulus);

        Assert.Equal(Gun.obFire, Gun.gunNumCounter!.Node.Parent);
        AssertNear(Gun.obFire.Position + Gun.obFire.Forward * 100, Player.getRaycastLine()[1]);
    }

    [Fact]
    public void TheVolumeQueriesFindTheNearestZombieAndPickWithinTheCone()
    {
        EnterRange();
        // The farther zombie comes first in the list, so a query that returned the first match
        // instead of the nearest would fail. The third stands 45 degrees aside, outside the cone
        // and the line.
        ZombieBase[] zombies = [Stand(0, 12), Stand(0, 6), Stand(6, 6)];
        FastCollider[] bodies = [.. zombies.Select(zombie => zombie.bodyPart!.fastCollider!)];
        // Keeping the body's height and setting only Z to 0 makes the line level, so it runs
        // through both zombies straight ahead.
        Vector3 start = CentreOf(zombies[1].bodyPart) with { Z = 0 };
        Vector3 end = start + Vector3.Forward * 50;

        RUtil.GetFirstCollider(start, start, end, bodies, out _, out FastCollider? first);
        RUtil.GetColForShotGun(start, end, bodies, 10, out _, out List<FastCollider> inCone, 20, 3);
        RUtil.SimulateGetZombieColForGun(start, end, 0, out _, out List<Collider> boxes);
        // This works on the boxes found by the call before it, so the two calls must stay in this
        // order.
        RUtil.SimulateGetZombiePartColForGun(start, end, boxes, 0.3f, out _, out List<FastCollider> parts);

        Assert.Equal(bodies[1], first);
        Assert.Equal(bodies[..2].ToHashSet(), inCone.ToHashSet());
        Assert.Equal([true, true, false], bodies.Select(parts.Contains));
    }

    [Fact]
    public void TheViewStepsOverTheStandGridAndStopsAtItsEdge()
    {
        EnterRange();
        Player.SetDefaultStandPos(1, 1);

        Player.StepFoward();
        // The first step already reaches index 0, so this one must be stopped at the edge rather
        // than go to -1.
        Player.StepFoward();
        Player.StepLeft();
        StepSeconds(1);

        Assert.Equal((0, 0), (Player.lineStand, Player.columStand));
        AssertNear(Player.pointStandOnScene!.GetPosStandByIndex(0, 0), Camera.Main!.Node.Position.Flat());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADragOnTheLeftHalfIsForgottenOnceItsTouchEndsOrIsCancelled(bool isCancelled)
    {
        EnterRange();
        var drags = Game.inputManager;

        // Free the mouse from the head, which holds it still in a battle.
        VRController.instance.viewer.Require<HeadMotion>().Enabled = false;
        Input.MoveMouseTo(new Vector2(100, 300));
        Input.Press(MouseButton.Left);
        Step();
        Input.MoveMouseTo(new Vector2(120, 300));
        Step();
        Assert.Equal(new Vector2(120, 300), drags.oldPos);

        if (isCancelled)
        {
            // The component takes the mouse during the next step, so the touch is cancelled
            // without the button ever being released.
            new Node("Capture").Add<MouseCapture>();
        }
        else
        {
            Input.Release(MouseButton.Left);
        }

        Step();
        Assert.Equal(Vector2.Zero, drags.oldPos);
    }

    [Fact]
    public void TheBackKeyClicksOnlyTheButtonShownLast()
    {
        Launch();
        List<int> clicks = [];
        foreach (int number in new[] { 1, 2 })
        {
            var node = new Node("Back");
            node.Add<BackHWMine>();
            node.Add<Button>().Clicked = () =>
            {
                clicks.Add(number);
                // Hiding the clicked node makes the other button the last one shown, so the second
                // press reaches number 1. If one press clicked both, the first round would already
                // fail.
                node.SetActive(false);
            };
        }

        foreach (int[] expected in new int[][] { [2], [2, 1] })
        {
            Input.Tap(Key.Escape);
            Step(3);
            Assert.Equal(expected, clicks);
        }
    }

    [Fact]
    public void TheGunViewFollowsTheEquippedGunAndHidesDuringALoad()
    {
        Launch();
        var icons = new Node("Icons");
        Node[] pictures = [new("M1911", icons), new("MP5", icons)];
        // Both pictures start hidden, so one that is active later was switched on by the view.
        Array.ForEach(pictures, picture => picture.SetActive(false));
        ClipPlayer hands = new Node("Hands").Add<ClipPlayer>();
        hands.Add(new ClipBuilder("HGuns_MP5_Reload_0001", 2).Build());
        new Node("Gun view").Add<GunAndHand>(view => (view.gunIcons, view.handAnim) = (icons, hands));
        Step();

        foreach (int gun in new[] { GunIds.M1911, GunIds.MP5 })
        {
            (Game.userData.inventory[gun], Game.userData.equipedItems[0]) = (0, gun);
            Game.EventBus.post(new GunEvent(GunEvent.State.Equipped, gun));
        }

        StepSeconds(3);
        // Equipping the second gun must also hide the first one's picture again.
        Assert.Equal([false, true], pictures.Select(picture => picture.IsActive));
        Assert.True(hands.IsPlaying("HGuns_MP5_Reload_0001"));

        Game.PlayMap(FirstMission);
        // No frame is stepped after PlayMap, so the icons must be hidden within the call itself.
        Assert.False(icons.ActiveSelf);
    }

    /// <summary>Takes the mouse in the middle of a frame, as a host does, which cancels its touch.</summary>
    private sealed class MouseCapture : Component
    {
        protected override void OnUpdate() => Input.MouseCaptured = true;
    }
}
