/*
 * Draws the offer worked out by GunCraftView on two world buttons: one for an upgrade and its
 * cost, the other for EQUIP or MAX. updateInput picks the button and leaves texts, colours and
 * interactivity to ShowUpgrade or ShowEquip. The colours come from view, which has to be set
 * before the first updateInput. OnUpdate keeps the skull beside the cost, whose width changes with
 * its text.
 */
namespace RProject;

/// <summary>The gun card's two buttons in the world, of which one at a time is shown.</summary>
public class GunCraftViewInput : Component
{
    private const int StateMaterial = 1;

    private static readonly Vector3 SkullOffset = new(0.1f, -0.03f, -0.1f);

    public VRButton btnEquip = null!;
    public VRTextMesh equipText = null!;
    public VRButton btnUpgrade = null!;
    public VRTextMesh upgradeTxt = null!;
    public VRTextMesh upgradeCost = null!;
    public Node? skull;
    public MeshRenderer renderBtn = null!;
    public GunCraftView view = null!;

    /// <param name="number">A price, the skulls that are needed, or -1 at the highest level.</param>
    public void updateInput(bool showEquip, bool showSkull, int number, bool canUpgrade, bool showUpgrade)
    {
        // With a hand controller whose buttons aren't in use, the buttons keep their last state.
        if (RSystem.instance.hasHandController && !VRController.instance.useButtonWithHand)
        {
            return;
        }

        // A price of 0 is still an upgrade. With showEquip and 0 the equip button reads EQUIP,
        // with -1 it reads MAX, and without showEquip a number such as 500 brings up the upgrade
        // button.
        bool offersUpgrade = number >= 0 && !showEquip;
        btnEquip.Node.SetActive(!offersUpgrade);
        btnUpgrade.Node.SetActive(offersUpgrade);
        skull?.SetActive(showSkull);
        if (offersUpgrade)
        {
            ShowUpgrade(showSkull, number, canUpgrade, showUpgrade);
        }
        else
        {
            ShowEquip(isMaxed: number < 0);
        }
    }

    protected override void OnUpdate()
    {
        if (skull.Exists())
        {
            TextMesh cost = upgradeCost.textMesh;
            // Puts the skull at half of Extent.X along the text's own axis, then shifts it in
            // local space. The position is set anew each frame, so the shift doesn't add up.
            skull.Position = cost.Node.PointToWorld(new Vector3(cost.Extent.X / 2, 0, 0));
            skull.LocalPosition += SkullOffset;
        }
    }

    private void ShowEquip(bool isMaxed)
    {
        equipText.textMesh.Text = isMaxed ? GunCraftView.STR_MAX : GunCraftView.STR_EQUIP;
        equipText.textMesh.Colour = isMaxed ? view.colorDisable : view.colorEnable;
        // Both offers colour this same renderer, so each of the two methods has to set it or the
        // other's colour would remain.
        renderBtn.OwnMaterial(StateMaterial).Colour = equipText.textMesh.Colour;
        btnEquip.isInteractive = !isMaxed;
        btnEquip.refreshDisplay();
    }

    private void ShowUpgrade(bool needsSkulls, int number, bool canUpgrade, bool pointedAt)
    {
        bool affordable = canUpgrade && !needsSkulls;
        // Set before refreshDisplay, as is isInteractive in ShowEquip, so that the display is
        // refreshed with the new state.
        btnUpgrade.isInteractive = canUpgrade;
        upgradeTxt.textMesh.Text = needsSkulls ? GunCraftView.STR_UPGRADE_REQ : GunCraftView.STR_UPGRADE;
        upgradeCost.textMesh.Text =
            needsSkulls ? string.Format(GunCraftView.TEXT_PRICE_SKULL, number) : GunCraftView.PriceText(number);
        // Pointing at the button lights up its texts; the face below is coloured as if it weren't
        // pointed at.
        upgradeTxt.textMesh.Colour = upgradeCost.textMesh.Colour = view.UpgradeColour(affordable, pointedAt);
        renderBtn.OwnMaterial(StateMaterial).Colour = view.UpgradeColour(affordable, pointedAt: false);
        btnUpgrade.refreshDisplay();
    }
}
