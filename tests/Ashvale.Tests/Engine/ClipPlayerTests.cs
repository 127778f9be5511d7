/*
 * Plays short clips on a small figure and compares the resulting poses, events and playing states
 * with numbers worked out by hand. The constructor gives each test a figure with two limbs at the
 * same rest position, and puts the player and the listener on the figure's own node. Tests build
 * clips with Slide, whose x equals the clip's time, so a limb's position tells how far a clip has
 * run or how two are mixed. WithEvents adds named events, which the listener records and may
 * answer through React.
 */
namespace Ashvale.Tests;

public sealed class ClipPlayerTests : WorldTest
{
    /// <summary>
    /// Slide clips hold y at 0, so a limb at this height has truly come back to rest and is not
    /// merely at the start of a clip.
    /// </summary>
    private static readonly Vector3 Rest = new(0f, 5f, 0f);

    private readonly Node arm;
    private readonly Node leg;
    private readonly ClipPlayer player;
    private readonly Listener listener;

    public ClipPlayerTests()
    {
        var figure = new Node("Figure");
        arm = new Node("Arm", figure) { LocalPosition = Rest };
        leg = new Node("Leg", figure) { LocalPosition = Rest };
        player = figure.Add<ClipPlayer>();
        listener = figure.Add<Listener>();
    }

    [Fact]
    public void PlayDoesNotRewindButANewCrossFadeDoes()
    {
        player.Add(Slide("Reach", "Arm"));
        player.Play("Reach");
        StepSeconds(0.5f);
        // The second Play must leave the running clip alone: 0.5 s and six more frames, 0.1 s,
        // give x = 0.6. A rewind would give 0.1.
        player.Play("Reach");
        Step(6);
        AssertNear(new Vector3(0.6f, 0f, 0f), arm.LocalPosition);

        player.CrossFadeNew("Reach", 0.2f);
        Step(6);
        // Halfway through the 0.2 s fade both passes of the same clip weigh one half: the old one
        // has gone on to 0.7, the new one stands at 0.1, so x is 0.4.
        AssertNear(new Vector3((0.7f + 0.1f) / 2f, 0f, 0f), arm.LocalPosition);
    }

    [Fact]
    public void UnkeyedNodesReturnToRestAlsoInACopyMadeInMidPose()
    {
        player.Add(Slide("Reach", "Arm"));
        player.Add(Slide("Kick", "Leg"));
        player.Play("Reach");
        StepSeconds(0.5f);
        // The arm stands at x = 0.5 when the figure is copied. A copy that took its current pose
        // for its rest would later return to that place instead of Rest.
        ClipPlayer copy = player.Node.Instantiate().Require<ClipPlayer>();
        copy.Play("Reach");
        Step();

        player.CrossFade("Kick", 0.2f);
        copy.CrossFade("Kick", 0.2f);
        // Longer than the fade, so only Kick still counts. It has no key for the arm, which must
        // therefore go back to rest, while the leg is 0.3 s into its slide.
        StepSeconds(0.3f);

        AssertNear(Rest, arm.LocalPosition);
        AssertNear(Rest, copy.Node.Require("Arm").LocalPosition);
        AssertNear(new Vector3(0.3f, 0f, 0f), leg.LocalPosition);
    }

    [Fact]
    public void AFadeAfterAStopStartsFromThePoseThatWasLeft()
    {
        player.Add(Slide("Reach", "Arm"));
        player.Play("Reach");
        // Past the clip's one second, so the player has stopped and the arm is left at x = 1.
        StepSeconds(1.1f);
        Assert.False(player.IsPlaying());

        player.CrossFadeNew("Reach", 0.2f);
        Step(6);

        // With no clip playing, the fade mixes the pose left behind with the new pass: half of 1
        // and half of 0.1 make 0.55. Starting from rest would also bring in some of its height.
        AssertNear(new Vector3((1f + 0.1f) / 2f, 0f, 0f), arm.LocalPosition);
    }

    [Fact]
    public void BodiesMixedInOneFrameEachKeepTheirOwnPose()
    {
        // More nodes than a mixer first makes room for, each with a rest of its own, beside the one-armed figure.
        const int Limbs = 12;
        var crowd = new Node("Crowd");
        var wave = new ClipBuilder("Wave", 1f);
        for (int i = 0; i < Limbs; i++)
        {
            // A for loop has one variable for all its turns, so a lambda that captured i could
            // read 12 if it were sampled after the loop. Each lambda needs a copy of its own.
            int limb = i;
            _ = new Node($"Limb {limb}", crowd) { LocalPosition = new Vector3(0f, limb, 0f) };
            wave.Position($"Limb {limb}", time => new Vector3(time * (limb + 1), limb, 0f));
        }

        ClipPlayer waving = crowd.Add<ClipPlayer>();
        waving.Add(wave.Build());
        waving.Add(Slide("Still", "Limb 0"));
        player.Add(Slide("Reach", "Arm"));
        waving.Play("Wave");
        player.Play("Reach");
        StepSeconds(0.5f);

        AssertNear(new Vector3(0.5f, 0f, 0f), arm.LocalPosition);
        // The last limb slides twelve times as fast as the first, so at 0.5 s it stands at x = 6
        // and y = 11. Values written to a wrong node would show.
        AssertNear(new Vector3(0.5f * Limbs, Limbs - 1, 0f), crowd.Require($"Limb {Limbs - 1}").LocalPosition);

        waving.CrossFade("Still", 0.2f);
        StepSeconds(0.3f);

        AssertNear(new Vector3(0.8f, 0f, 0f), arm.LocalPosition);
        // Limb 0 is left out because Still drives it. The others have no key in that clip and must
        // each find their own rest height again.
        for (int limb = 1; limb < Limbs; limb++)
        {
            AssertNear(new Vector3(0f, limb, 0f), crowd.Require($"Limb {limb}").LocalPosition);
        }
    }

    [Fact]
    public void APosedNodeKeepsWhatWasWrittenLastAndItsChildrenFollow()
    {
        var hand = new Node("Hand", arm) { LocalPosition = Vector3.Up };
        player.Add(Slide("Reach", "Arm"));
        player.Play("Reach");
        StepSeconds(0.5f);
        AssertNear(new Vector3(0.5f, 1f, 0f), hand.Position);

        // Written after the mix: the node's own writes stand until the next mix, which drives only the position.
        arm.LocalPosition = new Vector3(0f, 9f, 0f);
        arm.LocalScale = new Vector3(2f, 2f, 2f);
        // The hand sits 1 above the arm, which the scale doubles: 9 + 2 = 11.
        AssertNear(new Vector3(0f, 11f, 0f), hand.Position);
        Step();
        AssertNear(new Vector3(0.5f + FrameTime, 2f, 0f), hand.Position);

        // A second player on the node itself steps after the figure's, so its pose is the one that stands.
        ClipPlayer own = arm.Add<ClipPlayer>();
        // The empty path names the node that holds the player, here the arm.
        own.Add(new ClipBuilder("Lift", 1f).Position("", time => new Vector3(0f, 3f + time, 0f)).Build());
        own.Play("Lift");
        StepSeconds(0.5f);
        AssertNear(new Vector3(0f, 3.5f, 0f), arm.LocalPosition);
        AssertNear(new Vector3(0f, 5.5f, 0f), hand.Position);
    }

    [Fact]
    public void APoseReadUnderTheFigureIsTheMixedOne()
    {
        var hand = new Node("Hand", arm) { LocalPosition = Vector3.Up };
        player.Node.LocalEuler = new Vector3(0f, 90f, 0f);
        player.Add(new ClipBuilder("Wave", 1f)
            .Position("Arm", time => new Vector3(time, 0f, 0f))
            .Rotation("Arm", time => Quaternion.FromEuler(0f, 0f, 90f * time))
            .Build());
        player.Play("Wave");
        StepSeconds(0.5f);

        Assert.True(hand.TryPoseIn(player.Node, out Vector3 place, out Quaternion turn));
        AssertNear(hand.Position, player.Node.PointToWorld(place));
        // The figure is turned, so a pose given in its space must pass through its rotation to
        // match the hand's world pose. The arm is then at x = 0.5 and turned by 45 degrees.
        AssertNear(hand.Up, (player.Node.Rotation * turn).Rotate(Vector3.Up));
    }

    [Fact]
    public void RotationsBlendTheShortWayRound()
    {
        Quaternion turned = Quaternion.FromEuler(0f, 90f, 0f);
        // A quaternion and its negative are the same rotation, but blending from identity towards
        // the negative one without a change of sign goes the long way round. Halfway must be 45
        // degrees, not -135.
        player.Add(new Clip("Turn", 1f, new ClipTrack("Arm") { Rotations = [Quaternion.Identity, -turned] }));
        player.Play("Turn");
        StepSeconds(0.5f);

        Assert.Equal(45f, arm.LocalEuler.Y, 0.1f);
    }

    /// <summary>
    /// At speed 100 one frame covers about 1.7 s, so a single step passes the whole clip and must
    /// still report all three events in order. The loop at speed 1 starts its second pass within
    /// the 1.25 s, and at speed 0 it stays on its first event.
    /// </summary>
    [Theory]
    [InlineData(ClipWrap.Once, 1f, "start middle end")]
    [InlineData(ClipWrap.Clamp, 100f, "start middle end")]
    [InlineData(ClipWrap.Loop, 1f, "start middle end start")]
    [InlineData(ClipWrap.Loop, 0f, "start")]
    public void EachEventFiresOncePerPass(ClipWrap wrap, float speed, string expected)
    {
        ClipState state = player.Add(WithEvents(Slide("Reach", "Arm")));
        (state.Wrap, state.Speed) = (wrap, speed);
        player.Play("Reach");
        StepSeconds(1.25f);

        Assert.Equal(expected, string.Join(' ', listener.Heard));
    }

    [Fact]
    public void AHandlerThatPlaysAnotherClipSilencesTheOneFadingOut()
    {
        player.Add(WithEvents(Slide("Reach", "Arm"))).Speed = 100f;
        player.Add(Slide("Kick", "Leg"));
        listener.React = () => player.CrossFadeNew("Kick", 0.5f);
        player.Play("Reach");
        // The first step runs over all three events, but the handler of the first starts Kick, and
        // the other two must then stay silent. The time is shorter than the fade, so Reach is
        // still fading out when this is checked.
        StepSeconds(0.4f);

        Assert.Equal(["start"], listener.Heard);
        Assert.True(player.IsPlaying("Kick"));
    }

    [Fact]
    public void AHandlerMayDestroyThePlayer()
    {
        player.Add(WithEvents(Slide("Reach", "Arm"))).Speed = 100f;
        // The player is destroyed from within its own step. That step and the two after it must
        // end without an exception and without further events.
        listener.React = player.DestroyNow;
        player.Play("Reach");
        Step(3);

        Assert.Equal(["start"], listener.Heard);
    }

    [Fact]
    public void AQueuedClipWaitsForTheEndOfThePlayingOne()
    {
        player.Add(Slide("Reach", "Arm"));
        player.Add(Slide("Kick", "Leg"));
        player.Play("Reach");
        player.CrossFadeAfter("Kick", 0.2f);
        // The fade should end with Reach, so Kick is due at 1 - 0.2 = 0.8 s. The checks at 0.7 and
        // 0.9 stand on either side of that.
        StepSeconds(0.7f);
        Assert.False(player.IsPlaying("Kick"));
        StepSeconds(0.2f);
        Assert.True(player.IsPlaying("Kick"));
    }

    [Fact]
    public void SteadyPlayAndFadesAllocateNothing()
    {
        player.Add(Slide("Reach", "Arm")).Wrap = ClipWrap.Loop;
        void FadeAndPlay()
        {
            player.CrossFadeNew("Reach", 0.1f);
            for (int frame = 0; frame < 20; frame++)
            {
                ClipPlayer.StepAll(FrameTime);
            }
        }

        // The first rounds let buffers grow and code be compiled, so that only the steady state is
        // measured. StepAll is called directly to keep the rest of the world's step out of the
        // count.
        FadeAndPlay();
        FadeAndPlay();
        long before = GC.GetAllocatedBytesForCurrentThread();
        FadeAndPlay();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void EventsStandInOrderOfTimeAndThoseAddedAtTheSameTimeInTheOrderAdded()
    {
        var clip = new Clip("Swing", 1f);
        foreach ((string name, float time) in (ReadOnlySpan<(string, float)>)[
            ("b", 0.5f), ("a", 0f), ("c", 0.5f), ("late", 2f), ("early", -1f), ("d", 0.5f)])
        {
            clip.AddEvent(new(name, time));
        }

        // Times outside the clip are pulled to its ends before sorting: -1 becomes 0 and 2 becomes
        // 1. That is why "early" comes after "a", which was added at 0 before it.
        Assert.Equal(
            [("a", 0f), ("early", 0f), ("b", 0.5f), ("c", 0.5f), ("d", 0.5f), ("late", 1f)],
            clip.Events.Select(each => (each.Name, each.Time)));
    }

    private static Clip Slide(string name, string path) =>
        new ClipBuilder(name, 1f).Position(path, time => new Vector3(time, 0f, 0f)).Build();

    /// <summary>
    /// Added out of order on purpose, so the tests that hear them in order rely on the clip's
    /// sorting.
    /// </summary>
    private static Clip WithEvents(Clip clip) =>
        clip.AddEvent(new("end", 1f)).AddEvent(new("start", 0f)).AddEvent(new("middle", 0.5f));

    private sealed class Listener : Component, IClipEventReceiver
    {
        public List<string> Heard { get; } = [];

        public Action? React { get; set; }

        public void OnClipEvent(ClipEvent clipEvent)
        {
            // Recorded before React runs, so the event that makes a handler destroy the player or
            // change the clip is still heard.
            Heard.Add(clipEvent.Name);
            React?.Invoke();
        }
    }
}
