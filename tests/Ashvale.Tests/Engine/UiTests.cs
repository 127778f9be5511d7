/*
 * Tests widgets and pointer handling by feeding mouse and key input into a stepped world. Each
 * test gets a fresh canvas from the constructor, and Box puts an anchored picture on it to carry
 * the widget. Click and Drag spread press, move and release over separate frames, so a widget sees
 * them in the order a player would cause them. Listener and Tool record what reaches a collider
 * and an immediate panel.
 */
namespace Ashvale.Tests;

public sealed class UiTests : WorldTest
{
    private readonly Node canvas;

    public UiTests() => canvas = new Node("Canvas").Add<Canvas>().Node;

    [Theory]
    [InlineData(1280, 720, false, 1180, 670)]
    [InlineData(1920, 1080, false, 1770, 1005)]
    [InlineData(800, 600, false, 737, 569)]
    [InlineData(1280, 720, true, 569, 684)]
    public void AButtonKeepsToItsCornerAndClicksOnceWhileTimeStandsStill(
        int width, int height, bool stereo, int x, int y)
    {
        Screen.Resize(width, height);
        Screen.Stereo = stereo;
        Time.Scale = 0;
        int clicks = 0;
        // The offset is counted from the top right corner in units that grow with the screen. At
        // 1280 by 720 the centre is 1280 - 100 = 1180 and 720 - 50 = 670; at 1920 by 1080
        // everything is 1.5 times as large, giving 1770 and 1005.
        Box(Vector2.One, new Vector2(-100, -50), new Vector2(20))
            .Add<Button>(button => button.Clicked = () => clicks++);

        Click(new Vector2(x, y));
        // Thirty pixels to the left is outside the box, whose half width is at most 15 pixels in
        // these cases, so this click must not count.
        Click(new Vector2(x - 30, y));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AButtonIgnoresAReleaseElsewhereAndClicksWhileOffOrFadedAway()
    {
        int clicks = 0;
        Node node = Box(new Vector2(0.5f), default, new Vector2(100));
        Button button = node.Add<Button>(button => button.Clicked = () => clicks++);

        Drag(Screen.Size / 2, Vector2.Zero);
        button.Interactable = false;
        Click(Screen.Size / 2);
        // Switched on again so that only the faded group can be what stops the last click.
        button.Interactable = true;
        canvas.Add<CanvasGroup>().Alpha = 0;
        Click(Screen.Size / 2);

        Assert.Equal(0, clicks);
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void CollidersHearThePointerOnceUnlessAWidgetIsInTheWay()
    {
        new Node("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var target = new Node("Target") { Position = new Vector3(0, 0, 5) };
        target.Add<BoxCollider>();
        List<string> heard = target.Add<Listener>().Heard;
        // The trigger would add its own word if it heard the press too. The expected list lacks
        // it, so only the listener, added first, is told.
        target.Add<PointerTrigger>().Pressed += () => heard.Add("trigger");

        Drag(Screen.Size / 2, Vector2.Zero);
        Assert.Equal(["enter", "press", "leave", "drag", "release"], heard);

        heard.Clear();
        // The box covers the pixel where the collider was just pressed, so the same press must now
        // stop at the widget.
        Box(new Vector2(0.5f), default, new Vector2(100));
        Input.MoveMouseTo(Screen.Size / 2);
        Input.Press(MouseButton.Left);
        Step();
        Assert.Empty(heard);
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void ASliderFollowsADragBeyondItsEndsAndAFieldTakesKeysOnlyWithTheFocus()
    {
        Slider slider = Box(new Vector2(0.5f), default, new Vector2(200, 20))
            .Add<Slider>(s => (s.Min, s.Max) = (5, 25));
        // The track is 200 wide and centred, so 50 to the right is three quarters along: 5 + 0.75
        // * 20 = 20. The 200 upwards leaves the bar, yet the drag goes on.
        Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(50, 200));
        Assert.Equal(20, slider.Value, 0.01f);
        Drag(Screen.Size / 2, Screen.Size);
        Assert.Equal(25, slider.Value);

        Node node = Box(Vector2.Zero, default, new Vector2(200));
        Label label = new Node("Text", node).Add<Label>();
        node.Add<TextField>().Label = label;
        // Typed before the field has been clicked, so none of it may turn up in the label.
        Input.Type("lost");
        Click(new Vector2(10));
        Input.Type("107");
        // The typed text is taken in before Backspace is tapped, which then removes the 7.
        Step();
        Input.Tap(Key.Backspace);
        Step();
        Assert.Equal("10", label.Text);
    }

    [Theory]
    [InlineData(-50, 7.5f)]
    [InlineData(0, 10f)]
    [InlineData(50, 20f)]
    [InlineData(100, 30f)]
    public void ASliderWithAMiddleValueGivesEachHalfOfItsTrackEvenly(float fromCentre, float value)
    {
        // The left half of the track runs from 5 to 10 and the right half from 10 to 30. At -50
        // the share is 0.25, halfway through the left half, which gives 7.5; at 50 it is halfway
        // through the right, which gives 20.
        Slider slider = Box(new Vector2(0.5f), default, new Vector2(200, 20))
            .Add<Slider>(s => (s.Min, s.Max, s.Middle) = (5, 30, 10));
        // The drag starts 60 off centre, so the case that ends at the centre also has to move the
        // slider.
        Drag(Screen.Size / 2 + new Vector2(60, 0), Screen.Size / 2 + new Vector2(fromCentre, 0));
        Assert.Equal(value, slider.Value, 0.01f);
        Assert.Equal(0.5f + fromCentre / 200f, slider.ShareOf(slider.Value), 0.01f);
    }

    [Fact]
    public void ALabelIsTranslatedColouredByItsMarksAndShrunkToFit()
    {
        Label.Translate = text => text == "Loading" ? "Wird geladen [FF0000]50%" : text;
        new Node("Text", canvas).Add<Label>(label => (label.Text, label.Size) = ("Loading", new Vector2(120, 30)));
        var frame = new RenderFrame();
        frame.Collect();

        ShapeVertex[] corners = frame.Overlay.Vertices.ToArray();
        // Six vertices are drawn for each visible character: 11 letters in the plain colour, then
        // the three of 50% in red. Spaces and the colour mark draw nothing.
        Assert.Equal([11 * 6, 3 * 6], corners.CountBy(corner => corner.Colour).Select(count => count.Value));
        // A width of 120 around x = 640 spans 580 to 700, with 5 pixels allowed on either side.
        Assert.All(corners, corner => Assert.InRange(corner.Position.X, 575, 705));
    }

    [Fact]
    public void APanelButtonClicksOnceAndItsPressIsNoTouch()
    {
        Tool tool = new Node("Tool").Add<Tool>();
        Step();
        // Panel rectangles are measured down from the top and the mouse up from the bottom, so
        // Height - 20 falls within the button's 10 to 40.
        Input.MoveMouseTo(new Vector2(50, Screen.Height - 20));
        Input.Tap(MouseButton.Left);
        Step();
        Assert.Empty(Input.Touches);
        Step(3);
        Assert.Equal(1, tool.Clicks);
    }

    private static void Click(Vector2 pixel) => Drag(pixel, pixel);

    /// <summary>
    /// A frame is stepped after each change, so press, move and release are never folded into one
    /// frame.
    /// </summary>
    private static void Drag(Vector2 from, Vector2 to)
    {
        Input.MoveMouseTo(from);
        Input.Press(MouseButton.Left);
        Step();
        Input.MoveMouseTo(to);
        Step();
        Input.Release(MouseButton.Left);
        Step();
    }

    private Node Box(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var node = new Node("Box", canvas) { LocalPosition = new Vector3(offset, 0) };
        node.Add<Picture>(picture => (picture.Anchor, picture.Size) = (anchor, size));
        return node;
    }

    private sealed class Listener : Component, IPointerHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerEnter() => Heard.Add("enter");

        public void OnPointerLeave() => Heard.Add("leave");

        public void OnPointerPress() => Heard.Add("press");

        public void OnPointerDrag() => Heard.Add("drag");

        public void OnPointerRelease() => Heard.Add("release");
    }

    private sealed class Tool : Component
    {
        public int Clicks { get; private set; }

        protected override void OnPanel() => Clicks += Panel.Button(new Rect(10, 10, 100, 30), "Go") ? 1 : 0;
    }
}
