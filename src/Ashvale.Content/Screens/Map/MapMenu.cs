using Ashvale.Content.Battle;
using Ashvale.Content.CityMap;
using RProject;
using DialogueID = RProject.RSystem.DialogueID;

namespace Ashvale.Content.Screens;

/// <summary>Everything that the player works on the map: the city, the shelf, the story and the top bar.</summary>
public static class MapMenu
{
    private const int ControlsOrder = 10;
    private const int GazeOrder = 1000;

    // Every dialogue stands in the middle of its screen, so a wider screen only dims more of the room behind it.
    private const float DialogueSpread = 4;

    // The scroll buttons lie some 25 degrees under the middle of the view, and the nearest locations 30 under it;
    // risen this far, they stay within reach of the gaze and still clear of the gun card.
    private const float LowRisesBy = 17;

    private static readonly string[] TopOfTheControls =
        ["Collected", "ButtonCashUp", "ButtonCashDown", "ButtonLivesUp", "ButtonCheatWin"];

    // In the headset PLAY hangs at the top left, under the counters, over the wall: the gaze goes up off the city to
    // it, as to the buttons of the top row, and the screens then stand still for it. In the lower corner, over the
    // city, it went with every look towards it.
    private static readonly Place PlayInStereo = Place.TopLeft(Theme.Margin, 80, 220, 64);

    // An eye's view is narrower: in the middle the banner stood over the card's corner, so it hangs under PLAY.
    private static readonly Place CollectedInStereo = Place.TopLeft(Theme.Margin, 160, 420, 64);

    private static readonly Vector2 BottomCentre = new(0.5f, 0);

    public static void Build(Node system, bool headset)
    {
        var root = new Node("MapMenu") { Layer = (int)RLayer.UI };
        var view = new Node("View", root) { LocalPosition = CameraRig.MapEye };
        view.LocalEuler = new Vector3(OvrRaycastSystem.MapPitch, 0, 0);
        CityMapView city = CityTable.Build(root);

        // The fixed screens go with the gaze over the city; the dialogues open where it is, and stay there.
        Node held = Hold(view, "Held", city, 0);
        Node low = Hold(view, "Held low", city, LowRisesBy);
        BasePanelView topBar = TopBar.Build(root, system.Require<HeyzapManager>());
        city.Node.Add<BasePanelController>().view = topBar;

        Dictionary<DialogueID, Node> hints = GunShelf.Build(held);
        hints[DialogueID.FirstTime] = city.hint1;
        StoryPanel.Build(root, hints);

        VRMapMenuController menu = root.Add<VRMapMenuController>();
        menu.cityMapView = city;
        menu.bgClip = SoundDesk.MapMusic;
        menu.speedMapScrool = 20;
        menu.SwipeDuration = 0.6f;
        menu.curve = Curve.Smooth((0, 0), (0.35f, 0.7f), (1, 1));
        AddScrollButtons(low);
        AddFlatControls(Widgets.FlatScreen("Controls", root, ControlsOrder), menu, headset);
        if (headset)
        {
            AddHeadsetControls(held, topBar);
            KeepBoardsOffTheControls(city, topBar, held.Require("Headset controls"), menu.btnPlay);
            KeepTheTopWithTheTopBar(root.Require("Controls"), root.Require("TopBar"));
            menu.btnPlay.SetParent(root.Require("TopBar"), keepWorld: false);
            HangInTheRoom(held, root.Require("TopBar"));
            HangInTheRoom(low, root.Require("Controls"));
            HangInTheRoom(view, root.Require("Dialogues"), followsGaze: true).Spread = DialogueSpread;
            HangInTheRoom(view, root.Require("Story"), followsGaze: true);
        }

        CheatPanel.Build(root);
    }

    private static Node Hold(Node view, string name, CityMapView city, float risesBy) =>
        new Node(name, view).Add<HeldOverTheCity>(held =>
            (held.Table, held.Reach, held.RisesBy) = (city.city, CityTable.BaseRadius, risesBy)).Node;

    /// <summary>
    /// The controls' screen rises as the gaze goes down to the nearest locations, so what stands at its top goes with
    /// the top bar, which does not.
    /// </summary>
    private static void KeepTheTopWithTheTopBar(Node controls, Node topBar)
    {
        foreach (string name in TopOfTheControls)
        {
            controls.Find(name)?.SetParent(topBar, keepWorld: false);
        }
    }

    /// <summary>
    /// In the room, a location's board raised over the badges about it stops short of the top row, and stands clear
    /// of PLAY, which the gaze goes to once a location is chosen.
    /// </summary>
    private static void KeepBoardsOffTheControls(CityMapView city, BasePanelView topBar, Node controls, Node play)
    {
        Canvas bar = topBar.Node.Require<Canvas>();
        Widget[] plates = [.. new[] { topBar.cash, topBar.skull, topBar.Node.Require<LifeController>().textLive }
            .Select(count => count.Node.Parent!.Require<Widget>())];
        Widget start = play.Require<Widget>();
        city.mapInfoView.pivot.Require("Aside").Require<StandsClear>().Controls = () => bar.InWorld
            ? [
                .. plates.Select(bar.CornersInWorld),
                .. controls.GetAllInChildren<Widget>().Where(face => face.Node.IsActive)
                    .Select(face => face.Node.GetInParent<Canvas>()!.CornersInWorld(face)),
                .. controls.GetAllInChildren<TextMesh>().Where(text => text.Node.IsActive && text.Text != "")
                    .Select(CornersOf),
                play.IsActive ? play.GetInParent<Canvas>()!.CornersInWorld(start) : [],
            ]
            : [];
    }

    private static Vector3[] CornersOf(TextMesh text)
    {
        Vector2 min = -text.Pivot * text.Extent, size = text.Extent;
        Vector2[] corners = [min, min + size * Vector2.UnitX, min + size * Vector2.UnitY, min + size];
        return [.. corners.Select(corner => text.Node.PointToWorld(new Vector3(corner, 0)))];
    }

    private static void AddScrollButtons(Node view)
    {
        AddScrollButton(view, "Map_ScrollLeft", Icons.Left, -1).Shortcut = Key.Left;
        AddScrollButton(view, "Map_ScrollRight", Icons.Right, 1).Shortcut = Key.Right;
    }

    // An eye's view is narrower than the window, so in stereo the buttons keep to its edges, over the key hints.
    private static WorldButton AddScrollButton(Node view, string name, Sprite icon, int side)
    {
        const float Apart = 470, Width = 60, Rise = 150, RiseOverHints = 260;
        Node dock = view.AddDock(name + " dock", BottomCentre, side * Apart, Rise);
        var edge = new Vector2(side < 0 ? 0 : 1, 0);
        dock.Require<ViewDock>().InStereo = (edge, new Vector2(-side * (2 * Theme.Margin + Width / 2), RiseOverHints));
        return dock.AddWorldButton(name, Place.At(0, 0, Width, 72), icon);
    }

    private static void AddFlatControls(Node screen, VRMapMenuController menu, bool headset)
    {
        Place corner = Place.BottomRight(Theme.Margin, Theme.Margin, 220, 64);
        Button play = screen.AddButton("ButtonPlay", "PLAY", corner, menu.ClickToPlay, primary: true, Icons.Play);
        play.Shortcut = Key.Enter;
        play.Node.Children[0].Require<Label>().FontSize = 28;
        play.Node.Add<PopIn>();
        SecuredMark secured = play.Node.Add<SecuredMark>(mark => mark.Menu = menu);
        play.Node.Add<DimmedUnless>().Condition = () => !secured.Secured;
        if (headset)
        {
            play.Node.Add<StereoPlace>().InStereo = PlayInStereo;
        }

        menu.btnPlay = play.Node;
        menu.btnPlay.SetActive(false);
        AddKeyHints(screen, menu, headset, secured);
        AddCollectedBanner(screen, headset);
        if (CDebug.IsDevelopmentBuild())
        {
            menu.btnCheatWin = AddCheats(screen, menu);
        }

        if (headset)
        {
            AddGazeDot(menu.Node);
        }
    }

    private static HangsInTheRoom HangInTheRoom(Node view, Node screen, bool followsGaze = false)
    {
        Node holder = view;
        if (followsGaze)
        {
            holder = new Node(screen.Name + " turn", view);
            holder.Add<OpensWhereTheGazeIs>().Screen = screen;
        }

        Node dock = holder.AddDock(screen.Name + " dock", new Vector2(0.5f), 0, 0);
        screen.SetParent(dock, keepWorld: false);
        return screen.Add<HangsInTheRoom>();
    }

    /// <summary>Drawn over all else, at the depth of what the gaze meets.</summary>
    private static void AddGazeDot(Node root)
    {
        const float Side = 14;
        Node dot = root.AddWorldCanvas("Gaze", 1, GazeOrder, WorldWidgets.OnTop);
        dot.Require<Canvas>().Size = new Vector2(Side);
        dot.AddPicture("Dot", Icons.Dot, Place.At(0, 0, Side), Theme.Bone);
        dot.Add<GazeDot>();
    }

    /// <summary>Below the wall's scrawl, above the city.</summary>
    private static void AddCollectedBanner(Node screen, bool headset)
    {
        Node banner = screen.AddPanel("Collected", Place.Top(0, 126, 420, 64), Plates.Strip);
        if (headset)
        {
            banner.Add<StereoPlace>().InStereo = CollectedInStereo;
        }

        banner.AddPicture("Tick", Icons.Check, Place.Left(18, 0, 30, 30), Theme.Good);
        Label heading = banner.AddLabel("Heading", "", Place.Left(60, 11, 340, 30), 24, Theme.Accent, TextAlign.Left);
        banner.AddLabel(
            "Where", "On your shelf: equip it on the card", Place.Left(60, -14, 340, 22), Theme.SmallSize,
            Theme.Muted, TextAlign.Left);
        banner.Add<CollectedBanner>().Heading = heading;
    }

    // Enter plays only what PLAY would start, so its hint fades while the button is away or marked secured.
    private static void AddKeyHints(Node screen, VRMapMenuController menu, bool headset, SecuredMark secured)
    {
        (string Key, string Use, Func<bool>? Live)[] hints =
        [
            ("\u2190 \u2192", headset ? "Turn the city" : "or drag to turn", null),
            ("Enter", "Play", () => menu.btnPlay.IsActive && !secured.Secured),
            ("Esc", "Leave", null),
        ];
        for (int i = 0; i < hints.Length; i++)
        {
            float y = Theme.Margin + (hints.Length - 1 - i) * 30;
            Node cap = screen.AddKeyCap(hints[i].Key, Place.BottomLeft(Theme.Margin, y, 60, 26));
            Label use = screen.AddLabel(
                "Use", hints[i].Use, Place.BottomLeft(86, y, 170, 26), Theme.SmallSize, Theme.Muted, TextAlign.Left);
            if (hints[i].Live is { } live)
            {
                cap.Add<DimmedUnless>().Condition = live;
                use.Node.Add<DimmedUnless>().Condition = live;
            }
        }
    }

    private static Node AddCheats(Node screen, VRMapMenuController menu)
    {
        static Place Slot(int index) => Place.Top(-150 + index * 114, Theme.Margin, 110, 40);
        screen.AddButton("ButtonCashUp", "+ Cash", Slot(1), () => menu.CashCheat(up: true));
        screen.AddButton("ButtonCashDown", "- Cash", Slot(2), () => menu.CashCheat(up: false));
        screen.AddButton("ButtonLivesUp", "+ Lives", Slot(3), menu.LiveUpCheat);
        Node win = screen.AddButton("ButtonCheatWin", "Win", Slot(4), menu.CheatWinLoc).Node;
        win.SetActive(false);
        return win;
    }

    // The gaze cannot reach the flat top bar, so its buttons are repeated in the world, in the bar's row at the right,
    // and the flat ones, which could only be seen twice, are hidden. The bar already counts the cash.
    private static void AddHeadsetControls(Node view, BasePanelView topBar)
    {
        // The dock stays with the room and the bar with the eyes, so they form one row while the head is level.
        const float Side = 62, Pitch = Side + 10, Up = -38;
        Node dock = view.AddDock("Headset controls", Vector2.One, -(Theme.Margin + Side / 2), Up);
        foreach (Node flat in (ReadOnlySpan<Node>)[topBar.objBtnSetting, topBar.Node.FindDescendant("ButtonGetLives")!])
        {
            flat.Add<DimmedUnless>(hidden => (hidden.Condition, hidden.Idle) = (() => false, 0));
        }

        dock.AddWorldButton("Settings", Place.At(0, 0, Side), Icons.Gear).Clicked = topBar.ShowPanelSetting;
        dock.AddWorldButton("Store", Place.At(-2 * Pitch, 0, Side), Icons.Plus).Clicked =
            () => topBar.ShowDialogueGetHeart(BasePanelView.StoreHeader);
        dock.Add<VRModeSwitcher>(switcher =>
        {
            switcher.button = dock.AddWorldButton("ModeSwitch", Place.At(-Pitch, 0, Side), Icons.Headset)
                .Node.Require<VRButton>();
            switcher.text_mode = dock.AddWorldText("Mode", "", new Vector2(-Pitch, -Side * 0.8f), 20);
        });
        // Well clear of the store's +, which would otherwise seem to add battles.
        float battlesX = -2 * Pitch - Side - 64;
        // The count is of this run of the game alone, and starts again at 0 with it.
        dock.AddWorldText("Battles caption", "SESSION BATTLES", new Vector2(battlesX, 17), 16, Theme.Muted);
        dock.Add<PlayerInfoPanel>(info =>
        {
            info.txtMoney = dock.AddWorldText("Cash", "", default, 22, Theme.Good);
            info.txtMoney.Node.SetActive(false);
            info.txtTimePlayed = dock.AddWorldText("Battles", "", new Vector2(battlesX, -13), 30);
        });
    }
}
