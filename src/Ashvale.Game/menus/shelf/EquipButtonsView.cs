namespace RProject;

/// <summary>A grid of flat equip, buy and upgrade buttons, each group under a node named after its gun.</summary>
public class EquipButtonsView : Component
{
    private const int GunTagOffset = 1000;

    /// <summary>Holds a world button for each gun, tagged with the gun's id plus 1000.</summary>
    public Node gunView = null!;

    private Dictionary<string, Button>? buttonsEquip;
    private Dictionary<string, Button>? buttonsBuy;
    private Dictionary<string, Button>? buttonsUp;

    public void updateView()
    {
        buttonsEquip ??= Gather("Equip");
        buttonsBuy ??= Gather("Buy");
        buttonsUp ??= Gather("Upgrade");
        foreach (VRButton gun in gunView.GetAllInChildren<VRButton>())
        {
            (int gunId, string key) = (gun.iTag - GunTagOffset, gun.Node.Name);
            buttonsUp.GetValueOrDefault(key)?.Node.SetActive(RSystem.instance.canUpgradeGun(gunId));
            buttonsBuy.GetValueOrDefault(key)?.Node.SetActive(RSystem.instance.canBuyGun(gunId));
            if (buttonsEquip.TryGetValue(key, out Button? equip))
            {
                ShowEquip(equip, gunId);
            }
        }
    }

    private static void ShowEquip(Button button, int gunId)
    {
        button.Node.SetActive(RSystem.instance.HasGun(gunId));
        button.Interactable = RSystem.instance.GetCurEquipedGun(0)?.idItem != gunId;
        button.Node.GetInChildren<Label>()?.Text = button.Interactable ? "Equip" : "Equipped";
    }

    private Dictionary<string, Button> Gather(string name) => Node.GetAllInChildren<Button>(includeInactive: true)
        .Where(button => button.Node.Name == name)
        .ToDictionary(button => button.Node.Parent!.Name);
}
