using Ashvale.Content.Guns;
using RProject;
using DialogueID = RProject.RSystem.DialogueID;

namespace Ashvale.Content.Screens;

/// <summary>The shelf at the right of the map: one slot for each gun, and the card on which one is shown.</summary>
public static partial class GunShelf
{
    /// <summary>A canvas unit in the shelf's own units, in which a gun lies two in front of its slot.</summary>
    private const float Unit = 0.01f;
    private const float GunY = 52;
    private const float GunLength = 2.3f;
    private const float IconSag = 0.8f;
    private const float StereoDrop = 90;

    private static readonly int[] Order = [.. Armoury.All.Select(gun => gun.Id)];

    /// <returns>The pointers that belong to dialogues about the shelf.</returns>
    public static Dictionary<DialogueID, Node> Build(Node view)
    {
        Vector2 corner = new(-CardWidth / 2 - Theme.Margin + 6, -CardHeight / 2 - 64);
        Node dock = view.AddDock("Shelf dock", Vector2.One, corner.X, corner.Y);

        // An eye's view is narrower, and there the card would stand over the wall's scrawl.
        dock.Require<ViewDock>().InStereo = (Vector2.One, corner - new Vector2(0, StereoDrop));
        var shelf = new Node("GunShelf", dock) { LocalScale = new Vector3(1 / Unit) };
        GunCraftController controller = dock.Add<GunCraftController>();
        controller.gunShelf = shelf;
        controller.pivotUp = controller.pivotDown = Vector3.Up * GunY - GunModelInfoView.ShelfPosition / Unit;
        Array.ForEach(Order, gunId => AddSlot(shelf, gunId));
        GunCraftView card = AddCard(shelf);

        // The arrows flank the gun's name, where they cover nothing of its picture.
        Node rack = OnCardPlane(shelf, "Rack");
        rack.AddWorldButton("LeftButtonViewGun", Place.At(-ArrowX, NameY, 30, 40), Icons.Left, Unit).Clicked =
            () => card.CallViewGunController(left: true);
        rack.AddWorldButton("RightButtonViewGun", Place.At(ArrowX, NameY, 30, 40), Icons.Right, Unit).Clicked =
            () => card.CallViewGunController(left: false);
        GunCraftViewInput offer = card.Node.GetInChildren<GunCraftViewInput>()!;
        return new() { [DialogueID.FirstWin] = AddPointer(rack, offer), [DialogueID.MP5] = AddPointer(rack, offer) };
    }

    private static bool Pressable(GunCraftViewInput offer) =>
        offer.btnEquip.Node.ActiveSelf ? offer.btnEquip.isInteractive : offer.btnUpgrade.isInteractive;

    /// <summary>A child of a slot, of the shelf or of the card, in the middle of the card's plane.</summary>
    private static Node OnCardPlane(Node parent, string name) =>
        new(name, parent) { LocalPosition = GunModelInfoView.ShelfPosition + Vector3.Down * (GunY * Unit) };

    private static void AddSlot(Node shelf, int gunId)
    {
        GunModelInfoView slot = new Node($"Gun{gunId}", shelf).Add<GunModelInfoView>();
        slot.gunId = gunId;
        slot.model = new Node("Model", slot.Node) { LocalPosition = GunModelInfoView.ShelfPosition };
        slot.model.LocalRotation = GunModelInfoView.defaultFlyQuat;

        var display = new Node("Display", slot.model) { Tag = GunCraftController.GunIconTag };
        display.Add<BoxCollider>();
        display.Add<VRButton>();
        MeshRenderer gun = GunDisplay.ShowOn(new Node("Gun", display) { LocalScale = new Vector3(GunLength) }, gunId);
        Node medal = display.AddWorldCanvas("Medal", Unit, WorldWidgets.PlateOrder);
        medal.Add<FacesScreen>();
        Picture ring = medal.AddPicture("Ring", Icons.Dot, Place.At(0, 0, 240));
        medal.AddPicture("Disc", Icons.Dot, Place.At(0, 0, 214), Theme.Ink);
        display.Add<ShelfDisplay>(shown =>
            (shown.Slot, shown.Gun, shown.Medal, shown.Ring, shown.Sag) = (slot, gun, medal, ring, IconSag));
    }

    /// <summary>An arrow that points up at the card's button, and is out of sight while the button is locked.</summary>
    private static Node AddPointer(Node rack, GunCraftViewInput offer)
    {
        Node hint = rack.AddWorldCanvas("Hint", Unit, WorldWidgets.InkOrder);
        Node arrow = hint.AddPicture("Arrow", Icons.Arrow, Place.At(0, 0, 46), Theme.Accent).Node;
        arrow.LocalEuler = new Vector3(0, 0, 180);
        arrow.Add<Bob>(bob => (bob.From, bob.To) = (Vector3.Up * (ButtonY - 54), Vector3.Up * (ButtonY - 72)));
        arrow.Add<DimmedUnless>(shown => (shown.Condition, shown.Idle) = (() => Pressable(offer), 0));
        hint.SetActive(false);
        return hint;
    }
}
