/*
 * Builds the pause and result screens as nodes in the scene, with the parts their controllers
 * need. A screen is an active node that carries the controller, and its views are hidden children
 * that the controller can open. View makes the backing plate, ResultView adds a title and the two
 * choices, and the small helpers at the end make pictures, texts and buttons. Positions are in
 * canvas units from the centre of the view, and the scale of the screen's node turns them into
 * scene units. What covers what is settled by sorting orders, so a new part needs a fitting one.
 */
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>The pause and result screens in the scene, laid out in canvas units and worked by gaze.</summary>
/// <remarks>They open with the gaze on their middle, so no button lies there.</remarks>
internal static class HeadsetScreens
{
    /// <summary>
    /// A width of 560 units becomes 560 * 0.0024 = 1.344 metres.
    /// </summary>
    private const float MetresPerUnit = 0.0024f;
    private const float Width = 560f;
    private const float SkullSpacing = 170f;

    // The result screen gives its skulls the order 1.
    private const int PlateOrder = -2;
    /// <summary>
    /// From back to front: the glow at -3, the plate at -2, the plates of buttons at -1, the skulls
    /// at 1 and the words at 2.
    /// </summary>
    private const int TextOrder = 2;

    public static Node Pause(Node parent)
    {
        Node screen = Screen("Pause screen", parent);
        Node view = View(screen, "Pause view", height: 440);
        Text(view, "Title", "PAUSED", 0, 160, 40, Theme.Bone);
        Text(view, "LevelName", "", 0, 104, 26, Theme.Accent);
        Text(view, "time", "", 0, 62, 24, Theme.Bone);
        // As wide as the pair below: two buttons of 228, with centres at -122 and 122, leave a gap
        // of 16 and span 472.
        Button(view, "Pause_Resume", "Resume", 0, -80, 472);
        Button(view, "Pause_Retry", "Retry", -122, -156);
        screen.Add<IngamePauseController>(pause =>
        {
            pause.pauseView = view;
            pause.homeText = Button(view, "Pause_Home", "Home", 122, -156);
            pause.holdTime = Sights.FillingRing(new Node("Hold", view), 38f, RSystem.ColorIndex.OPTION_MAIN);
        });
        if (CDebug.IsDevelopmentBuild())
        {
            // Hangs below the plate, whose lower edge is at -220, and exists only in development
            // builds.
            Button(view, "Pause_Win", "Win", 0, -266);
        }

        return screen;
    }

    public static Node Result(Node parent)
    {
        Node screen = Screen("Result screen", parent);
        // Belongs to the screen rather than to a view, so that the three results can share it. It
        // would show without any view open, so it starts hidden.
        Text(screen, "LevelName", "", 0, 132, 26, Theme.Accent).Node.SetActive(false);
        screen.Add<EndGameController>(result =>
        {
            // The views are built in the order loss, endless, win, and each call of ResultView
            // adds a label to retryText, which ends up in that order.
            result.viewLoose = ResultView(result, "Loss view", BattleWords.Lost, Theme.Danger);
            Picture(result.viewLoose, "Emblem", Icons.Skull, new Vector2(0, 30), new Vector2(130), Theme.Danger);
            Text(result.viewLoose, "Advice", BattleWords.Advice, 0, -80, 20, Theme.Muted);

            result.viewWinEndless = ResultView(result, "Endless view", BattleWords.ShiftOver, Theme.Bone);
            Picture(result.viewWinEndless, "Emblem", Icons.Clock, new Vector2(0, 50), new Vector2(96), Theme.Accent);
            result.moneyEarnedEndless = Text(result.viewWinEndless, "Cash", "", 0, -62, 26, Theme.Bone);

            Node win = result.viewWin = ResultView(result, "Win view", BattleWords.Won, Theme.Bone);
            result.moneyEarned = Text(win, "Cash", "", 0, -96, 30, Theme.Good);
            result.stars = [.. Enumerable.Range(-1, 3).Select(i => Skull(win, i * SkullSpacing))];
            result.texts = [.. BattleWords.Skulls.Select((words, i) => SkullLabel(win, words, (i - 1) * SkullSpacing))];
            // Has to follow the filling of stars, as the first skull tells whether the row is
            // shown.
            AddBaseWords(win, result.stars[0].Node);
        });
        return screen;
    }

    /// <summary>What the win view shows where a base, which gives no skulls, leaves their row empty.</summary>
    private static void AddBaseWords(Node win, Node skull)
    {
        var safe = new Node("Base", win);
        Picture(safe, "Emblem", Icons.Home, new Vector2(0, 52), new Vector2(110), Theme.Accent);
        Text(safe, "Text", BattleWords.BaseSafe, 0, -30, 22, Theme.Bone);
        // Looks at the skull's own switch, so a closed view does not pass for one without skulls.
        // The watcher sits on the view because the hidden words could not bring themselves back.
        win.Add<ShownWhile>(shown => (shown.Target, shown.Condition) = (safe, () => !skull.ActiveSelf));
    }

    private static Node Screen(string name, Node parent) =>
        new(name, parent) { Layer = (int)RLayer.UI, LocalScale = new Vector3(MetresPerUnit) };

    private static Node View(Node screen, string name, float height)
    {
        var view = new Node(name, screen);
        view.SetActive(false);
        // Takes the width in metres, unlike the sizes around it, which are in canvas units.
        view.Add<OpensBeforeTheEyes>(opens => (opens.Screen, opens.Width) = (screen, Width * MetresPerUnit));
        Picture(view, "BG", Plates.Glow, default, new Vector2(3f * Width), Theme.Ink).sortingOrder = PlateOrder - 1;
        Plate(view, Plates.Panel, new Vector2(Width, height), PlateOrder);

        // The gaze stops on the plate, and the pointer with it, rather than passing through to the room behind.
        view.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector3(Width, height, 1f), true));
        return view;
    }

    private static Node ResultView(EndGameController result, string name, string title, Colour colour)
    {
        Node view = View(result.Node, name, height: 490);
        Text(view, "Title", title, 0, 186, 40, colour);

        // The choices grow with the fade, since the fade does not reach their labels.
        var choices = new Node("Choices", new Node("Controller", view).Add<RotateFollow>().Node);
        choices.LocalPosition = Vector3.Down * 178f;
        // Works on the direct children, so the buttons must hang from this node. When just one of
        // them is active, it moves to the middle.
        choices.Add<CentresALoneChoice>();
        // Spreads the old array into a new one with this label at the end, so retryText must not
        // be null to begin with.
        result.retryText = [.. result.retryText, Button(choices, "Ingame_Retry", "Retry", -122, 0)];
        Button(choices, "Ingame_Home", "Home", 122, 0);
        return view;
    }

    /// <summary>
    /// Returns the label so that a controller can change its words. No callback is set here: the
    /// node's name is what tells one button from another, so keep the names as they are.
    /// </summary>
    private static Label Button(Node parent, string name, string text, float x, float y, float width = 228f)
    {
        var size = new Vector2(width, 60f);
        var node = new Node(name, parent) { LocalPosition = new Vector3(x, y, 0f) };
        // Ten units deep against the single unit of the view's collider, both about the same
        // plane, so the gaze meets the button before the plate behind it.
        node.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector3(size, 10f), true));
        Plate(node, Plates.Button, size, PlateOrder + 1);

        var face = new Node("Face", node);
        Canvas canvas = face.Add<Canvas>();
        (canvas.InWorld, canvas.Size) = (true, size);
        (canvas.SortingOrder, canvas.Material) = (TextOrder, HudArt.Over(null));
        Label label = face.AddLabel("Text", text, Place.Fill(12f, 4f), 26f);
        node.Add<VRButton>();
        return label;
    }

    private static void Plate(Node parent, Sprite plate, Vector2 size, int order)
    {
        // A nine-part sprite sizes its borders by pixels per unit. Dividing by 100 suits canvas
        // units: a border of 20 pixels at 100 per unit grows from 0.2 to 20 units. The shared
        // sprite stays as it is, since this is a copy.
        Sprite inUnits = plate with { PixelsPerUnit = plate.PixelsPerUnit / 100f };
        VRSprite sprite = Picture(parent, "Plate", inUnits, default, size, Colour.White);
        (sprite.drawType, sprite.sortingOrder) = (VRSprite.DrawType.NineScale, order);
    }

    private static VRSprite Picture(Node parent, string name, Sprite sprite, Vector2 at, Vector2 size, Colour colour)
    {
        var node = new Node(name, parent) { LocalPosition = new Vector3(at, 0f) };
        // Gives the node a renderer without a mesh first, before the sprite component that is to
        // draw with it.
        HudArt.Show(node, null, HudArt.Over(null));
        return node.Add<VRSprite>(shown => (shown.sprite, shown.size, shown.color) = (sprite, size, colour));
    }

    private static VRTextMesh Text(Node parent, string name, string words, float x, float y, float size, Colour colour)
    {
        var node = new Node(name, parent) { LocalPosition = new Vector3(x, y, 0f) };
        // The TextMesh is added before its VRTextMesh, whose textMesh SkullLabel then reaches
        // through. Words are fitted to 500 units, 30 short of the plate on each side.
        node.Add<TextMesh>(text =>
        {
            (text.Text, text.Size, text.Colour, text.FitWidth) = (words, size, colour, Width - 60f);
            (text.Shadow, text.SortingOrder) = (Theme.Shadow, TextOrder);
            text.Material = new Material(Shading.Text, Blend.Alpha) { AlwaysVisible = true, Fogged = false };
        });
        return node.Add<VRTextMesh>(text => text.sortingOrder = TextOrder);
    }

    private static VRTextMesh SkullLabel(Node view, string words, float x)
    {
        VRTextMesh label = Text(view, "Skull label", words, x, -34, 19, Theme.Bone);
        // Narrows the width that Text has set to 160, so that labels 170 apart do not run
        // together.
        label.textMesh.FitWidth = SkullSpacing - 10f;
        return label;
    }

    /// <summary>Three layers, which the result screen tints one by one: the bone, its hollows and the eyes.</summary>
    private static MeshRenderer Skull(Node view, float x)
    {
        MeshData quad = MeshData.Quad(80f, 86f);
        var node = new Node("Skull", view) { LocalPosition = new Vector3(x, 44f, 0f) };
        // The same quad serves three times as a submesh, one for each layer. The materials set
        // below must stay three, in the order bone, hollows, eyes, because they pair up with the
        // submeshes by index.
        MeshRenderer skull = HudArt.Show(node, quad.WithSubmeshes([.. Enumerable.Repeat(quad.Submeshes[0], 3)]), new());
        Texture hollows = HudArt.Picture("skull-hollows", 128, painter => painter.Fill(Icons.SkullHollows, Theme.Ink));
        skull.Materials = [HudArt.Over(Icons.Skull.Texture), HudArt.Over(hollows), HudArt.Over(HudArt.SkullEyes)];
        return skull;
    }
}
