/*
 * Checks that ClipPlayer can put off posing a figure without a rule that reads the body noticing.
 * The constructor places a lens looking along +Z, one figure 10 in front and one 10 behind; tests
 * give both the same clips, step the world and compare their nodes. Reading a node outside
 * ShowingReads works out a pose that was put off, so IsPosePutOff has to be checked before that
 * figure's nodes are read.
 */
namespace Ashvale.Tests;

/// <summary>A figure that no camera sees is not posed until something reads its nodes or it comes into view.</summary>
public sealed class ClipPlayerSightTests : WorldTest
{
    private const float Radius = 1f;

    private readonly Node lens;
    private readonly Figure seen;
    private readonly Figure hidden;

    public ClipPlayerSightTests()
    {
        lens = new Node("Lens") { Tag = Camera.MainTag };
        lens.Add<Camera>(camera => camera.FarClip = 100f);
        seen = new Figure("Seen", new Vector3(0f, 0f, 10f));
        hidden = new Figure("Hidden", new Vector3(0f, 0f, -10f));
    }

    /// <summary>
    /// The view is 60 degrees high and 16 by 9, so at a distance of 10 it reaches 10 × 0.5774 =
    /// 5.774 up and 10.26 sideways. Its planes slant, so a sphere of radius 1 still touches the top
    /// one until its centre is 1 / cos 30° = 1.155 past the edge: 0.9 is seen, 1.5 is not. Sideways
    /// that limit is about 1.43, and straight ahead it is 100 + 1 = 101.
    /// </summary>
    public static TheoryData<string, Vector3, bool> Places => new()
    {
        { "straight ahead", new Vector3(0f, 0f, 10f), true },
        { "behind the lens", new Vector3(0f, 0f, -10f), false },
        { "its body across the near plane", new Vector3(0f, 0f, -0.5f), true },
        { "beyond the far plane by more than its size", new Vector3(0f, 0f, 101.5f), false },
        { "past the right edge by less than its size", new Vector3(10f * 16f / 9f * 0.5774f + 0.9f, 0f, 10f), true },
        { "past the right edge by more than its size", new Vector3(10f * 16f / 9f * 0.5774f + 2f, 0f, 10f), false },
        { "past the top edge by less than its size", new Vector3(0f, 5.774f + 0.9f, 10f), true },
        { "past the top edge by more than its size", new Vector3(0f, 5.774f + 1.5f, 10f), false },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void OnlyAFigureThatNoCameraSeesHasItsPosePutOff(string where, Vector3 place, bool isSeen)
    {
        var figure = new Figure("Figure", place);
        figure.Player.Play("Reach");

        // The first mix binds the clip to the nodes, so it is never put off.
        Step(2);

        Assert.True(figure.Player.IsOutOfSight != isSeen, where);
        Assert.True(figure.Player.IsPosePutOff != isSeen, where);
    }

    [Fact]
    public void AFigureIsPosedInTheStepInWhichItComesIntoView()
    {
        int cameInSight = 0;
        // Starts as true, so it ends as false only if the handler ran and found the pose already
        // worked out.
        bool wasPutOffWhenTold = true;
        hidden.Player.CameInSight += () =>
        {
            cameInSight++;
            wasPutOffWhenTold = hidden.Player.IsPosePutOff;
        };
        hidden.Player.Play("Reach");
        seen.Player.Play("Reach");
        StepSeconds(0.5f);
        Assert.True(hidden.Player.IsPosePutOff);
        Assert.Equal(0, cameInSight);

        // Turns the lens round, so the two figures change places: the hidden one is now in view
        // and the other behind.
        lens.LocalEuler = new Vector3(0f, 180f, 0f);
        Step();

        Assert.False(hidden.Player.IsOutOfSight);
        Assert.False(hidden.Player.IsPosePutOff);
        Assert.Equal(1, cameInSight);
        Assert.False(wasPutOffWhenTold);
        Assert.True(seen.Player.IsPosePutOff);
        // Reach moves the arm one unit along X each second, so the pose must include the step just
        // taken, not only the 0.5 seconds before it.
        AssertNear(new Vector3(0.5f + FrameTime, 0f, 0f), hidden.Arm.LocalPosition);
    }

    public static TheoryData<string, Action<ClipPlayer[]>> Scripts => new()
    {
        { "steps alone", players => StepSeconds(0.5f) },
        { "a clip played at once, read before the next step", PlayKickAtOnce },
        { "a clip that ended out of view, then fades in anew", FadeInAnewAfterTheEnd },
        { "a clock set back, read before the next step", SetBack },
        { "a stop, which leaves the pose as it was", StopAndStep },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void ARuleThatReadsAnUnposedFigureGetsThePoseOfOneInView(string script, Action<ClipPlayer[]> play)
    {
        seen.Player.Play("Reach");
        hidden.Player.Play("Reach");
        // Both players go through the same script, so any difference between them comes from the
        // pose having been put off.
        play([seen.Player, hidden.Player]);

        Assert.True(hidden.Player.IsOutOfSight, script);
        // Measured from each root, as the figures stand 20 apart.
        Vector3 reach = seen.Hand.Position - seen.Player.Node.Position;
        Assert.Equal(reach, hidden.Hand.Position - hidden.Player.Node.Position);
        Assert.Equal(seen.Arm.LocalRotation, hidden.Arm.LocalRotation);
        Assert.Equal(seen.Leg.LocalPosition, hidden.Leg.LocalPosition);
    }

    [Fact]
    public void AnEventHandlerThatReadsTheBodyMidStepGetsTheFreshPose()
    {
        var heard = new List<Vector3>();
        foreach (Figure figure in (Figure[])[seen, hidden])
        {
            Node arm = figure.Arm;
            figure.Player["Reach"]!.Clip.AddEvent(new ClipEvent("middle", 0.5f));
            // The handler reads the arm in the middle of a step, when the hidden figure may not
            // have been posed yet.
            figure.Listener.React = () => heard.Add(arm.LocalPosition);
            figure.Player.Play("Reach");
        }

        StepSeconds(0.75f);

        Assert.Equal(2, heard.Count);
        Assert.Equal(heard[0], heard[1]);
        // The reading at 0.5 seconds freshened the pose for that moment only; later steps put it
        // off again.
        Assert.True(hidden.Player.IsPosePutOff);
    }

    [Fact]
    public void ASmallFigureShowsThePoseOfTheStepBeforeInEveryOtherStepAndRulesGetItFresh()
    {
        // The seen figure counts as small under this setting, so its pose is put off in some steps
        // although it is in view.
        seen.Player.HalfRateBelow = 1f;
        seen.Player.Play("Reach");
        Step(2);
        int putOff = 0;
        for (int step = 0; step < 8; step++)
        {
            // This read is a rule's read, so the figure starts each step with a fresh pose.
            float before = seen.Arm.LocalPosition.X;
            Step();
            if (!seen.Player.IsPosePutOff)
            {
                continue;
            }

            putOff++;
            // Reads made for showing get the old pose and leave it put off. They must come before
            // the plain read below, which brings the pose up to date.
            using (ShowingReads.Open())
            {
                // The hand hangs one unit to the right of the arm, hence the added 1.
                Assert.Equal(before + 1f, seen.Hand.Position.X, 1e-5f);
                Assert.Equal(before, seen.Arm.LocalPosition.X);
            }

            Assert.Equal(before + FrameTime + 1f, seen.Hand.Position.X, 1e-5f);
            Assert.False(seen.Player.IsPosePutOff);
        }

        // Every other one of the eight steps.
        Assert.Equal(4, putOff);
    }

    [Fact]
    public void AMixThatWritesIntoAnUnposedBodyHasThatBodyMixedAndKeepsItsOwnPose()
    {
        // The outer body drives the hidden arm directly, since the hidden body's sheet already holds it, and so has
        // the hidden body mix in the middle of its own mix.
        var outer = new Node("Outer");
        hidden.Player.Node.SetParent(outer);
        Node own = new Node("Own", outer);
        ClipPlayer outerPlayer = outer.Add<ClipPlayer>();
        outerPlayer.Add(new ClipBuilder("Carry", 1f)
            .Position("Hidden/Arm", time => new Vector3(0f, 0f, -time))
            .Position("Own", time => new Vector3(0f, 2f * time, 0f))
            .Build());
        // Kick turns the arm but does not move it, so the position that Carry writes must survive
        // the hidden body's own mix. The two steps bind the hidden body to its nodes before Carry
        // begins.
        hidden.Player.Play("Kick");
        Step(2);
        outerPlayer.Play("Carry");
        StepSeconds(0.5f);

        Assert.True(hidden.Player.IsOutOfSight);
        // After 0.5 seconds Carry has raised its own node by 2 × 0.5 = 1 and drawn the arm back by
        // 0.5.
        AssertNear(new Vector3(0f, 1f, 0f), own.LocalPosition);
        AssertNear(new Vector3(0f, 0f, -0.5f), hidden.Arm.LocalPosition);
    }

    private static void PlayKickAtOnce(ClipPlayer[] players)
    {
        StepSeconds(0.5f);
        // No step follows, so the test reads the nodes before the new clip has been through a mix.
        Array.ForEach(players, player => player.Play("Kick"));
    }

    private static void FadeInAnewAfterTheEnd(ClipPlayer[] players)
    {
        // Runs past the end of the clip, which lasts one second, so the fade starts from a clip
        // that finished out of view.
        StepSeconds(1.1f);
        Array.ForEach(players, player => player.CrossFadeNew("Reach", 0.2f));
        Step(6);
    }

    private static void SetBack(ClipPlayer[] players)
    {
        StepSeconds(0.5f);
        // Only the clock changes here; the nodes must still match those of the figure in view.
        Array.ForEach(players, player => player["Reach"]!.Time = 0.1f);
    }

    private static void StopAndStep(ClipPlayer[] players)
    {
        StepSeconds(0.5f);
        Array.ForEach(players, player => player.Stop());
        Step();
    }

    /// <summary>A body of two limbs and a hand, a sphere of <see cref="Radius"/> round its root.</summary>
    public sealed class Figure
    {
        public Figure(string name, Vector3 place)
        {
            var root = new Node(name) { Position = place };
            Arm = new Node("Arm", root) { LocalPosition = Vector3.Up };
            Leg = new Node("Leg", root) { LocalPosition = Vector3.Down };
            // No clip moves the hand itself. It follows the arm, so reading its position shows
            // whether a read of a child gets the parent posed first.
            Hand = new Node("Hand", Arm) { LocalPosition = Vector3.Right };
            // The sight test needs this radius, and the places listed in Places are worked out for
            // it.
            Player = root.Add<ClipPlayer>(player => player.FigureRadius = Radius);
            Listener = root.Add<Listener>();
            Player.Add(new ClipBuilder("Reach", 1f).Position("Arm", time => new Vector3(time, 0f, 0f)).Build());
            Player.Add(new ClipBuilder("Kick", 1f)
                .Position("Leg", time => new Vector3(0f, -time, time))
                .Rotation("Arm", time => Quaternion.FromEuler(0f, 0f, 90f * time))
                .Build());
        }

        public Node Arm { get; }

        public Node Leg { get; }

        public Node Hand { get; }

        public ClipPlayer Player { get; }

        public Listener Listener { get; }
    }

    public sealed class Listener : Component, IClipEventReceiver
    {
        /// <summary>
        /// While unset, clip events are ignored.
        /// </summary>
        public Action? React { get; set; }

        public void OnClipEvent(ClipEvent clipEvent) => React?.Invoke();
    }
}
