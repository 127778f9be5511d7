/*
 * Shows the same offer as two labels and lets a tap anywhere accept it. updateInput remembers
 * whether the label says EQUIP, and OnUpdate uses that to choose between equipping and upgrading,
 * so a tap does what was last shown. Both stop while the hand's own buttons are in use. The
 * changes themselves are made by GunCraftController.
 */
namespace RProject;

/// <summary>The gun card's offer as two labels, taken up by a tap anywhere on the screen.</summary>
public class GunCraftViewInput1 : Component
{
    public Label textPad = null!;
    public Label price = null!;
    public Node? skull;
    public GunCraftView view = null!;

    private bool isShowEquip;

    /// <param name="number">A price, the skulls that are needed, or -1 at the highest level.</param>
    public void updateInput(bool showEquip, bool showSkull, int number, bool canUpgrade, bool showUpgrade)
    {
        if (VRController.instance.useButtonWithHand)
        {
            return;
        }

        isShowEquip = showEquip;
        skull?.SetActive(showSkull);
        price.Node.SetActive(number >= 0 && !showEquip);
        // At the highest level this formats -1, which isn't seen because the line above has hidden
        // the label.
        price.Text = showSkull ? string.Format(GunCraftView.TEXT_PRICE_SKULL, number) : GunCraftView.PriceText(number);
        (textPad.Text, textPad.Colour) = number < 0 ? (GunCraftView.STR_MAX, view.colorDisable)
            : showEquip ? (GunCraftView.STR_EQUIP, view.colorEnable)
            : showSkull ? (GunCraftView.STR_UPGRADE_REQ, view.colorSkull)
            : (GunCraftView.STR_UPGRADE, view.UpgradeColour(canUpgrade, showUpgrade));
        price.Colour = textPad.Colour;
    }

    protected override void OnUpdate()
    {
        GunCraftController shelf = GunCraftController.instance;
        // Without a selected gun there is nothing to accept, so input is ignored.
        if (VRController.instance.useButtonWithHand || shelf.selectedGun is not { gunId: var gunId })
        {
            return;
        }

        // One input is handled per frame, and a released click comes first: a touch that ends in
        // the same frame is passed over, which is why TakeOffer closes the upgrade info itself.
        if (VRInput.ClickButtonUp)
        {
            TakeOffer(shelf, gunId);
        }
        else if (VRInput.AppButtonDown)
        {
            // Tested inside the branch, so a press without the cheat does nothing and doesn't fall
            // through to the touch case.
            if (RSystem.instance.useNewCheat)
            {
                shelf.downgradeGun(gunId);
            }
        }
        else if ((VRInput.TouchDown || VRInput.TouchUp) && !isShowEquip)
        {
            // A touch that begins shows the gains and one that ends hides them; while EQUIP is on
            // offer neither has an effect.
            shelf.isShowingUpgradeInfo = VRInput.TouchDown;
        }
    }

    private void TakeOffer(GunCraftController shelf, int gunId)
    {
        if (isShowEquip)
        {
            shelf.equipGun(gunId);
            return;
        }

        // Also covers MAX, where isShowEquip is false as well and the upgrade has to be refused
        // here.
        if (RSystem.instance.canUpgradeGun(gunId))
        {
            shelf.upgradeGun(gunId);
        }

        shelf.isShowingUpgradeInfo = false;
    }
}
