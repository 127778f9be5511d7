/*
 * Runs every zombie state manager against the animation tables and checks that each order reaches
 * its state, fires its clip events the right number of times and lets go of its locks. Bind
 * creates a puppet with the chosen manager and waits out its entrance, so a test starts from an
 * unlocked Idle. From there tests give orders through Orders, step until a state or freedom is
 * reached, and read the puppet's event list. Clips last 2 s, which is what the waiting times are
 * measured against.
 */
using RProject;

namespace Ashvale.Tests;

/// <summary>The state managers on the shipped tables. An order that is never answered stalls a battle.</summary>
public sealed class StateManagerTests : GameTest
{
    /// <summary>
    /// One flag per part, from 1 &lt;&lt; 0 to 1 &lt;&lt; 10, that is 1 to 1024.
    /// </summary>
    private static readonly ZombiePart[] BodyParts = [.. Enumerable.Range(0, 11).Select(bit => (ZombiePart)(1 << bit))];

    private static readonly AnimSkill[] Skills =
        [AnimSkill.Fire, AnimSkill.Ice, AnimSkill.Lightning, AnimSkill.OnFire1, AnimSkill.OnFire2, AnimSkill.OnFire3];

    private Puppet puppet = null!;

    /// <summary>
    /// Managers that answer any part or skill with a plain BeHit state. The Butcher and the Troll
    /// react in their own ways and have their own tests below.
    /// </summary>
    public static TheoryData<Type> Flinchers =>
    [
        typeof(ZombieWalkStateManager), typeof(ZombieCrawlStateManager), typeof(ZombieShieldStateManager),
        typeof(ZombieScientistStateManager), typeof(ZombieDogStateManager), typeof(ZombieCeilingStateManager),
        typeof(ZombieDesmodusStateManager), typeof(ZombieBoomerStateManager), typeof(ZombieBossStateManager),
    ];

    public static TheoryData<Type> Everyone =>
    [
        .. Flinchers.Cast<Type>(),
        typeof(ZombieToadStateManager), typeof(ZombieButcherStateManager), typeof(ZombieTrollStateManager),
    ];

    /// <summary>
    /// A cause is either a part or a skill, never both: 11 parts and 6 skills make 17 cases per
    /// manager.
    /// </summary>
    private static IEnumerable<(ZombiePart Part, AnimSkill Skill)> Causes =>
        BodyParts.Select(part => (part, AnimSkill.None)).Concat(Skills.Select(skill => (ZombiePart.None, skill)));

    /// <summary>
    /// Looked up on each use, because a hit can replace the manager in mid-test; a stored reference
    /// would go on talking to the old one.
    /// </summary>
    private ZombieStateManager Orders => puppet.stateManager!;

    [Theory]
    [MemberData(nameof(Everyone))]
    public void EveryCauseKillsOnceInEveryLife(Type manager)
    {
        Bind(manager);
        foreach (var (part, skill) in Causes)
        {
            // Starts a new life on the same puppet, so state left over from the previous death
            // would show up here.
            Orders.ReuseHandler(puppet);
            puppet.Events.Clear();
            Orders.Move();
            Await(ZombieState.Move);

            Orders.Dead(part, skill, AnimStrength.Normal);
            Step(3);
            // The repeated order comes while the first death is still playing and must not bring a
            // second DeadDone.
            Orders.Dead(part, skill, AnimStrength.Normal);
            // 3 s outlast the 2 s clip, leaving time for a surplus event to arrive.
            StepSeconds(Puppet.ClipLength + 1f);

            Assert.Equal(ZombieState.Dead, Orders.currentState);
            Assert.Equal(["DeadDone"], puppet.Events);
        }
    }

    [Theory]
    [MemberData(nameof(Flinchers))]
    public void EveryHitIsPlayedOnceAndReleasesItsLock(Type manager)
    {
        Bind(manager);
        foreach (var (part, skill) in Causes)
        {
            puppet.Events.Clear();
            Orders.BeHit(part, skill, false);
            // Waiting for BeHit first matters: the puppet is already idle and free, so
            // AwaitFreedom alone would return before the hit had begun.
            Await(ZombieState.BeHit);
            AwaitFreedom();

            Assert.Equal(["UnlockBeHit"], puppet.Events);
            // The causes include fire skills, whose flag must be down again once the reaction
            // ends.
            Assert.False(Orders.BeHitByFire);
        }
    }

    [Theory]
    [InlineData(typeof(ZombieWalkStateManager), "AttackDone", 1, 2, 3, 4, 5)]
    [InlineData(typeof(ZombieCrawlStateManager), "AttackDone", 1, 2)]
    [InlineData(typeof(ZombieShieldStateManager), "AttackDone", 1)]
    [InlineData(typeof(ZombieScientistStateManager), "AttackDone AttackDone", 10)]
    [InlineData(typeof(ZombieDogStateManager), "AttackDone", 5)]
    [InlineData(typeof(ZombieBoomerStateManager), "AttackDone", 5)]
    [InlineData(typeof(ZombieToadStateManager), "AttackDone", 5)]
    [InlineData(typeof(ZombieCeilingStateManager), "AttackDone", 1)]
    [InlineData(typeof(ZombieDesmodusStateManager), "AttackDone", 1)]
    [InlineData(typeof(ZombieBossStateManager), "AttackDone", 1)]
    [InlineData(typeof(ZombieBossStateManager), "ThrowDone", 2)]
    [InlineData(typeof(ZombieButcherStateManager), "AttackDone", 6, 8)]
    [InlineData(typeof(ZombieButcherStateManager), "AttackDone AttackDone AttackDone", 9)]
    [InlineData(typeof(ZombieTrollStateManager), "AttackDone", 1)]
    public void AnAttackLandsOnceAndHoldsItsLockForTheInterval(Type manager, string events, params int[] types)
    {
        // The second manager of a kind must not add the kind's events again.
        Bind(manager);
        Bind(manager);
        // The numbers in the data are raw AnimAttackType values, and the string lists the expected
        // events in order, so three hits in one attack appear as three names.
        foreach (AnimAttackType type in types.Select(type => (AnimAttackType)type))
        {
            puppet.Events.Clear();
            Orders.Attack(type);
            // Gives the attack two frames to leave Idle; without them the wait for Idle would be
            // met at once.
            Step(2);
            Await(ZombieState.Idle);
            StepSeconds(0.4f);
            // The lock outlives the animation: it is still held 0.4 s after the return to Idle and
            // must be gone 2 s later.
            Assert.True(Orders.IsLock(AnimLock.Attacking));
            StepSeconds(Puppet.ClipLength);

            Assert.False(Orders.IsLock());
            Assert.Equal(events, string.Join(' ', puppet.Events));
        }
    }

    [Fact]
    public void EveryEntranceEndsInIdleOrInDeath()
    {
        Bind(typeof(ZombieWalkStateManager));
        // These values are left out of the loop, which expects an Appear state straight after the
        // order.
        AnimAppearType[] others = [AnimAppearType.None, AnimAppearType.Jump, AnimAppearType.Angry];
        foreach (AnimAppearType entrance in Enum.GetValues<AnimAppearType>().Except(others))
        {
            Orders.ReuseHandler(puppet);
            Orders.Appear(entrance);
            Assert.StartsWith("Appear.", puppet.StateName);
            AwaitFreedom();

            // The second entrance is cut short by a death given at once, which must still win.
            // ReuseHandler then revives the puppet for the next entrance.
            Orders.Appear(entrance);
            Orders.Dead(ZombiePart.Head, AnimSkill.None, AnimStrength.Normal);
            Await(ZombieState.Dead);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWalkerRoarsHopsAndClimbsOnceForEachOrder(bool isWalking)
    {
        Bind(typeof(ZombieWalkStateManager));
        List<string> entered = [];
        // Cuts off as many characters as "Normal." has, whatever the prefix, so the list only
        // reads well for states of that group.
        puppet.animManager!.OnStateChanged += (_, current) => entered.Add(current.stateName["Normal.".Length..]);
        string Obey(Action order, bool setOff)
        {
            if (setOff)
            {
                Orders.Move();
                Await(ZombieState.Move);
            }

            // Cleared after setting off, so that the walk does not count among the states the
            // order caused.
            entered.Clear();
            order();
            // Four clip lengths, 8 s, cover the longest chain here and would also reveal an order
            // that is played twice.
            StepSeconds(Puppet.ClipLength * 4f);
            Assert.False(Orders.IsLock());
            return string.Join(' ', entered);
        }

        Assert.Equal("Buff Idle", Obey(puppet.Buff, isWalking));
        Assert.Equal("JumpBegin JumpEnd Idle", Obey(Orders.Jump, isWalking));
        Assert.Equal("ClimbUp Idle", Obey(Orders.ClimbUp, isWalking));
        Assert.Equal("ClimbDown Waiting", Obey(Orders.ClimbDown, isWalking));
        // The climb down ended in Waiting, not Idle. This climb starts from there, without a walk
        // first, and must bring the zombie back to Idle.
        Assert.Equal("ClimbUp Idle", Obey(Orders.ClimbUp, setOff: false));
    }

    [Fact]
    public void TheScientistIgnoresEntrances()
    {
        Bind(typeof(ZombieScientistStateManager));
        Orders.Appear(AnimAppearType.FallDown);
        // No frame has passed, so the order itself must not have taken a lock.
        Assert.False(Orders.IsLock());
    }

    [Theory]
    [InlineData(1.1f, "Move.MoveWalk[123]")]
    [InlineData(2f, "Move.MoveWalkFast[123]")]
    [InlineData(2.01f, "Move.MoveRun[123]")]
    public void TheGaitFollowsTheSpeed(float speed, string state)
    {
        Bind(typeof(ZombieWalkStateManager));
        Orders.SetMoveSpeed(speed);
        Orders.Move();
        Step();
        // The pattern accepts any of three variants of a gait. The limit belongs to the slower
        // one: 2 is still a fast walk and 2.01 a run.
        Assert.Matches(state, puppet.StateName);

        // Writing the same speed in every frame changes nothing, and hides no later order from the tables.
        for (int frame = 0; frame < 30; frame++)
        {
            Orders.SetMoveSpeed(speed);
            Step();
        }

        Assert.Matches(state, puppet.StateName);
        Orders.Idle();
        Step();
        Assert.Equal("Normal.Idle", puppet.StateName);
    }

    [Theory]
    [InlineData(typeof(ZombieWalkStateManager), ZombiePart.LeftLegBelow, typeof(ZombieCrawlStateManager))]
    [InlineData(typeof(ZombieShieldStateManager), ZombiePart.RightLegUpper, typeof(ZombieCrawlStateManager))]
    [InlineData(typeof(ZombieShieldStateManager), ZombiePart.Shield, typeof(ZombieWalkStateManager))]
    public void ABlastHandsTheZombieToAnotherManager(Type before, ZombiePart lost, Type after)
    {
        Bind(before);
        Orders.BeHit(lost, AnimSkill.None, isExplode: true);
        // A lost leg leads to crawling and a lost shield to plain walking. The new manager must
        // then obey Move, which shows that the handover left it usable.
        StepUntil(() => Orders.GetType() == after, 5f);
        Orders.Move();
        Await(ZombieState.Move);
    }

    [Fact]
    public void AHitAtEitherEndOfAJumpLeavesNoLock()
    {
        Bind(typeof(ZombieWalkStateManager));
        Orders.BeHit(ZombiePart.Head, AnimSkill.None, false);
        // Two locks are now pending, from the hit and from this call, and the jump has to clear
        // both.
        Orders.SetLock(AnimLock.Disappear);
        // The jump is started through the animation variables themselves, not through an order.
        puppet.animManager!.SetInteger(AnimVariable.CurrentStatus, (int)ZombieState.StepUpFenceAndJump);
        puppet.animManager.SetInteger(AnimVariable.JumpType, 1);
        Await(ZombieState.JumpEnd);

        // This hit falls in the landing, where it must not leave a lock that nothing would
        // release.
        Orders.BeHit(ZombiePart.Head, AnimSkill.None, false);
        Assert.False(Orders.IsLock());
    }

    [Fact]
    public void FreezingStopsTheStateClockAndTheClips()
    {
        Bind(typeof(ZombieDogStateManager));
        Orders.Attack(AnimAttackType.Head);
        Step(2);
        Orders.SetAnimationSpeed(0f);
        StepSeconds(Puppet.ClipLength * 2f);
        // After 4 s at speed 0, twice the clip length, the attack has neither ended nor fired an
        // event.
        Assert.Equal((ZombieState.Attack, 0), (Orders.currentState, puppet.Events.Count));

        Orders.SetAnimationSpeed(1f);
        AwaitFreedom();
    }

    [Fact]
    public void TheButcherHowlsIntoHisChargeAndDiesEvenUnderAHowl()
    {
        Bind(typeof(ZombieButcherStateManager));
        Orders.Howl();
        // The howl leads into the charge by itself; no further order is given.
        StepUntil(() => puppet.StateName == "Butcher.MoveAttack", 5f);
        foreach (AnimSkill reaction in new[] { AnimSkill.Butcher1, AnimSkill.Butcher2 })
        {
            Orders.BeHit(ZombiePart.None, reaction, false);
            Await(ZombieState.BeHit);
            AwaitFreedom();
        }

        Orders.Dead(ZombiePart.None, AnimSkill.Fire, AnimStrength.Normal);
        // A howl ordered right after the death must not replace it.
        Orders.Howl();
        Await(ZombieState.Dead);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTrollGoesRoundHisWholeCycle(bool blowLands)
    {
        Bind(typeof(ZombieTrollStateManager));
        (Action Order, ZombieState Reached)[] cycle =
        [
            (Orders.Move, ZombieState.Move), (Orders.Howl, ZombieState.Howl), (Orders.Run, ZombieState.Run),
            (Orders.WaitingToAttack, ZombieState.WaitingToAttack), (Orders.Idle, ZombieState.Idle),
            (() => Orders.BeHit(ZombiePart.None, AnimSkill.Fire, false), ZombieState.Increase),
            (blowLands ? Orders.PowHit : Orders.PowFail, ZombieState.MoveBack),
            (Orders.HowlBack, ZombieState.HowlBack), (Orders.MoveBack, ZombieState.MoveBack),
            (Orders.ResetRoute, ZombieState.Move),
        ];
        foreach (var (order, reached) in cycle)
        {
            order();
            Await(reached);
        }

        // The state path is the same either way, so the event is what tells a landed blow from a
        // failed one.
        Assert.Equal(blowLands, puppet.Events.Contains("PowHitDone"));
    }

    private void Bind(Type manager)
    {
        puppet = Puppet.Under(manager);
        // Puppet.Under has already ordered an entrance, and orders given before its locks are gone
        // would test something else.
        AwaitFreedom();
    }

    private void Await(ZombieState state) => StepUntil(() => Orders.currentState == state, 5f, $"{state}");

    private void AwaitFreedom() =>
        StepUntil(() => Orders.currentState == ZombieState.Idle && !Orders.IsLock(), 5f, "idle without locks");
}
