/*
 * Draws the state of one gun on its panel. updateGun finds the gun's record by name, stores its
 * id, then fills the damage text, the price button, the picture with its stars and the equip
 * button. The helpers read that id and the hover flag showUpDam, so the id has to be set before
 * they run.
 */
namespace RProject;

public partial class GunPanel
{
    public const string Dollar = "$";
    public const string Upgrade = "^";

    public static readonly Colour DisableColor = Colour.Grey;
    public static readonly Colour EnableColor = Colour.White;
    public static readonly Colour ButtonColorActive = Colour.FromBytes(57, 42, 33);
    public static readonly Colour ButtonColorDeactive = Colour.FromBytes(45, 45, 45);

    public VRTextMesh damDetail = null!;
    public VRTextMesh price = null!;
    public VRTextMesh title = null!;
    public VRSprite gunImg = null!;
    public VRSprite[] gunStars = [];
    public MeshRenderer panel = null!;
    public MeshRenderer border = null!;
    public Mesh? btnActive;
    public Mesh? btnDeactive;
    public Mesh? panelActive;
    public Mesh? panelDeative;
    public Mesh? panelEquipped;
    public Mesh? borderActive;
    public Mesh? borderDeative;
    public Sprite? starOn;
    public Sprite? starUp;
    public Sprite? starOff;
    public Colour gunShowUpGunColor = Colour.White;
    public Colour disableGunColor = ButtonColorDeactive;

    public void updateGun()
    {
        // An unknown name leaves the panel and the previous id untouched.
        if (ConfigManager.instance.configItem?.GetConfigByName(gunName) is not { } gun)
        {
            return;
        }

        id = gun.idItem;
        bool owned = Game.HasGun(id);
        if (owned)
        {
            ShowUpgradeOffer(Game.get_gun_level(id));
        }
        else
        {
            damDetail.textMesh.Text = DamageText(RowAt(DataPlayerDefault.Default_LevelGun));
            ShowOffer(BtnBuyGun, "BUY", gun.price);
        }

        panel.Mesh = owned ? panelActive : panelDeative;
        border.Mesh = owned ? borderActive : borderDeative;
        damDetail.textMesh.Colour = title.textMesh.Colour = owned ? gunShowUpGunColor : disableGunColor;
        ShowPictures(owned);
        ShowEquipButton(owned);
    }

    private static string DamageText(UpgradeWeaponRecord? row) =>
        "DAMAGE: " + RUtil.GetStringFormatNum(row?.damage ?? 0);

    private UpgradeWeaponRecord? RowAt(int level) =>
        ConfigManager.instance.configUpgradeItem.GetConfigByIdLevel(id, level);

    private void ShowUpgradeOffer(int level)
    {
        (UpgradeWeaponRecord? row, UpgradeWeaponRecord? next) = (RowAt(level), RowAt(level + 1));
        damDetail.textMesh.Text = DamageText(row);
        // Subtracting nullable values gives null when either row is missing, so no gain is shown
        // at the top level. Damage 30 now and 45 next appends a gain of 15.
        if (showUpDam && next?.damage - row?.damage is { } gain)
        {
            damDetail.textMesh.Text += $" {Upgrade}{RUtil.GetStringFormatNum(gain)}";
        }

        ShowOffer(BtnUpgradeGun, next is null ? "MAX" : "UPGRADE", next?.price);
    }

    private void ShowOffer(string name, string caption, int? cost)
    {
        // Comparing with a null cost gives false. At the top level, where no next row exists, the
        // button therefore goes dark, stops taking presses and reads LEVEL instead of a price.
        bool affordable = Game.gameMoney >= cost;
        // Trade reads the prefix of this name to tell a purchase from an upgrade.
        btnBuy.Node.Name = name + gunName;
        btnBuy.Node.Get<MeshRenderer>()?.Mesh = affordable ? btnActive : btnDeactive;
        btnBuy.Node.Require<Collider>().Enabled = affordable;
        price.textMesh.Text = cost is { } amount ? Dollar + RUtil.GetStringFormatNum(amount) : "LEVEL";
        price.textMesh.Colour = affordable ? ButtonColorActive : ButtonColorDeactive;
        btnBuy.text?.textMesh.Text = caption;
        btnBuy.text?.textMesh.Colour = price.textMesh.Colour;
    }

    private void ShowPictures(bool owned)
    {
        int level = Math.Max(0, Game.get_gun_level(id));
        gunImg.color = owned ? EnableColor : DisableColor;
        gunImg.apply();
        for (int i = 0; i < gunStars.Length; i++)
        {
            // At level 2 with the upgrade preview on, stars 0 and 1 are lit, star 2 shows the
            // preview and the rest are off.
            gunStars[i].sprite = i < level ? starOn : showUpDam && i == level ? starUp : starOff;
            gunStars[i].color = gunImg.color;
            gunStars[i].apply();
        }
    }

    private void ShowEquipButton(bool owned)
    {
        bool isEquipped = owned && Game.GetCurEquipedGun(0)?.idItem == id;
        equiped.Node.SetActive(owned);
        equiped.Node.Children[0].SetActive(isEquipped);
        equiped.Node.Require<Collider>().Enabled = !isEquipped;
        // Replaces the mesh that updateGun has just chosen, so this method must run after that
        // choice.
        panel.Mesh = isEquipped ? panelEquipped : panel.Mesh;
    }
}
