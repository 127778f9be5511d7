using Ashvale.Content.Campaign;
using Ashvale.Content.CityMap;
using Ashvale.Workbench.Play;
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
        Assert.Contains(shown, one => one.Node.Name == "Cash" && one.Corners.Length > 0);

        // A widget faded out entirely is not laid out, and shows nowhere.
        foreach ((Node node, Vector3[] corners) in shown.Where(one => one.Corners.Length > 0))
        {
            foreach (float eye in (float[])[-1, 1])
            {
                Rect seen = InEye(Camera.Main!, corners, eye);
                Assert.True(
                    seen.Min.X >= 0 && seen.Min.Y >= 0 && seen.Max.X <= 1 && seen.Max.Y <= 1,
                    $"{node.Name} spans {seen} of the eye at {eye} in {width}x{height}.");
            }
        }
    }

    // Looking down at the nearest location carried the card past the left eye's edge and the key hints under the
    // view, and a turn to either side of the city carried the other side's screens out of the view.
    [Theory]
    [MemberData(nameof(Windows))]
    public void TheMapsFixedScreensLieWholeInEachEyeWhereverTheGazeGoesOverTheCity(int width, int height)
    {
        LaunchOnTheMapInTheHeadset(width, height);
        Click(BringRound(1));
        Assert.True(Menu.btnPlay.IsActive);
        Node view = Menu.Node.Require("View");
        Canvas bar = TopBar.Node.Require<Canvas>();
        Node controls = view.FindDescendant("Headset controls")!;
        Node keys = Menu.Node.FindDescendant("Controls")!;
        (string Name, Func<Vector3[][]> Corners)[] screens =
        [
            ("the card", () => [.. Drawn(GunCraftController.instance.Node.GetInChildren<GunCraftView>()!.Node)]),
            ("the top row", () => [
                .. new Widget[] { TopBar.cash, TopBar.skull, TopBar.Node.GetInChildren<LifeController>()!.textLive }
                    .Select(count => bar.CornersInWorld(count.Node.Parent!.Require<Widget>())),
                .. Drawn(controls),
            ]),
            ("the key hints", () => [.. keys.Children.Where(node => node.Name.StartsWith("Key ") || node.Name == "Use")
                .Select(node => keys.Require<Canvas>().CornersInWorld(node.Require<Widget>()))]),
            ("PLAY", () => [Corners(Menu.btnPlay.Require<Widget>())]),
            ("the collected banner", () => [Corners(TopBar.Node.Require("Collected").Require<Widget>())]),
        ];

        // The nearest location, and those the farthest to the left, to the right and up the table, from the start.
        VRController.instance.viewer.Require<HeadMotion>().Recentre();
        Step(2);
        Camera camera = Camera.Main!;
        Vector3[] locations = [.. Map.locationModels.Keys.Select(name => Map.city.Require(name).Position)];
        Vector3 Seen(Vector3 point) => Vector3.Transform(point - camera.Node.Position,
            Quaternion.Conjugate(camera.Node.Rotation));
        (string Pose, Vector3? Gaze)[] poses =
        [
            ("straight", null),
            ("down at the nearest location", Map.city.Require("Location1").Position),
            ("turned left", locations.MinBy(point => MathF.Atan2(Seen(point).X, Seen(point).Z))),
            ("turned right", locations.MaxBy(point => MathF.Atan2(Seen(point).X, Seen(point).Z))),
            ("up the table", locations.MaxBy(point => Seen(point).Y / Seen(point).Z)),
        ];
        foreach ((string pose, Vector3? gaze) in poses)
        {
            if (gaze is { } point)
            {
                GazeThrough(point);
            }

            // A gun collected from the map is named on a banner for a few seconds.
            Game.EventBus.post(new GunEvent(GunEvent.State.Bought, GunIds.MP5));
            StepSeconds(0.5f);
            List<(string Name, Rect Seen)>[] shown = [[], []];
            foreach ((string name, Func<Vector3[][]> corners) in screens)
            {
                Vector3[][] pieces = [.. corners().Where(piece => piece.Length > 0)];
                Assert.NotEmpty(pieces);
                for (int side = 0; side < 2; side++)
                {
                    Rect[] seen = [.. pieces.Select(piece => InEye(camera, piece, side * 2 - 1))];
                    foreach (Rect piece in seen)
                    {
                        Assert.True(
                            piece.Min.X >= 0 && piece.Min.Y >= 0 && piece.Max.X <= 1 && piece.Max.Y <= 1,
                            $"Looking {pose}, {name} spans {piece} of the eye at {side * 2 - 1} in {width}x{height}.");
                    }

                    shown[side].Add((name, Rect.Between(
                        seen.Select(piece => piece.Min).Aggregate(Vector2.Min),
                        seen.Select(piece => piece.Max).Aggregate(Vector2.Max))));
                }
            }

            foreach (List<(string Name, Rect Seen)> eye in shown)
            {
                foreach (((string one, Rect a), (string other, Rect b)) in eye.SelectMany(
                    (first, i) => eye.Skip(i + 1).Select(second => (first, second))))
                {
                    bool covers = a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
                    Assert.False(covers, $"Looking {pose}, {one} at {a} covers {other} at {b}.");
                }
            }
        }
    }

    // The screens went with the gaze up to the table's edge and stood still only past it, so a look at the card went
    // 14 degrees beyond the table before it came onto the card's edge, and one at PLAY 40, until the ceiling showed.
    // In the room PLAY stands some 20 degrees over the table's far edge, and the card reaches down over it.
    [Theory]
    [InlineData("the card", 6)]
    [InlineData("PLAY", 26)]
    public void ALookFromTheCityTowardsAFixedScreenComesOntoItInTheTurnItTakesInTheRoom(string screen, float mostPast)
    {
        const float Turn = 0.5f, Slack = 5;
        LaunchOnTheMapInTheHeadset(1280, 720);
        Click(BringRound(1));
        Widget target = screen == "PLAY"
            ? Menu.btnPlay.Require<Widget>()
            : GunCraftController.instance.Node.GetInChildren<GunCraftView>()!.bgViewGun.Require<Widget>();
        Node viewer = VRController.instance.viewer, camera = Camera.Main!.Node;
        viewer.Require<HeadMotion>().Recentre();
        Step(2);
        Vector3 Middle() => (Corners(target)[0] + Corners(target)[3]) / 2;
        float Between(Vector3 a, Vector3 b) => MathF.Acos(Math.Clamp(Vector3.Dot(
            Vector3.Normalize(a - camera.Position), Vector3.Normalize(b - camera.Position)), -1, 1)) * Maths.RadToDeg;
        float inTheRoom = Between(Map.city.Position, Middle());
        GazeThrough(Map.city.Position);
        Assert.True(OverTheTable());

        bool On() => ((float[])[-1, 1]).All(eye => InEye(Camera.Main!, Corners(target), eye).Contains(MapDot(eye)));
        (float past, float turned, bool left) = (0, 0, false);
        for (int i = 0; i < 400 && !On(); i++)
        {
            Vector3 to = Vector3.Normalize(Middle() - camera.Position);
            float degrees = Between(camera.Position + camera.Forward, Middle());
            Quaternion local = camera.LocalRotation, was = viewer.Rotation;
            camera.LookAt(camera.Position + to);
            Quaternion towards = camera.Rotation * Quaternion.Conjugate(local);
            camera.LocalRotation = local;
            viewer.Rotation = Quaternion.Slerp(was, towards, Math.Min(1, Turn / Math.Max(degrees, 1e-3f)));
            Step();
            left |= !OverTheTable();
            past += left ? Math.Min(Turn, degrees) : 0;
            turned += Math.Min(Turn, degrees);
        }

        Assert.True(On(), $"A look towards {screen} never came onto it.");
        float limit = viewer.Require<HeadMotion>().pitchLimit;
        Assert.InRange(Maths.DeltaAngle(0, camera.Euler.X), -limit, limit);
        Assert.True(past <= mostPast, $"The gaze turned {past:0.#} degrees past the table before {screen}.");
        Assert.True(
            turned <= inTheRoom + Slack,
            $"The gaze turned {turned:0.#} degrees to {screen}, which stands {inTheRoom:0.#} from the city's middle.");
    }

    // The screens hung as from the eye at rest, while the eye swings back with a look up: looked at, the top row's
    // buttons stood in mid-view less than half as high as at rest, and "SESSION BATTLES" could no longer be read.
    [Theory]
    [MemberData(nameof(Windows))]
    public void TheTopRowAndPlayKeepTheirSizeWhenTheGazeGoesUpToThem(int width, int height)
    {
        LaunchOnTheMapInTheHeadset(width, height);
        Click(BringRound(1));
        Node view = Menu.Node.Require("View");
        VRController.instance.viewer.Require<HeadMotion>().Recentre();
        Step(2);
        Node[] looked = [.. ((string[])["Settings", "Store"]).Select(name => view.FindDescendant(name)!), Menu.btnPlay];
        Vector3[] Face(Node node) => Corners(node.GetInChildren<Widget>()!);
        float[] Heights(Node node) =>
            [.. ((float[])[-1, 1]).Select(eye => InEye(Camera.Main!, Face(node), eye).Height * height)];
        Dictionary<Node, float[]> atRest = looked.ToDictionary(node => node, Heights);
        foreach (Node node in looked)
        {
            GazeThrough(() => (Face(node)[0] + Face(node)[3]) / 2);
            StepSeconds(0.2f);
            float[] seen = Heights(node);
            for (int eye = 0; eye < 2; eye++)
            {
                Assert.True(
                    Math.Abs(seen[eye] / atRest[node][eye] - 1) <= 0.1f,
                    $"Looked at in {width}x{height}, {node.Name} stands {seen[eye]:0.#} px high in the eye at "
                    + $"{eye * 2 - 1}, and {atRest[node][eye]:0.#} at rest.");
            }
        }
    }

    /// <summary>Whether the gaze through the middle of the view meets the table's top.</summary>
    private static bool OverTheTable()
    {
        Node camera = Camera.Main!.Node;
        Vector3 centre = Map.city.Position, from = camera.Position, gaze = camera.Forward;
        if (gaze.Y >= 0)
        {
            return false;
        }

        Vector3 met = from + gaze * ((centre.Y - from.Y) / gaze.Y);
        return new Vector2(met.X - centre.X, met.Z - centre.Z).Length() <= CityTable.BaseRadius;
    }

    /// <summary>The corners of every widget and every text shown under a node.</summary>
    private static IEnumerable<Vector3[]> Drawn(Node node) => [
        .. node.GetAllInChildren<Widget>().Where(widget => widget.Node.IsActive)
            .Select(widget => widget.Node.GetInParent<Canvas>()!.CornersInWorld(widget)),
        .. node.GetAllInChildren<TextMesh>().Where(text => text.Node.IsActive && text.Text != "").Select(Corners),
    ];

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

    // Raised over the badges about it, a location's board once hung over the counters and the buttons of the top row.
    [Theory]
    [MemberData(nameof(Windows))]
    public void TheBoardOfALocationStandsBelowTheTopRowInEachEye(int width, int height)
    {
        Application.Options = new LaunchOptions(Headset: true);
        LaunchVeteran(() => SetMissions(
            (1, 5), (2, 5), (3, 5), (5, 5), (20, 5), (21, 5), (22, 5), (23, 5), (24, 5), (25, 1), (40, 0)));
        Screen.Resize(width, height);
        Tap(Key.Right);
        Tap(Key.Right);
        StepSeconds(1.5f);

        Canvas bar = TopBar.Node.Require<Canvas>();
        Widget[] counters = [TopBar.cash, TopBar.skull, TopBar.Node.GetInChildren<LifeController>()!.textLive];
        Node controls = Menu.Node.Require("View").FindDescendant("Headset controls")!;
        Vector3[][] row = [
            .. counters.Select(count => bar.CornersInWorld(count.Node.Parent!.Require<Widget>())),
            .. controls.GetAllInChildren<Widget>().Where(face => face.Node.IsActive)
                .Select(face => face.Node.GetInParent<Canvas>()!.CornersInWorld(face)),
            .. controls.GetAllInChildren<TextMesh>().Where(text => text.Node.IsActive && text.Text != "")
                .Select(Corners),
        ];
        Assert.All(row, corners => Assert.NotEmpty(corners));

        Widget strip = Map.mapInfoView.pivot.Require("Aside/Plate/Plate").Require<Widget>();
        int raised = 0;
        foreach (int mission in (int[])[105, 110, 40, 25, 50, 74])
        {
            Map.getModel($"Location{mission}")!.setHighLight(true);
            StepSeconds(1);
            Vector3[] board = strip.Node.GetInParent<Canvas>()!.CornersInWorld(strip);
            foreach (float eye in (float[])[-1, 1])
            {
                Rect seen = InEye(Camera.Main!, board, eye);
                Assert.True(seen.Width > 0.1f, $"The board of {mission} is not shown.");
                foreach (Vector3[] piece in row)
                {
                    Rect top = InEye(Camera.Main!, piece, eye);
                    bool covers = seen.Min.X < top.Max.X && top.Min.X < seen.Max.X
                        && seen.Min.Y < top.Max.Y && top.Min.Y < seen.Max.Y;
                    Assert.False(covers, $"The board of {mission} at {seen} covers {top} in the eye at {eye}.");
                }

                Assert.True(seen.Max.Y <= 1, $"The board of {mission} at {seen} leaves the eye at {eye}.");
            }

            // Raised, and perhaps stepped aside as well, the board hangs from a stem under its pointer.
            Node plate = Map.mapInfoView.pivot.Require("Aside/Plate");
            Node stem = plate.Require("Stem");
            if (stem.IsActive)
            {
                raised++;
                Assert.Equal(plate.Require("Tip").LocalPosition.X, stem.LocalPosition.X, 3);
            }

            Map.getModel($"Location{mission}")!.setHighLight(false);
        }

        // In the narrowest window these boards step aside instead; the wider ones must show the stem at work.
        Assert.True(raised > 0 || width < 1280, "No board was raised.");
    }

    // With the head turned to the right, the board of a location under the card rose over it, and its stem crossed it;
    // kept from that, it stepped so far aside that it left the eye's view.
    [Theory]
    [InlineData(103)]
    [InlineData(101)]
    [InlineData(20)]
    public void NeitherTheBoardNorItsStemCrossTheGunCardWhereverTheHeadTurns(int mission)
    {
        LaunchOnTheMapInTheHeadset(1280, 720);
        Node part = Map.city.Require($"Location{mission}");
        GazeThrough(part.Position);
        Map.getModel($"Location{mission}")!.setHighLight(true);
        StepSeconds(1);

        Node plate = Map.mapInfoView.pivot.Require("Aside/Plate");
        Widget[] drawn = [.. ((string[])["Plate", "Stem"]).Select(plate.Require)
            .Where(node => node.IsActive).Select(node => node.Require<Widget>())];
        Widget card = GunCraftController.instance.Node.GetInChildren<GunCraftView>()!.bgViewGun.Require<Widget>();
        foreach (float eye in (float[])[-1, 1])
        {
            Rect onCard = InEye(Camera.Main!, card.Node.GetInParent<Canvas>()!.CornersInWorld(card), eye);
            Rect board = InEye(Camera.Main!, plate.GetInParent<Canvas>()!.CornersInWorld(drawn[0]), eye);
            Assert.True(board.Min.X >= 0 && board.Max.X <= 1, $"The board spans {board} of the eye at {eye}.");
            foreach (Widget widget in drawn)
            {
                Rect seen = InEye(Camera.Main!, widget.Node.GetInParent<Canvas>()!.CornersInWorld(widget), eye);
                bool covers = seen.Min.X < onCard.Max.X && onCard.Min.X < seen.Max.X
                    && seen.Min.Y < onCard.Max.Y && onCard.Min.Y < seen.Max.Y;
                Assert.False(covers, $"The {widget.Node.Name} at {seen} crosses the card at {onCard}, eye {eye}.");
            }
        }
    }

    // With the card in the middle of the view and the gaze just under it, the board of a location there had no clear
    // place, and stayed over the card.
    [Theory]
    [MemberData(nameof(Windows))]
    public void WithTheCardMidViewEveryBoardShrinksOrHidesRatherThanCoverIt(int width, int height)
    {
        LaunchOnTheMapInTheHeadset(width, height);
        Widget card = GunCraftController.instance.Node.GetInChildren<GunCraftView>()!.bgViewGun.Require<Widget>();
        GazeThrough(() =>
        {
            Vector3[] corners = Corners(card);
            return (corners[0] + corners[1]) / 2 - (corners[2] - corners[0]) * 0.05f;
        });
        StepSeconds(0.5f);
        Rect[] onCard = [.. ((float[])[-1, 1]).Select(eye => InEye(Camera.Main!, Corners(card), eye))];
        Assert.All(onCard, seen => Assert.InRange(seen.Centre.X, 0.3f, 0.7f));

        foreach (string location in Map.locationModels.Keys)
        {
            Map.getModel(location)!.setHighLight(true);
            StepSeconds(0.3f);
            // The board and its stem are checked apart: raised over the card, the board's stem may pass beside it.
            for (int eye = 0; eye < 2; eye++)
            {
                foreach (Rect board in ChosenBoardPiecesInEye(eye * 2 - 1))
                {
                    Assert.False(
                        Overlap(board, onCard[eye]),
                        $"The board of {location}, or its stem, at {board} covers the card at {onCard[eye]}.");
                }
            }

            Map.getModel(location)!.setHighLight(false);
        }

    }

    // The count of battles is kept for the run alone, so a veteran read "BATTLES PLAYED 0" each time the game started.
    [Fact]
    public void TheBattlesCounterSaysItCountsThisSessionAndStartsAgainWithTheGame()
    {
        LaunchOnTheMapInTheHeadset(1280, 720);
        Player.playBatleTime = 12;
        Game.SaveGameLocal();
        Launch();

        Node controls = Menu.Node.Require("View").FindDescendant("Headset controls")!;
        Assert.Equal("0", controls.Require("Battles").Require<TextMesh>().Text);
        Assert.Equal("SESSION BATTLES", controls.Require("Battles caption").Require<TextMesh>().Text);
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

    // Each screen opens before the eyes whole, alone at its depth, and comes back should the head turn far away.
    [Theory]
    [MemberData(nameof(Windows))]
    public void ThePauseAndTheResultOpenWholeBeforeEachEyeWithNothingOverThem(int width, int height)
    {
        Application.Options = new LaunchOptions(Headset: true);
        LaunchVeteran();
        Screen.Resize(width, height);
        Game.PlayMap(1);
        AwaitLoad();
        Canvas status = World.FindComponent<FitsTheEye>()!.Node.Require<Canvas>();
        VRController.instance.viewer.LookAt(Camera.Main!.Node.Position + new Vector3(1, -0.3f, 1));
        Tap(Key.Escape);
        AssertWholeBeforeEachEye(World.FindComponent<IngamePauseController>()!.pauseView, status);
        Tap(Key.Escape);

        Gameplay.instance.ExitBattle(-1, false);
        Game.EventBus.post(new GameEvent(GameEvent.State.BattleEnd, 1) { result = -1 });
        StepSeconds(3);
        Node result = World.FindComponent<EndGameController>()!.viewLoose;
        AssertWholeBeforeEachEye(result, status);

        VRController.instance.viewer.LookAt(Camera.Main!.Node.Position + new Vector3(-1, 0, 0.2f));
        StepSeconds(2);
        AssertWholeBeforeEachEye(result, status);
    }

    private static void AssertWholeBeforeEachEye(Node view, Canvas status)
    {
        Assert.True(view.IsActive);
        Assert.False(status.Enabled, "The battle's status hangs over the screen.");
        Vector3[] corners = CornersOf(view.Require<BoxCollider>());
        foreach (float eye in (float[])[-1, 1])
        {
            Rect seen = InEye(Camera.Main!, corners, eye);
            Assert.True(
                seen.Min.X >= 0 && seen.Min.Y >= 0 && seen.Max.X <= 1 && seen.Max.Y <= 1,
                $"{view.Name} spans {seen} of the eye at {eye}.");
        }
    }

    // The gaze is cast from the middle of the head; the dot must lie over what it meets in each eye, up to the rim.
    private static readonly Vector2[] Spots = [default, new(-0.47f, 0), new(0.47f, 0), new(0, -0.47f), new(0, 0.47f)];

    [Fact]
    public void TheGazesDotLiesOverWhatATapActsOnInEachEyeOnTheMap()
    {
        LaunchOnTheMapInTheHeadset(1280, 720);
        Step(2);
        string[] names = ["Settings", "Store", "ModeSwitch", "Map_ScrollLeft", "Map_ScrollRight"];
        Node card = GunCraftController.instance.Node.GetInChildren<GunCraftView>()!.Node;
        Node offer = World.Find("BtnGunUpgrade") ?? Shown("BtnGunEquip");
        Node[] controls = [.. names.Select(Shown), offer, card.Require("Face")];
        foreach (Node control in controls)
        {
            AssertTheGazeIsTrue(control, MapDot);
        }

        int clicks = 0;
        Node arrow = Shown("Map_ScrollLeft");
        Game.EventBus.register(typeof(ButtonEvent), e =>
            clicks += e is ButtonEvent { state: ButtonEvent.State.Clicked } click && click.gameObj == arrow ? 1 : 0);
        GazeThrough(() => arrow.Require<Collider>().Bounds.Centre);
        Input.Tap(MouseButton.Left);
        Step(3);
        Assert.Equal(1, clicks);
    }

    // PLAY hung in the lower right, and went with the head as far as it turned towards it; stood under the middle of
    // the view, it hid the locations behind it, and the board of the location just chosen hid it.
    [Theory]
    [MemberData(nameof(Windows))]
    public void TheGazesDotLiesOverPlayClearOfTheBoardsAndATapOnItStartsTheBattle(int width, int height)
    {
        Application.Options = new LaunchOptions(Headset: true);
        LaunchVeteran(() => SetMissions((2, 0), (5, 0)));
        Screen.Resize(width, height);
        foreach (int mission in (int[])[5, 2, 1])
        {
            // Chosen, the location is still under the gaze and shows its board.
            Click(BringRound(mission));
            StepSeconds(0.5f);
            Assert.True(Menu.btnPlay.IsActive && Map.mapInfoView.pivot.IsActive, $"{mission} shows no PLAY or board.");
            Assert.Equal(mission, Menu.locationModel?.loc.id);
            AssertTheBoardLeavesPlayClear(mission);

            // The gaze goes over the city onto PLAY, and the boards of what it passes stand out of its way.
            Node viewer = VRController.instance.viewer, camera = Camera.Main!.Node;
            for (int step = 0; step < 300 && Pointer.Hovered != Menu.btnPlay; step++)
            {
                Quaternion local = camera.LocalRotation, was = viewer.Rotation;
                Vector3 to = Vector3.Normalize(Driver.CentreOf(Menu.btnPlay) - camera.Position);
                float degrees = MathF.Acos(Math.Clamp(Vector3.Dot(camera.Forward, to), -1, 1)) * Maths.RadToDeg;
                camera.LookAt(camera.Position + to);
                Quaternion turned = camera.Rotation * Quaternion.Conjugate(local);
                camera.LocalRotation = local;
                viewer.Rotation = Quaternion.Slerp(was, turned, Math.Min(1, 0.5f / Math.Max(degrees, 1e-3f)));
                Step();
                AssertTheBoardLeavesPlayClear(mission);
            }

            Assert.True(Pointer.Hovered == Menu.btnPlay, $"A look from {mission} towards PLAY never came onto it.");
            AssertTheGazeIsTrue(Menu.btnPlay, MapDot, () => AssertTheBoardLeavesPlayClear(mission));
        }

        GazeThrough(() => Driver.CentreOf(Menu.btnPlay));
        Input.Tap(MouseButton.Left);
        AwaitLoad();
        Assert.Equal(("Hospital", true), (SceneLoader.Current, Screen.Stereo));
    }

    [Fact]
    public void TheGazesDotLiesOverWhatATapActsOnInEachEyeInTheStoryAndTheStore()
    {
        LaunchOnTheMapInTheHeadset(1280, 720);
        GameDialogueController.instance.Chat(RSystem.DialogueID.FirstWin);
        StepSeconds(1);
        AssertTheGazeIsTrue(Shown("ButtonContinue"), MapDot);
        AssertTheGazeIsTrue(GameDialogueController.instance.dialog.Node, MapDot);
        GazeThrough(() => Driver.CentreOf(Shown("ButtonContinue")));
        Input.Tap(MouseButton.Left);
        StepSeconds(1);
        Assert.False(Game.DialogueShowing);

        // The store opens from the top of the view, and before the eyes that look up there.
        GazeThrough(() => Shown("Store").Require<Collider>().Bounds.Centre);
        Input.Tap(MouseButton.Left);
        StepSeconds(1);
        Node store = Shown("DialogueGetHeart").Require("Panel");
        foreach (float eye in (float[])[-1, 1])
        {
            Rect seen = InEye(Camera.Main!, store.GetInParent<Canvas>()!.CornersInWorld(store.Require<Widget>()), eye);
            Assert.True(
                seen.Min.X >= 0 && seen.Min.Y >= 0 && seen.Max.X <= 1 && seen.Max.Y <= 1,
                $"The store spans {seen} of the eye at {eye}.");
        }

        foreach (string name in (string[])["ButtonBuy20", "ButtonBuy120", "ButtonBuy300", "ButtonClose"])
        {
            AssertTheGazeIsTrue(Shown(name), MapDot);
        }

        GazeThrough(Driver.CentreOf(Shown("ButtonClose")));
        Input.Tap(MouseButton.Left);
        StepSeconds(1);
        Assert.Null(World.Find("ButtonClose"));
    }

    [Fact]
    public void TheGazesDotLiesOverWhatATapActsOnInEachEyeOnThePauseAndTheResult()
    {
        Application.Options = new LaunchOptions(Headset: true);
        LaunchVeteran();
        Game.PlayMap(1);
        AwaitLoad();
        Tap(Key.Escape);
        Node pause = World.FindComponent<IngamePauseController>()!.pauseView;
        Assert.True(pause.IsActive);
        foreach (string name in (string[])["Pause_Resume", "Pause_Retry", "Pause_Home"])
        {
            AssertTheGazeIsTrue(Shown(name), BattleDot);
        }

        AssertTheGazeIsTrue(pause, BattleDot);
        GazeThrough(Shown("Pause_Resume").Position);
        Input.Tap(MouseButton.Left);
        Step(3);
        Assert.False(pause.IsActive);

        Gameplay.instance.ExitBattle(1, false);
        Game.EventBus.post(new GameEvent(GameEvent.State.BattleEnd, 1) { result = 1 });
        StepSeconds(1);
        Node result = World.FindComponent<EndGameController>()!.viewWin;
        foreach (string name in (string[])["Ingame_Retry", "Ingame_Home"])
        {
            AssertTheGazeIsTrue(Shown(name), BattleDot);
        }

        AssertTheGazeIsTrue(result, BattleDot);
        GazeThrough(Shown("Ingame_Retry").Position);
        Input.Tap(MouseButton.Left);
        Step(3);
        Assert.Equal("Confirm", Shown("Ingame_Retry").GetInChildren<Label>()!.Text);
    }

    /// <summary>Casts the gaze at a control's middle and near its edges, and has each eye find the dot on it.</summary>
    /// <remarks>A control is a collider, or a widget on a canvas in the room, which the pointer then hovers.</remarks>
    private static void AssertTheGazeIsTrue(Node control, Func<float, Vector2> dotInEye, Action? atEachSpot = null)
    {
        BoxCollider? box = control.Get<Widget>() is null ? control.Require<BoxCollider>() : null;
        Vector3[] Corners() => box is not null
            ? CornersOf(box)
            : control.GetInParent<Canvas>()!.CornersInWorld(control.Require<Widget>());
        VRButton? button = control.Get<VRButton>();
        foreach (Vector2 spot in Spots)
        {
            // The map's fixed screens go with the head over the city, so the spot is found again at each turn.
            GazeThrough(() =>
            {
                Vector3[] corners = Corners();
                Vector3 across = (corners[1] - corners[0]) * spot.X + (corners[2] - corners[0]) * spot.Y;
                return (box?.Bounds.Centre ?? (corners[0] + corners[3]) / 2) + across;
            });

            // They stand still for the gaze only once it is past the table, and must be reached by a head that can.
            float limit = VRController.instance.viewer.Require<HeadMotion>().pitchLimit;
            Assert.InRange(Maths.DeltaAngle(0, Camera.Main!.Node.Euler.X), -limit, limit);
            foreach (float eye in (float[])[-1, 1])
            {
                Rect seen = InEye(Camera.Main!, Corners(), eye);
                Vector2 dot = dotInEye(eye);
                Assert.True(
                    seen.Contains(dot), $"In the eye at {eye} the dot is at {dot}, and {control.Name} at {seen}.");
            }

            bool aimedAt = button?.mouse_over
                ?? (box is not null || Pointer.Hovered == control || control.Get<Control>() is null);
            Assert.True(aimedAt, $"A tap at {spot} of {control.Name} would act on something else.");
            atEachSpot?.Invoke();
        }
    }

    private static Vector2 MapDot(float eye)
    {
        Node dot = World.FindComponent<GazeDot>()!.Node;
        Canvas canvas = dot.GetInParent<Canvas>()!;
        return canvas.InWorld
            ? InEye(Camera.Main!, [dot.Position], eye).Min
            : canvas.AreaOnScreen(dot.Require<Widget>()).Centre / Screen.OverlaySize;
    }

    private static Vector2 BattleDot(float eye) =>
        InEye(Camera.Main!, [World.FindComponent<GunNumberController>()!.reticle.Node.Position], eye).Min;

    /// <summary>Turns the head so that the gaze through the middle of the view passes through a point.</summary>
    /// <param name="point">
    /// Where the point is; read again after each turn, for it may go with the head. The eye swings with the head, so
    /// a point near it is looked at again and again, in ever smaller turns.
    /// </param>
    private static void GazeThrough(Func<Vector3> point)
    {
        Node viewer = VRController.instance.viewer;
        Node camera = Camera.Main!.Node;
        for (int i = 0; i < 60; i++)
        {
            Quaternion local = camera.LocalRotation, was = viewer.Rotation;
            camera.LookAt(point());
            Quaternion turned = camera.Rotation * Quaternion.Conjugate(local);
            viewer.Rotation = i < 4 ? turned : Quaternion.Slerp(was, turned, 0.5f);
            camera.LocalRotation = local;
            Step();
            if (Vector3.Dot(camera.Forward, Vector3.Normalize(point() - camera.Position)) > 0.9999999f)
            {
                break;
            }
        }

        Step();
    }

    private static void GazeThrough(Vector3 point) => GazeThrough(() => point);

    private static Vector3[] CornersOf(BoxCollider box)
    {
        Vector3 half = box.Size / 2;
        return [.. Enumerable.Range(0, 8).Select(i => box.Node.PointToWorld(box.Centre + half * new Vector3(
            (i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1)))];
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
        StereoEye side = eye < 0 ? StereoEye.Left : StereoEye.Right;
        Vector2[] seen = [.. corners.Select(corner => camera.InEye(corner, side))];
        return Rect.Between(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }

    /// <summary>Whatever location's board is shown, it covers PLAY in neither eye.</summary>
    private static void AssertTheBoardLeavesPlayClear(int mission)
    {
        if (!Menu.btnPlay.IsActive)
        {
            return;
        }

        Widget play = Menu.btnPlay.Require<Widget>();
        foreach (float eye in (float[])[-1, 1])
        {
            Rect onPlay = InEye(Camera.Main!, Corners(play), eye), board = ChosenBoardInEye(eye);
            Assert.False(
                Overlap(onPlay, board),
                $"From {mission}, a board at {board} covers PLAY at {onPlay} in the eye at {eye}.");
        }
    }

    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static Vector3[] Corners(Widget widget) => widget.Node.GetInParent<Canvas>()!.CornersInWorld(widget);

    /// <summary>What the board of the chosen location and its stem each span in an eye; nothing while hidden.</summary>
    private static IEnumerable<Rect> ChosenBoardPiecesInEye(float eye)
    {
        Node plate = Map.mapInfoView.pivot.Require("Aside/Plate");
        bool shown = Map.mapInfoView.pivot.IsActive && !plate.Parent!.Require<StandsClear>().Hidden;
        return shown
            ? [.. ((string[])["Plate", "Stem"]).Select(plate.Require).Where(node => node.IsActive)
                .Select(node => InEye(Camera.Main!, Corners(node.Require<Widget>()), eye))]
            : [];
    }

    /// <summary>What the board of the chosen location spans in an eye, with its stem; nothing while it is hidden.
    /// </summary>
    private static Rect ChosenBoardInEye(float eye)
    {
        Node plate = Map.mapInfoView.pivot.Require("Aside/Plate");
        Vector3[] drawn = [.. ((string[])["Plate", "Stem"]).Select(plate.Require)
            .Where(node => node.IsActive).SelectMany(node => Corners(node.Require<Widget>()))];
        bool shown = Map.mapInfoView.pivot.IsActive && !plate.Parent!.Require<StandsClear>().Hidden;
        return drawn.Length > 0 && shown ? InEye(Camera.Main!, drawn, eye) : default;
    }
}
