/*
 * Builds the markers that float over the city map and hands them to the map's view. AddTo hangs
 * the info board, two notices and the arrow under the map's node and stores them in the view's
 * fields, while AddBadge builds one mission's badge on the node it is given. The notices' own text
 * meshes are never meant to be drawn: a NoticePlate copies their words, colour and position to a
 * plate at each late update. The functions given to the board's widgets look up the badges, the
 * gun card and the chosen location when they are called, not while the markers are being built.
 */
using Ashvale.Content.Campaign;
using Ashvale.Content.Kit;
using Ashvale.Content.Screens;
using RProject;

namespace Ashvale.Content.CityMap;

/// <summary>What floats above the city: the info board, the notices, the pointing arrow and the badges.</summary>
public static class MapMarkers
{
    /// <summary>
    /// The other orders count from this one: arrow 19, plate 20, name and skulls 21, notices 22.
    /// Moving it moves the whole stack.
    /// </summary>
    private const int BoardOrder = 20;

    /// <summary>A canvas unit at the city's middle distance, in metres.</summary>
    private const float Unit = 0.002f;

    // The map sets its notices this far above a location, which for a refusal is outside the view.
    private const float RefusalHeight = 0.5f;
    private const float NoticeHeight = 0.2f;

    /// <summary>
    /// The circle at x = 35 is mirrored about x = 50, which puts the second eye at 65. The eyes are
    /// a sprite of their own so that AddSkull can give them their own material.
    /// </summary>
    private static readonly Sprite SkullEyes = Artwork.Paint("skull eyes", 100, 100, painter =>
        painter.Fill(Stencil.Circle(35, 48, 5.5f).Mirrored(50), Colour.White, softness: 2));

    private static readonly Sprite Sparks = Artwork.Paint("starburst", 128, 128, painter =>
    {
        for (int i = 0; i < 60; i++)
        {
            // For a hash from 0 to 1 the reach runs from 22 to 60, so the outermost spark ends at
            // 124 of 128 and is not cut by the edge. The square root favours the outer part, where
            // there is more room to fill.
            float reach = 22 + 38 * MathF.Sqrt(Noise.Hash(i, 3));
            Stencil spark = Stencil.Polygon((64, 64 + reach * 0.55f), (63, 64 + reach), (65, 64 + reach)).Grown(0.3f);
            // 137.5 degrees is the golden angle: sparks that follow each other land far apart, and
            // the sixty do not line up into spokes.
            painter.Fill(spark.Turned(i * 137.5f, 64, 64), Colour.White, softness: 0.5f);
        }
    });

    /// <summary>The light round the chosen location's badge: a bright rim that fades outwards.</summary>
    private static readonly Sprite Halo = Artwork.Paint("badge halo", 100, 100, painter => painter
        .Fill(Stencil.Circle(50, 50, 44), Colour.White.WithAlpha(0.6f), softness: 12)
        .Fill(Stencil.Circle(50, 50, 27.5f).Outlined(3f), Colour.White, softness: 1.5f));

    /// <summary>
    /// Must stay below Sparks, whose texture it reads: static initialisers run in the order in
    /// which they are written.
    /// </summary>
    public static Material Starburst { get; } =
        new(Shading.Unlit, Blend.Additive) { Texture = Sparks.Texture, Fogged = false };

    public static void AddTo(CityMapView map)
    {
        map.mapInfoView = AddBoard(map);

        // The board grows nearly as fast as it recedes, and so keeps its size on the screen.
        map.SCALE_RATIO = 2.5f;
        map.finishedLevelReach = AddUnseenText(map.Node, "Notice");
        AddNoticePlate(map.Node, null, map.finishedLevelReach, NoticeHeight);
        map.outOfReach = AddUnseenText(map.Node, "OutOfReach");
        TextMesh message = AddUnseenText(map.outOfReach.Node, "Message");
        map.outOfReachReason = AddUnseenText(map.outOfReach.Node, "Reason");
        // The refusal's own text is the heading, so the plate reads "heading: message", with the
        // reason on a second line. Position, colour and alpha come from the message alone, so
        // fading the message fades the whole plate.
        AddNoticePlate(map.Node, map.outOfReach, message, RefusalHeight, map.outOfReachReason);
        map.hint1 = AddArrow(map.Node);
    }

    public static void AddBadge(Node part, Mission mission)
    {
        Node canvas = part.AddWorldCanvas("Badge", Unit * 0.9f, WorldWidgets.PlateOrder - 1);
        canvas.LocalPosition = Vector3.Up * (CityTable.PlotHeight + 0.012f);
        canvas.Add<FacesScreen>();
        // The halo starts fully transparent. The badge component is handed the picture, and
        // nothing shows until its colour is changed.
        Picture glow = canvas.AddPicture("Glow", Halo, Place.At(0, 0, 52), Colour.Clear);
        Picture disc = canvas.AddPicture("Disc", Icons.Dot, Place.At(0, 0, 27), Theme.Ink.WithAlpha(0.9f));
        Picture symbol = disc.Node.AddPicture("Symbol", Icons.Crosshair, Place.At(0, 0, 20));
        canvas.Add<LocationBadge>(badge =>
            (badge.Location, badge.Symbol, badge.Glow, badge.Disc) = (mission.NodeName, symbol, glow, disc));
    }

    private static MapInfoView AddBoard(CityMapView map)
    {
        // This scale and the pivot's multiply: 0.015 × 0.043 = 0.000645 for a canvas unit, so the
        // plate's 270 units come to about 0.17 before any further scaling.
        var node = new Node("MapInfo", map.Node) { LocalScale = new Vector3(0.015f) };
        MapInfoView board = node.Add<MapInfoView>();
        board.cAlbedo = [Theme.Bone, Theme.Ink, Theme.Danger];
        board.cEmis = [Theme.Accent.Shaded(0.25f), Colour.Black, Theme.Danger];
        board.pivot = new Node("Pivot", node) { LocalScale = new Vector3(0.043f) };
        board.pivot.Add<FacesScreen>();
        // Plate, name and skulls all hang from this node, so that StandsClear can shift them
        // together while the pivot stays over the location.
        var aside = new Node("Aside", board.pivot);

        Node plate = aside.AddWorldCanvas("Plate", 1, BoardOrder, WorldWidgets.OnTop);
        Colour rim = Colour.Hex(0x4A4C48);
        Node tip = plate.AddPicture("Tip", Icons.Play, Place.At(0, -27, 36), rim).Node;
        // The stem starts with no height; StandsClear is given it together with the tip and the
        // strip.
        Picture stem = plate.AddPicture("Stem", Plates.Rounded, Place.At(0, -27, 5, 0), rim);
        tip.LocalEuler = new(0, 0, -90);
        Picture strip = plate.AddPicture("Plate", Plates.Strip, Place.At(0, 22, 270, 84));
        plate.AddLabel("Endless", "Endless", Place.At(0, 8, 240, 30), colour: Theme.Accent).Node.Add<EndlessCaption>();
        AddCoolingCaption(plate);
        VRTextMesh name = aside.AddWorldText("Name", "", new Vector2(0, 42), 22);
        (name.material, name.sortingOrder, name.textMesh.FitWidth) = (WorldWidgets.TextOnTop, BoardOrder + 1, 244);
        board.mapName = name.textMesh;
        // Range(-1, 3) yields -1, 0 and 1, so the skulls stand at x = -42, 0 and 42, and the array
        // keeps that order.
        board.stars = [.. Enumerable.Range(-1, 3).Select(side => AddSkull(aside, new Vector2(side * 42, 7)))];
        StandsClear clear = KeepClearOfTheCard(aside, strip);
        (clear.Pointer, clear.Stem) = (tip, stem);
        clear.Marks = OtherBadges(map, board);
        return board;
    }

    /// <summary>A line above the board that says what the clock beside a name, and on the badge, counts down.</summary>
    private static void AddCoolingCaption(Node plate)
    {
        Node caption = plate.AddPanel("Cooling", Place.At(0, 86, 300, 34), Plates.Strip);
        caption.AddPicture("Clock", Icons.Clock, Place.Left(12, 0, 18, 18), Theme.Accent);
        const string Words = "Cooling down until the clock runs out";
        caption.AddLabel("Text", Words, Place.Left(36, 0, 256, 28), 16, Theme.Bone, TextAlign.Left);
        // The component sits on the plate and not on the caption it governs, so that hiding the
        // caption does not also stop what has to bring it back.
        plate.Add<ShownWhile>(shown => (shown.Target, shown.Condition) = (caption, IsCooling));
    }

    /// <summary>
    /// False while no location is chosen. The base is ruled out before its cooldown is asked for.
    /// </summary>
    private static bool IsCooling() =>
        CityMapView.instance.mapInfoView.location is { } location && !location.isBase()
        && RSystem.instance.userData.getBattleCoolDown(location.id) > 0;

    /// <summary>The badges of every location that shows one but the board's own, none of which it may hide.</summary>
    private static Func<IReadOnlyList<Widget>> OtherBadges(CityMapView map, MapInfoView board)
    {
        // The badges are searched for on the first call and then kept, so they must be in place by
        // then. The list is also reused: each call clears and refills it, and a caller must not
        // hold on to an earlier result.
        LocationBadge[]? badges = null;
        List<Widget> shown = [];
        return () =>
        {
            shown.Clear();
            foreach (LocationBadge badge in badges ??= map.city.GetAllInChildren<LocationBadge>())
            {
                // Skips a badge whose location has no model or a negative battle value, and the
                // one whose location the board is showing. The board's location is read at each
                // call, so the list follows the choice.
                if (map.getModel(badge.Location) is { BattleValue: >= 0 } model && model.loc != board.location)
                {
                    shown.Add(badge.Disc);
                }
            }

            return shown;
        };
    }

    /// <summary>On a narrow window the city reaches under the gun card: what stands above it steps aside.</summary>
    private static StandsClear KeepClearOfTheCard(Node moved, Widget board)
    {
        GunCraftView? card = null;
        StandsClear clear = moved.Add<StandsClear>();
        clear.Board = board;
        clear.Panel = () =>
        {
            // The card is searched for again whenever the remembered one no longer exists. With no
            // card at all the result is null.
            card = card.Exists() ? card : World.FindComponent<GunCraftView>();
            return card?.bgViewGun.Get<Widget>();
        };
        return clear;
    }

    private static MeshRenderer AddSkull(Node board, Vector2 position)
    {
        Material bone = WorldWidgets.Showing(Icons.Skull, onTop: true);
        MeshRenderer skull = board.AddWorldPicture("Skull", bone, position, 34);
        int[] corners = Mesh.Quad.Data.Submeshes[0];
        // Submeshes pair with materials by index. The first and third both cover the whole quad
        // and the second is empty, so the bone is drawn once and the eyes are laid over it.
        skull.Mesh = new Mesh(MeshData.Quad(1, 1).WithSubmeshes(corners, [], corners));
        skull.Materials = [bone, bone, WorldWidgets.Showing(SkullEyes, onTop: true)];
        skull.SortingOrder = BoardOrder + 1;
        return skull;
    }

    /// <summary>
    /// Carries words, colour and position for a NoticePlate to read. It is disabled and clear so
    /// that the bare text is not drawn as well.
    /// </summary>
    private static TextMesh AddUnseenText(Node parent, string name) =>
        new Node(name, parent).Add<TextMesh>(text => (text.Colour, text.Enabled) = (Colour.Clear, false));

    private static void AddNoticePlate(
        Node table, TextMesh? heading, TextMesh message, float drop, TextMesh? reason = null)
    {
        Node canvas = table.AddWorldCanvas("Notice plate", Unit, BoardOrder + 2, WorldWidgets.OnTop);
        // Hidden until the first late update, when NoticePlate takes over the alpha.
        canvas.Add<CanvasGroup>().Alpha = 0;
        // The width of 0 is only a start: NoticePlate sets it from the measured words. It takes
        // the height of 46 as that of a plate with one line, and adds to it for a reason.
        Picture plate = canvas.AddPicture("Plate", Plates.Strip, Place.At(0, -70, 0, 46));
        Label words = plate.Node.AddLabel("Words", "", Place.Fill(12, 0), Theme.ButtonSize);
        KeepClearOfTheCard(plate.Node, plate);
        canvas.Add<NoticePlate>(notice =>
            (notice.Heading, notice.Message, notice.Reason, notice.Drop, notice.Plate, notice.Words) =
                (heading, message, reason, drop, plate, words));
    }

    // It is set well above whatever it points at, and so hangs down; it keeps clear of a badge that stands up.
    private static Node AddArrow(Node table)
    {
        // The canvas hangs 0.195 below the hint, so its origin is 0.095 above the shelter. The bob
        // adds 24 to 38 units of 0.0014, about 0.034 to 0.053, which puts the arrow roughly 0.13
        // to 0.15 up.
        const float Height = 0.29f;
        // First throws when no mission has the base's id, so the city's list must hold the
        // shelter.
        Mission shelter = City.Missions.First(mission => mission.Id == MapZombieLocation.BaseId);
        var hint = new Node("Hint", table) { LocalPosition = shelter.Position + Vector3.Up * Height };
        hint.Add<VRFaceToCam>();
        Node canvas = hint.AddWorldCanvas("Canvas", Unit * 0.7f, BoardOrder - 1, WorldWidgets.OnTop);
        canvas.LocalPosition = Vector3.Down * 0.195f;
        canvas.Add<FacesScreen>();
        canvas.AddPicture("Arrow", Icons.Arrow, Place.At(0, 0, 34), Theme.Accent).Node
            .Add<Bob>(bob => (bob.From, bob.To) = (Vector3.Up * 24, Vector3.Up * 38));
        // Starts switched off; the map's hint1 field is the handle for switching it on.
        hint.SetActive(false);
        return hint;
    }
}
