/*
 * Checks single interface parts without a launched game: sprites and wipes drawn as meshes, text
 * effects, logo and splash sequences, transitions, stereo drawing and a follower. Each test puts
 * one component on a new node, steps the world so that it can build its mesh or move its animation
 * on, then compares geometry, text or timing with worked values. Corners serves the sprite test by
 * returning the positions of the mesh that was built. HeldAction lets a test decide when a
 * transition's action is over.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class WidgetTests : WorldTest
{
    private static readonly Sprite Wide = Sprite.Whole("wide", Texture.White, 200, 100);
    private static readonly Sprite Framed = Sprite.Whole("framed", Texture.White, 64, 64, new Vector4(16));

    [Fact]
    public void AWorldSpriteKeepsItsShapeItsBordersAndItsFill()
    {
        // A picture of 200 by 100 at size one is 1 wide and 0.5 high, so its far corner lies at
        // (0.5, 0.25): the shape is kept, not stretched to a square.
        Assert.Equal(new Vector3(0.5f, 0.25f, 0), Corners(Wide, VRSprite.DrawType.Sprite, Vector2.One)[^1]);
        // At 100 pixels to the unit a border of 16 is 0.16 wide. The left edge of a sprite 2 wide
        // is at -1, so the border ends at -0.84.
        Assert.Equal(-0.84f, Corners(Framed, VRSprite.DrawType.NineScale, new Vector2(2, 1))[1].X, 1e-5f);
        // The sprite's own width is 0.64, so at 0.32 its border is halved to 0.08. From the left
        // edge at -0.16 that ends at -0.08, and the two borders cannot overlap.
        Assert.Equal(-0.08f, Corners(Framed, VRSprite.DrawType.NineScale, new Vector2(0.32f))[1].X, 1e-5f);
        // A fill of 90 degrees leaves the upper right quarter, four points starting at the centre.
        Assert.Equal(
            [Vector3.Zero, Vector3.UnitY, new Vector3(1, 1, 0), Vector3.UnitX],
            Corners(Wide, VRSprite.DrawType.Circle, Vector2.One),
            (a, b) => Vector3.Distance(a, b) < 1e-5f);
    }

    /// <summary>
    /// The whole quad is 2 by 2, so a share of 0.875 covers 3.5 of its 4 units. A share of 2 is out
    /// of range and shows nothing, not a full quad.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(0.875f, 3.5f)]
    [InlineData(0.25f, 1)]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    public void TheRadialWipeShowsItsShareOfTheQuad(float share, float area)
    {
        MeshRenderer shown = new Node("Wipe").Add<MeshRenderer>();
        QuadRadianAnim wipe = shown.Node.Add<QuadRadianAnim>();
        Step();
        wipe.setCircleAngle(share);

        Vector3[] at = shown.Mesh!.Data.Positions;
        // Half the cross product is a triangle's area. The minus sign makes clockwise triangles
        // positive, so one wound the wrong way would lower the sum and fail the test.
        float covered = shown.Mesh.Data.Submeshes[0].Chunk(3)
            .Sum(t => -Vector3.Cross(at[t[1]] - at[t[0]], at[t[2]] - at[t[0]]).Z / 2);
        Assert.Equal(area, covered, 0.01f);
    }

    [Fact]
    public void AFlippingLabelChangesEdgeOnToTheLastTextOfAFrame()
    {
        Label label = new Node("Flip").Add<Label>(label => label.Text = "one");
        TextChangeEffect flip = label.Node.Add<TextChangeEffect>(flip => flip.targetOB = label.Node);
        flip.text = "two";
        // Set before any step has run, so it replaces "two" as the text that the flip ends on.
        flip.text = "three";
        // Early in the flip the label is already turning but must still show its old text, since
        // the change waits until it stands edge on.
        Step(4);
        Assert.Equal("one", label.Text);
        Assert.InRange(Quaternion.Angle(Quaternion.Identity, label.Node.LocalRotation), 20, 90);

        StepSeconds(0.3f);
        Assert.Equal("three", label.Text);
        AssertNear(Vector3.Forward, label.Node.Forward);
    }

    [Fact]
    public void TheTypewriterTypesAtItsPaceAndStops()
    {
        Label label = new Node("Typed").Add<Label>();
        TextTyper typer = label.Node.Add<TextTyper>();
        typer.StartTyper("Ashvale", 4);
        // At 4 letters a second, 0.7 seconds gives three: one at once, then one at 0.25 and one at
        // 0.5.
        StepSeconds(0.7f);
        Assert.Equal("Ash", label.Text);
        StepSeconds(3);
        Assert.Equal(("Ashvale", false), (label.Text, typer.isTyping));
    }

    [Fact]
    public void TheLogoEndsWithoutAGameState()
    {
        Picture picture = new Node("Logo").Add<Picture>();
        picture.Node.Add<LogoController>(logo =>
            (logo.publisher, logo.developer, logo.spriteRenderer, logo.timeShowPerLogo) = (Wide, Framed, picture, 1));
        // With one second to each logo, the checks fall at 0.9, 1.9 and 2.2 seconds: in the first,
        // in the second, and after the end.
        StepSeconds(0.9f);
        Assert.Same(Wide, picture.Sprite);
        StepSeconds(1);
        Assert.Same(Framed, picture.Sprite);
        StepSeconds(0.3f);
        Assert.False(picture.Node.IsActive);
    }

    [Fact]
    public void SplashPagesPassByThemselvesAndTheStoryWaitsForAKeyBeforeTheNextScene()
    {
        // An empty scene is enough, as only the name of the scene reached is checked.
        SceneLoader.Register("Next", () => { });
        Picture fade = new Node("Transitions").Add<Picture>();
        fade.Node.Add<TransitionManager>(manager =>
        {
            (manager.fadingTexture, manager.NextScene) = (fade, "Next");
            manager.SplashScreenContents = [Wide];
            manager.ClickThroughStory = [Framed];
        });
        StepSeconds(5);
        Picture page = World.Find("Logo texture")!.Require<Picture>();
        // The picture of 200 by 100 is enlarged by 1.2 with its proportions kept.
        Assert.Equal((Wide, new Vector2(240, 120)), (page.Sprite, Vector2.Round(page.Size)));

        // Far longer than a splash page lasts, yet the story page is still up and no scene has
        // loaded: only a key moves it on.
        StepSeconds(20);
        Assert.Equal((Framed, ""), (page.Sprite, SceneLoader.Current));
        Input.Tap(Key.Space);
        StepSeconds(3.2f);
        Assert.Equal(("Next", 0f), (SceneLoader.Current, fade.Alpha));
    }

    [Fact]
    public void ATransitionStaysDarkForItsActionAndEscapePausesUntilATap()
    {
        Picture fade = new Node("Transitions").Add<Picture>(picture => picture.Alpha = 0);
        var manager = fade.Node.Add<TransitionManager>(transitions =>
            (transitions.fadingTexture, transitions.DetectPauseRequest) = (fade, true));
        var action = new HeldAction();
        manager.DoAction(action, fadeOutFirst: true);
        // Five seconds are more than the fade needs, so the screen is dark now only because the
        // action has not reported that it is finished.
        StepSeconds(5);
        Assert.Equal((1f, "begun"), (fade.Alpha, action.State));

        action.State = "finished";
        StepSeconds(3.1f);
        Assert.Equal((0f, "ended"), (fade.Alpha, action.State));

        Input.Tap(Key.Escape);
        Step(3);
        // A pause dims the screen to a quarter and stops scaled time; the tap must undo both.
        Assert.Equal((0.25f, 0f), (fade.Alpha, Time.Scale));
        Input.Tap(MouseButton.Left);
        Step(3);
        Assert.Equal((0f, 1f), (fade.Alpha, Time.Scale));
    }

    [Fact]
    public void AnEyeRestsOnAlternateFixedSteps()
    {
        Screen.Stereo = true;
        new Node("Camera").Add<Camera>().Node.Add<DrawAnEyePerFrame>();
        new Node("Quad") { Position = Vector3.Forward * 3 }.Add<MeshRenderer>().Mesh = Mesh.Quad;
        var frame = new RenderFrame();
        // Holds the distinct pairs of draw counts for the two eyes. A step that drew the quad in
        // both eyes or in neither would add a pair and fail the comparison.
        HashSet<(int, int)> seen = [];
        for (int i = 0; i < 6; i++)
        {
            Step();
            frame.Collect();
            seen.Add((frame.Views[0].Count, frame.Views[1].Count));
        }

        Assert.Equal([(0, 1), (1, 0)], seen.Order());
    }

    /// <summary>A result view opens square to a gaze that may look steeply up or down.</summary>
    [Theory]
    [InlineData(30, 0, 0)]
    [InlineData(50, 0, 10)]
    [InlineData(-55, 0, -20)]
    [InlineData(0, 20, 0)]
    public void ARotateFollowSettlesAtOnceOnTheYawOfItsParentsRoll(float pitch, float roll, float startingYaw)
    {
        new Node("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var view = new Node("View") { Rotation = Quaternion.FromEuler(pitch, 0, roll) };
        Node follower = new Node("Controller", view) { LocalEuler = new Vector3(0, startingYaw, 0) }
            .Add<RotateFollow>().Node;
        Step();
        Vector3 settled = follower.LocalEuler;
        for (int i = 0; i < 4; i++)
        {
            Step();
            AssertNear(settled, follower.LocalEuler);
        }

        // DeltaAngle turns a yaw such as 340 into -20 before the sizes are compared.
        Assert.Equal(Math.Abs(roll), Math.Abs(Maths.DeltaAngle(0, settled.Y)), 0.5f);
    }

    private static Vector3[] Corners(Sprite picture, VRSprite.DrawType type, Vector2 size)
    {
        MeshRenderer shown = new Node("Sprite").Add<MeshRenderer>();
        shown.Node.Add<VRSprite>(
            sprite => (sprite.sprite, sprite.drawType, sprite.size, sprite.fill) = (picture, type, size, 90));
        // The mesh is there to read only after a step.
        Step();
        return shown.Mesh!.Data.Positions;
    }

    /// <summary>
    /// The test sets "finished" itself, while "begun" and "ended" come only from the calls to Begin
    /// and End, so the state shows which of them the manager has made.
    /// </summary>
    private sealed class HeldAction : TransitionActionDelegate
    {
        public string State { get; set; } = "";

        public void Begin() => State = "begun";

        public bool IsFinished() => State == "finished";

        public void End() => State = "ended";
    }
}
