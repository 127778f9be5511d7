/*
 * Shows what the selected gun is and what can be done with it, on a card that trails the gun. The
 * controller calls updateObserver after a change, which reads level, figures and offer afresh and
 * hands the offer to the one or two input components. OnUpdate does what takes time: the fade, the
 * following and the cash counter. displayGunId is the key for the table lookups and gunLevels sets
 * the lit stars, so both must be current before the figures are drawn. OnStart gives the inputs
 * their view, from which they take their colours.
 */
namespace RProject;

/// <summary>The card that follows the gun on show: its name, stars and figures, and what can be done with it.</summary>
public class GunCraftView : Component, Observer
{
    public const string STR_EQUIP = "EQUIP";
    public const string STR_UPGRADE = "UPGRADE";
    public const string STR_UPGRADE_REQ = "UPGRADE AT";
    public const string STR_MAX = "MAX";
    public const string TEXT_PRICE = "${0}";
    public const string TEXT_PRICE_SKULL = "   {0}";

    private const int StarsPerRow = 5;
    private const int StarCount = 10;
    /// <summary>
    /// Sent in place of a price; both inputs read a negative number as "no further level".
    /// </summary>
    private const int AtMaxLevel = -1;
    private const float FadeSeconds = 0.15f;
    private const float FollowShare = 0.1f;

    public Label gunName = null!;
    public Label damage = null!;
    public Label clipSize = null!;
    public Label fireRate = null!;
    public Label damageUp = null!;
    public Label clipSizeUp = null!;
    public Label fireRateUp = null!;
    public Node[] stars = [];
    public float starAlpha;
    public Colour colorDisable;
    public Colour colorEnable;
    public Colour colorUpgarde;
    public Colour colorSkull = Colour.FromBytes(230, 157, 157);
    public Node bgViewGun = null!;
    public float AlphaDuration = FadeSeconds;

    private CanvasGroup groupCanvas = null!;
    private GunCraftViewInput viewInput = null!;
    private GunCraftViewInput1? viewInput1;
    private GunModelInfoView? info;
    private int displayGunId = -1;
    private int gunLevels;
    private bool canUpgrade;
    /// <summary>
    /// A timer at or past AlphaDuration means that no fade is running; FadeTo starts one by setting
    /// it to 0.
    /// </summary>
    private float alphaTimer = float.PositiveInfinity;
    private float curAlpha = 1;
    private float prevAlpha;
    private float tarAlpha;
    private int currentCash;

    public GunCraftController controller { get; private set; } = null!;

    private static RSystem Game => RSystem.instance;

    public static string PriceText(int price) => string.Format(TEXT_PRICE, RUtil.GetStringFormatNum(price));

    /// <summary>
    /// Being out of reach wins over being pointed at, so a button that can't be used doesn't light
    /// up.
    /// </summary>
    public Colour UpgradeColour(bool affordable, bool pointedAt) =>
        !affordable ? colorDisable : pointedAt ? colorUpgarde : colorEnable;

    public void CallViewGunController(bool left)
    {
        controller.ViewGun(left);
        VRSoundManager.instance.playMenuAccept();
    }

    public void updateObserver(Observable obserable, object? data)
    {
        if (!controller.isShowUI() || controller.selectedGun is not { } gun)
        {
            FadeTo(0);
            viewInput.Node.LocalScale = Vector3.Zero;
            // Forgetting the id makes the next showing go through Follow, even for the same gun,
            // and so fade in again. info is kept, so the card still follows the gun while it fades
            // out.
            displayGunId = -1;
            return;
        }

        if (displayGunId != gun.gunId)
        {
            Follow(gun);
        }

        // A negative level counts as 0, so the row lookups and the stars start from there.
        gunLevels = Math.Max(0, Game.get_gun_level(displayGunId));
        canUpgrade = Game.canUpgradeGun(displayGunId);
        // Null past the last row of the table, which blanks the gains and, for an equipped gun,
        // turns the offer into MAX.
        UpgradeWeaponRecord? next = RowAt(gunLevels + 1);
        ShowFigures(RowAt(gunLevels), next);
        viewInput.Node.LocalScale = Vector3.One;
        ShowOffer(next);
    }

    protected override void OnStart()
    {
        controller = GunCraftController.instance;
        groupCanvas = Node.Require<CanvasGroup>();
        viewInput1 = Node.GetInChildren<GunCraftViewInput1>();
        viewInput = Node.GetInChildren<GunCraftViewInput>()!;
        // Needs groupCanvas and both inputs from the lines above. It also sets curAlpha to 0, so
        // the first fade starts from an invisible card.
        ApplyAlpha(0);
        controller.addObserver(this);
        viewInput.view = this;
        viewInput1?.view = this;
    }

    protected override void OnUpdate()
    {
        if (alphaTimer < AlphaDuration)
        {
            // Capped at the duration, so the last step lands on tarAlpha and the fade then stops.
            alphaTimer = Math.Min(alphaTimer + Time.Delta, AlphaDuration);
            ApplyAlpha(Ease.easeInOutSine(alphaTimer, prevAlpha, tarAlpha - prevAlpha, AlphaDuration));
        }

        if (info.Exists())
        {
            // Covers a tenth of the remaining gap per frame: a gap of 1 becomes 0.9, then 0.81.
            // The rotation is copied at once.
            Node.Position = Vector3.Blend(Node.Position, info.Node.Position, FollowShare);
            Node.Rotation = info.Node.Rotation;
        }

        currentCash = CashCounter.Step(currentCash, Game.gameMoney);
        bgViewGun.SetActive(currentCash != 0);
    }

    private static void ShowFigure(Label figure, Label gain, double? now, double? next)
    {
        figure.Text = $"{now}";
        // From 12 to 15 gives "+3". The comparison is false when either value is null, so a
        // missing row, like a figure that doesn't rise, leaves the gain empty.
        gain.Text = next > now ? $"+{next - now}" : "";
        gain.Node.SetActive(true);
    }

    private UpgradeWeaponRecord? RowAt(int level) =>
        ConfigManager.instance.configUpgradeItem.GetConfigByIdLevel(displayGunId, level);

    private void Follow(GunModelInfoView gun)
    {
        (displayGunId, info) = (gun.gunId, gun);
        // Jumps straight to a new gun; OnUpdate blends the position from here on.
        Node.Position = gun.Node.Position;
        Node.Rotation = gun.Node.Rotation;
        AlphaDuration = FadeSeconds;
        FadeTo(1);
    }

    private void FadeTo(float alpha)
    {
        // updateObserver asks for the same target again and again, and that must not restart the
        // fade. A new target starts from curAlpha, so a card caught at 0.4 on its way in fades out
        // from 0.4 without a jump.
        if (tarAlpha != alpha)
        {
            (alphaTimer, prevAlpha, tarAlpha) = (0, curAlpha, alpha);
        }
    }

    private void ShowFigures(UpgradeWeaponRecord? row, UpgradeWeaponRecord? next)
    {
        gunName.Text = Game.GetGunNameById(displayGunId);
        // Drawn at full strength here because the level can change when no fade is running to
        // redraw the stars.
        ShowStars(1);
        ShowFigure(damage, damageUp, row?.damage, next?.damage);
        ShowFigure(clipSize, clipSizeUp, row?.clipSize, next?.clipSize);
        ShowFigure(fireRate, fireRateUp, row?.bps, next?.bps);
    }

    /// <summary>
    /// The order of the cases decides: a gun that isn't equipped offers EQUIP even if it could be
    /// upgraded, then come the highest level, too few skulls, and last the price.
    /// </summary>
    private void ShowOffer(UpgradeWeaponRecord? next)
    {
        if (Game.GetCurEquipedGun(0)?.idItem != displayGunId)
        {
            UpdateInputs(showEquip: true, showSkull: false, 0);
        }
        else if (next is null)
        {
            UpdateInputs(showEquip: false, showSkull: false, AtMaxLevel);
        }
        else if (Game.getSkulls() < next.skulls)
        {
            UpdateInputs(showEquip: false, showSkull: true, next.skulls);
        }
        else
        {
            UpdateInputs(showEquip: false, showSkull: false, next.price, canUpgrade, controller.isShowingUpgradeInfo);
        }
    }

    private void UpdateInputs(
        bool showEquip, bool showSkull, int number, bool affordable = false, bool pointedAt = false)
    {
        viewInput.updateInput(showEquip, showSkull, number, affordable, pointedAt);
        viewInput1?.updateInput(showEquip, showSkull, number, affordable, pointedAt);
    }

    private void ApplyAlpha(float alpha)
    {
        // FadeTo starts from curAlpha, so each alpha that is shown has to be recorded here.
        groupCanvas.Alpha = curAlpha = alpha;
        viewInput.Node.LocalScale = new Vector3(alpha);
        viewInput1?.Node.LocalScale = new Vector3(alpha);
        ShowStars(alpha);
    }

    private void ShowStars(float alpha)
    {
        for (int k = 0; k < StarCount; k++)
        {
            Colour colour = Colour.White.WithAlpha(k < gunLevels ? alpha : starAlpha * alpha);
            // Star 7 is child 2 of row 1, so stars must hold two nodes with five children each. At
            // level 3, stars 0 to 2 are lit and the rest are dimmed by starAlpha.
            Node star = stars[k / StarsPerRow].Children[k % StarsPerRow];
            star.GetInChildren<MeshRenderer>()?.Overrides.Set(MaterialNames.Colour, colour);
        }
    }
}
