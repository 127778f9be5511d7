using Ashvale.Content.Screens;
using RProject;

namespace Ashvale.Tests;

public sealed class HeadsetLayoutTests : FrontEndTest
{
    public static TheoryData<int, int> Windows => new() { { 800, 600 }, { 1280, 720 }, { 1920, 1080 } };

    // What hangs before the eyes on the map: the top bar's repeats, the gun card and the scroll buttons.
    [Theory]
    [MemberData(nameof(Windows))]
    public void EveryWidgetOfTheMapsViewLiesInsideEachEyesView(int width, int height)
    {
        LaunchOnTheMapInTheHeadset(width, height);
        Step(2);

        Camera camera = Camera.Main!;
        Node[] docks = [Menu.Node.Require("View")];
        IEnumerable<(Node Node, Vector3[] Corners)> shown = [
            .. docks.SelectMany(dock => dock.GetAllInChildren<Widget>())
                .Select(widget => (widget.Node, widget.Node.GetInParent<Canvas>()!.CornersInWorld(widget))),
            .. docks.SelectMany(dock => dock.GetAllInChildren<TextMesh>())
                .Where(text => text.Text != "").Select(text => (text.Node, Corners(text))),
        ];
        Assert.Contains(shown, one => one.Node.Name == "Battles caption");
        foreach ((Node node, Vector3[] corners) in shown)
        {
            Assert.NotEmpty(corners);
            foreach (float eye in (float[])[-1, 1])
            {
                Rect seen = InEye(Camera.Main!, corners, eye);
                Assert.True(
                    seen.Min.X >= 0 && seen.Min.Y >= 0 && seen.Max.X <= 1 && seen.Max.Y <= 1,
                    $"{node.Name} spans {seen} of the eye at {eye} in {width}x{height}.");
            }
        }
    }

    // The card stands in front of the screen, so a flat panel over it would be seen at two depths at once.
    [Theory]
    [MemberData(nameof(Windows))]
    public void TheGuidesPanelKeepsLeftOfTheGunCardInEachEye(int width, int height)
    {
        LaunchOnTheMapInTheHeadset(width, height);
        GameDialogueController.instance.Chat(RSystem.DialogueID.FirstWin);
        StepSeconds(1);

        Widget panel = GameDialogueController.instance.dialog.Node.Require<Widget>();
        Assert.True(panel.Node.IsActive);
        float panelRight = panel.Node.GetInParent<Canvas>()!.AreaOnScreen(panel).Max.X / Screen.OverlaySize.X;
        Vector3[] card = [.. GunCraftController.instance.Node.GetAllInChildren<Widget>()
            .SelectMany(widget => widget.Node.GetInParent<Canvas>()!.CornersInWorld(widget))];
        Assert.NotEmpty(card);
        foreach (float eye in (float[])[-1, 1])
        {
            float cardLeft = InEye(Camera.Main!, card, eye).Min.X;
            Assert.True(panelRight < cardLeft, $"The panel ends at {panelRight}, the card begins at {cardLeft}.");
        }
    }

    [Fact]
    public void TheBattlesStatusHangsInsideEachEyesViewAndKeepsItsSizeOutOfStereo()
    {
        Application.Options = new LaunchOptions(Headset: true);
        LaunchVeteran();
        Screen.Resize(800, 600);
        Game.PlayMap(1);
        AwaitLoad();
        Step(2);

        Canvas status = World.FindComponent<FitsTheEye>()!.Node.Require<Canvas>();
        Vector3[] purse = status.CornersInWorld(status.Node.Require("Cash").Require<Widget>());
        foreach (float eye in (float[])[-1, 1])
        {
            Assert.InRange(InEye(Camera.Main!, purse, eye).Max.X, 0.9f, 1f);
        }

        Screen.Stereo = false;
        Step();
        Assert.Equal(new Vector2(700, 860), status.Size);
    }

    private void LaunchOnTheMapInTheHeadset(int width, int height)
    {
        Application.Options = new LaunchOptions(Headset: true);
        LaunchVeteran();
        Screen.Resize(width, height);
    }

    private static Vector3[] Corners(TextMesh text)
    {
        Vector2 min = -text.Pivot * text.Extent;
        Vector2 size = text.Extent;
        Vector2[] corners = [min, min + size * Vector2.UnitX, min + size * Vector2.UnitY, min + size];
        return [.. corners.Select(corner => text.Node.PointToWorld(new Vector3(corner, 0)))];
    }

    /// <summary>The part of an eye's view, in fractions, that corners span; the eye is to the right at 1.</summary>
    private static Rect InEye(Camera camera, Vector3[] corners, float eye)
    {
        Vector3 eyeAt = camera.Node.Position + camera.Node.Right * (eye * camera.EyeSeparation / 2);
        Quaternion away = Quaternion.Conjugate(camera.Node.Rotation);
        float aspect = camera.Aspect / 2;
        float tan = MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        Vector2[] seen = [.. corners.Select(corner =>
        {
            Vector3 local = Vector3.Transform(corner - eyeAt, away);
            return (new Vector2(local.X / (aspect * tan), local.Y / tan) / local.Z + Vector2.One) / 2;
        })];
        return Rect.Between(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }
}
