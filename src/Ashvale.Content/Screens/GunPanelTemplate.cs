/*
 * Builds the gun panel as a template that Resources can make from its path once Register has run.
 * Build puts a GunPanel on the root and fills its fields with plates, texts, stars and buttons, so
 * that the component finds its parts by reference. For the looks of a state, such as active or
 * equipped, it hands over ready meshes of one size that differ in colour. Buttons and sprites
 * alike start as a plate from AddPlate, and positions are measured from the middle of their
 * parent.
 */
using Ashvale.Content.Campaign;
using Ashvale.Content.Guns;
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>A panel in the world, a metre wide, on which one gun is bought, upgraded and equipped.</summary>
public static class GunPanelTemplate
{
    public const string Path = "Prefab/UI/GunPanel";

    private const int Stars = 10;
    private const float SecondsBetweenClicks = 0.3f;

    /// <summary>
    /// Centred on the root, the panel reaches 0.5 to each side and 0.45 up and down; what is placed
    /// on it must keep within that.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1, 0.9f);
    private static readonly Vector2 ButtonSize = new(0.56f, 0.17f);

    public static void Register() => Resources.RegisterTemplate(Path, Build);

    private static Node Build()
    {
        // The pointer's raycast mask in CameraRig takes in only the UI layer.
        var root = new Node("GunPanel") { Layer = (int)RLayer.UI };
        GunPanel panel = root.Add<GunPanel>();
        (panel.gunName, panel.gunShowUpGunColor, panel.disableGunColor) = ("MP5", Theme.Bone, Theme.Muted);
        // Plates are layered by order: border 0, panel 1, buttons 2.
        panel.border = AddPlate(root, "Border", Plates.Glow, default, 0);
        // The glow's sheet is 1.7 by 1.53, so it reaches 0.35 past the panel at either side.
        panel.borderActive = Sheet(PanelSize * 1.7f, Theme.Accent);
        panel.borderDeative = Sheet(PanelSize * 1.7f, Theme.Ink);
        panel.panel = AddPlate(root, "Panel", Plates.Panel, default, 1);
        panel.panelActive = Sheet(PanelSize, Colour.White);
        panel.panelDeative = Sheet(PanelSize, Colour.Grey);
        panel.panelEquipped = Sheet(PanelSize, Colour.Hex(0xFFD8A8));
        panel.title = root.AddWorldText("Title", panel.gunName, new Vector2(0, 0.33f), 0.09f);
        panel.damDetail = root.AddWorldText("Damage", "", new Vector2(0, -0.14f), 0.055f);
        panel.gunImg = AddSprite(root, "Gun", GunDisplay.Icon(GunIds.MP5), new Vector2(0, 0.14f), 0.62f);
        (panel.starOn, panel.starUp, panel.starOff) = (RatingStars.Full, RatingStars.Hovered, RatingStars.Empty);
        // The 4.5 is half of Stars - 1 and centres the row, so it must change with Stars. Middles
        // run from -0.315 to 0.315, and a side of 0.06 at steps of 0.07 leaves gaps of 0.01.
        panel.gunStars =
        [
            .. Enumerable.Range(0, Stars)
                .Select(i =>
                    AddSprite(root, "Star", RatingStars.Empty, new Vector2((i - 4.5f) * 0.07f, -0.05f), 0.06f)),
        ];
        AddButtons(panel);
        return root;
    }

    private static void AddButtons(GunPanel panel)
    {
        panel.btnActive = Sheet(ButtonSize, Theme.Accent);
        panel.btnDeactive = Sheet(ButtonSize, Colour.Grey);
        // It spans -0.39 to 0.17 across, which leaves 0.045 before the equip button begins at
        // 0.215.
        panel.btnBuy = AddButton(panel.Node, GunPanel.BtnBuyGun, null, new Vector2(-0.11f, -0.29f), ButtonSize);
        panel.btnBuy.text = panel.btnBuy.Node.AddWorldText("Text", "", new Vector2(0, 0.036f), 0.055f);
        panel.price = panel.btnBuy.Node.AddWorldText("Price", "", new Vector2(0, -0.036f), 0.055f);
        panel.btnBuy.text.textMesh.Shadow = panel.price.textMesh.Shadow = Colour.Clear;

        var square = new Vector2(ButtonSize.Y);
        panel.equiped = AddButton(panel.Node, "BtnEquip", Plates.Well, new Vector2(0.3f, -0.29f), square);
        // The sheets above are cut to the wide button, so this one gets a square of its own that
        // matches its collider. AddButton has just set the renderer, so it is not null here.
        panel.equiped.renderer!.Mesh = Sheet(square, Colour.White);
        AddSprite(panel.equiped.Node, "Mark", Icons.Check, default, 0.11f).color = Theme.Accent;
    }

    private static VRButtonHandler AddButton(Node root, string name, Sprite? face, Vector2 position, Vector2 size)
    {
        MeshRenderer plate = AddPlate(root, name, face, position, 2);
        plate.Material.Colour = Colour.White.Shaded(0.85f);
        // The collider takes its size from the argument, not from the plate's mesh, so the two
        // must be kept alike by hand.
        plate.Node.Add<BoxCollider>().Size = new Vector3(size, 0.02f);
        return plate.Node.Add<VRButtonHandler>(
            button => (button.renderer, button.delayAfter) = (plate, SecondsBetweenClicks));
    }

    private static MeshRenderer AddPlate(Node root, string name, Sprite? face, Vector2 position, int order)
    {
        MeshRenderer plate = root.AddWorldPicture(name, WorldWidgets.Showing(face), position, 1);
        plate.SortingOrder = order;
        return plate;
    }

    private static VRSprite AddSprite(Node parent, string name, Sprite picture, Vector2 position, float side) =>
        AddPlate(parent, name, picture, position, 0).Node.Add<VRSprite>(sprite =>
            (sprite.sprite, sprite.size, sprite.sortingOrder) = (picture, new Vector2(side), WorldWidgets.InkOrder));

    /// <summary>
    /// One colour for each corner of the quad gives an even tint without touching the plate's
    /// material.
    /// </summary>
    private static Mesh Sheet(Vector2 size, Colour colour)
    {
        MeshData quad = MeshData.Quad(size.X, size.Y);
        quad.Colours = [colour, colour, colour, colour];
        return new Mesh(quad);
    }
}
