/*
 * Builds the card that shows one gun: its plate, name, figures, stars and the equip and upgrade
 * buttons. AddCard lays these out and hands the changing ones to GunCraftView, while AddButtons
 * hands its own to GunCraftViewInput; their texts start empty. Lengths are in canvas units: what
 * lies on a world canvas uses them as they are, because the canvas is scaled by Unit, and what
 * stands directly in the world multiplies them by Unit.
 */
using RProject;

namespace Ashvale.Content.Screens;

public static partial class GunShelf
{
    private const float CardWidth = 316;
    private const float CardHeight = 420;
    /// <summary>
    /// The button spans -182 to -126, between the card's lower edge at -210 and the last figure
    /// row, which ends at -114.
    /// </summary>
    private const float ButtonY = -154;
    private const float ButtonWidth = 252;
    private const float ButtonHeight = 56;
    private const int StarsPerRow = 5;
    private const float StarPitch = 24;
    private const float NameY = 172;
    /// <summary>
    /// Also sets the room for the name, which is 2 * 136 - 44 = 228 wide and so ends 22 short of
    /// this on either side.
    /// </summary>
    private const float ArrowX = 136;

    private static GunCraftView AddCard(Node shelf)
    {
        var node = new Node("Card", shelf);
        CanvasGroup group = node.Add<CanvasGroup>();
        GunCraftView card = node.Add<GunCraftView>();
        (card.colorEnable, card.colorUpgarde, card.colorDisable) = (Theme.Bone, Colour.White, Theme.Muted);
        card.starAlpha = 0.16f;

        Node plane = OnCardPlane(node, "Face");
        Node face = plane.AddWorldCanvas("Canvas", Unit, WorldWidgets.PlateOrder);
        card.bgViewGun = face.AddPicture("Plate", Plates.Panel, Place.At(0, 0, CardWidth, CardHeight)).Node;

        // A tap on the card stays on the card, and the gaze's dot with it, instead of reaching a location behind.
        plane.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector3(CardWidth, CardHeight, 1) * Unit, true));
        plane.Add<SolidWhileShown>().Group = group;
        face.AddPicture("Well", Plates.Well, Place.At(0, GunY, 268, 136));
        face.AddPicture("Lamp", Plates.Glow, Place.At(0, GunY, 300, 150), Colour.Hex(0xD8C8A8));
        card.gunName = face.AddLabel("Name", "", Place.At(0, NameY, 2 * ArrowX - 44, 36), 28);
        // A canvas has one sorting order, so the tag needs a second canvas, at InkOrder, to be
        // drawn above the face at PlateOrder.
        AddEquippedMark(plane.AddWorldCanvas("Marks", Unit, WorldWidgets.InkOrder));
        (card.damage, card.damageUp) = AddFigure(face, 0, "Damage", Icons.Crosshair);
        (card.clipSize, card.clipSizeUp) = AddFigure(face, 1, "Clip size", Icons.Bullets);
        (card.fireRate, card.fireRateUp) = AddFigure(face, 2, "Fire rate", Icons.Rate);
        // The halves centre on -60 and 60, so their stars run from -108 to -12 and from 12 to 108:
        // ten in one line, with the same pitch of 24 across the middle.
        card.stars = [AddStars(plane, -0.5f), AddStars(plane, 0.5f)];
        AddButtons(new Node("Input", plane) { LocalPosition = Vector3.Up * (ButtonY * Unit) });
        return card;
    }

    /// <summary>
    /// A tag in the lower corner of the gun's picture, which the guns leave free, shown while the gun on show is the
    /// one equipped. It lies over the gun.
    /// </summary>
    private static void AddEquippedMark(Node face)
    {
        // Keeps the tag within the well, 6 in from its left edge and 5 up from its bottom.
        Node tag = face.AddPanel("Equipped", Place.At(-70, GunY - 50, 116, 26), Plates.Strip);
        tag.AddPicture("Tick", Icons.Check, Place.Left(8, 0, 16, 16), Theme.Good);
        tag.AddLabel("Text", "EQUIPPED", Place.Left(28, 0, 82, 24), 14, Theme.Good, TextAlign.Left);
        face.Add<EquippedMark>().Tag = tag;
    }

    /// <summary>
    /// Rows centre on -40, -70 and -100 for indices 0 to 2. The gain takes the last 52 units on the
    /// right, and the figure ends 58 from that edge, so the two stay 6 apart.
    /// </summary>
    private static (Label Figure, Label Gain) AddFigure(Node face, int index, string caption, Sprite icon)
    {
        Node row = face.AddGroup(caption, Place.At(0, -40 - index * 30, ButtonWidth, 28));
        row.AddPicture("Icon", icon, Place.Left(0, 0, 20, 20), Theme.Muted);
        row.AddLabel("Caption", caption, Place.Left(28, 0, 100, 28), 18, Theme.Muted, TextAlign.Left);
        return (
            row.AddLabel("Figure", "", Place.Right(58, 0, 68, 28), align: TextAlign.Right),
            row.AddLabel("Gain", "", Place.Right(0, 0, 52, 28), 18, Theme.Good, TextAlign.Right));
    }

    private static Node AddStars(Node plane, float side)
    {
        var row =
            new Node("Stars", plane) { LocalPosition = new Vector3(side * StarsPerRow * StarPitch, 138, 0) * Unit };
        Material star = WorldWidgets.Showing(RatingStars.Full);
        for (int i = 0; i < StarsPerRow; i++)
        {
            // Whole-number division makes the middle star 2, so the offsets run from -2 to 2
            // pitches; an even StarsPerRow would put the row half a pitch off centre.
            row.AddWorldPicture("Star", star, new Vector2((i - StarsPerRow / 2) * StarPitch * Unit, 0), 22 * Unit);
        }

        return row;
    }

    /// <summary>
    /// Both buttons lie at the same spot, so they are alternatives: shown together, one would cover
    /// the other.
    /// </summary>
    private static void AddButtons(Node node)
    {
        GunCraftViewInput input = node.Add<GunCraftViewInput>();
        input.btnEquip = AddOfferButton(node, "BtnGunEquip");
        input.equipText = input.btnEquip.Node.AddWorldText("Text", "", default, Theme.ButtonSize * Unit);

        input.btnUpgrade = AddOfferButton(node, "BtnGunUpgrade");
        Node upgrade = input.btnUpgrade.Node;
        input.upgradeTxt = upgrade.AddWorldText("Text", "", new Vector2(-110, 0) * Unit, 20 * Unit);
        // Pivoting on the left edge makes the text grow rightward from -110, which is 16 inside
        // the button's edge at -126, whatever its length.
        input.upgradeTxt.textMesh.Pivot = new Vector2(0, 0.5f);
        input.upgradeCost = upgrade.AddWorldText("Cost", "", new Vector2(62, 0) * Unit, Theme.ButtonSize * Unit);
        input.upgradeCost.textMesh.FitWidth = 100 * Unit;

        // The view sets the skull a little in front of the text, and so low that it has to be brought back.
        input.skull = new Node("Skull", upgrade);
        // The picture is a child of the node that the view moves, so its own offset survives each
        // move. Adding to the position keeps the x and y already set and changes only the depth.
        input.skull.AddWorldPicture("Icon", WorldWidgets.Showing(Icons.Skull), new Vector2(6, 3) * Unit, 24 * Unit)
            .Node.LocalPosition += Vector3.Forward * (10 * Unit);

        Material line = WorldWidgets.Showing(Plates.Rule);
        input.renderBtn = node.AddWorldPicture("Underline", line, new Vector2(0, -21 * Unit), 1);
        input.renderBtn.Node.LocalScale = new Vector3(ButtonWidth - 30, 1, 1) * Unit;
        // The first submesh is empty and the second holds the quad, so the list below needs two
        // materials, and the line is drawn by the second. A new mesh leaves the shared Mesh.Quad,
        // which the other world pictures use, as it is.
        input.renderBtn.Mesh = new Mesh(MeshData.Quad(1, 1).WithSubmeshes([], Mesh.Quad.Data.Submeshes[0]));
        input.renderBtn.Materials = [line, line];
    }

    private static VRButton AddOfferButton(Node parent, string name)
    {
        // Placed at the parent's origin, since the Input node already stands at ButtonY.
        // AddWorldButton puts a VRButton on the same node, and that is what the input takes.
        WorldButton button = parent.AddWorldButton(name, Place.At(0, 0, ButtonWidth, ButtonHeight), unit: Unit);
        button.Primary = true;
        return button.Node.Require<VRButton>();
    }
}
