/*
 * Handles button presses, gun events and money changes for one gun. A click on the price button
 * goes to Trade, which buys or upgrades through the game, then equips, saves and posts events; a
 * click on the equip button equips directly. Redrawing goes through updateGun, which also sets the
 * id that the trades use.
 */
namespace RProject;

/// <summary>A self-contained panel on which one gun is bought, upgraded and equipped.</summary>
public partial class GunPanel : Component
{
    public const string BtnBuyGun = "BtnBuy";
    public const string BtnUpgradeGun = "BtnUpgrade";

    /// <summary>The gun's picture name.</summary>
    public string gunName = "";
    public VRButtonHandler btnBuy = null!;
    public VRButtonHandler equiped = null!;

    private int id;
    private bool showUpDam;

    private static RSystem Game => RSystem.instance;

    protected override void OnEnable() => updateGun();

    protected override void OnStart()
    {
        Game.EventBus.register(typeof(ButtonEvent), OnButtonEvent);
        Game.EventBus.register(typeof(GunEvent), OnGunEvent);
        Game.EventBus.register(typeof(DataChangedEvent), OnDataChanged);
    }

    private void OnButtonEvent(Event e)
    {
        var press = (ButtonEvent)e;
        bool clicked = press.state == ButtonEvent.State.Clicked;
        if (press.gameObj == equiped.Node && clicked)
        {
            Game.EquipGun(id);
            Post(GunEvent.State.Equipped);
        }
        else if (press.gameObj == btnBuy.Node && clicked)
        {
            // The name was written by ShowOffer and carries the offer on show.
            Trade(press.gameObj.Name);
        }
        else if (press.gameObj == btnBuy.Node)
        {
            // States other than a click arrive here. The preview is on while the pointer is over
            // the button of an owned gun, and a different state turns it off.
            showUpDam = press.state == ButtonEvent.State.MouseOver && Game.HasGun(id);
            updateGun();
        }
    }

    private void Trade(string offer)
    {
        // When BuyGun or UpgradeGun returns false, nothing is equipped, saved or posted.
        if (offer.StartsWith(BtnBuyGun, StringComparison.Ordinal) && Game.BuyGun(id))
        {
            EquipAndSave();
            Post(GunEvent.State.Bought);
            Post(GunEvent.State.Equipped);
        }
        else if (offer.StartsWith(BtnUpgradeGun, StringComparison.Ordinal) && Game.UpgradeGun(id))
        {
            EquipAndSave();
            Post(GunEvent.State.Upgraded);

            // The payment refreshed the panel before the level had risen.
            updateGun();
        }
    }

    private void EquipAndSave()
    {
        Game.EquipGun(id);
        Game.SaveGame();
    }

    private void Post(GunEvent.State state) => Game.EventBus.post(new GunEvent(state, id));

    private void OnGunEvent(Event e)
    {
        // The id is not compared, so this panel also redraws when another gun is equipped and can
        // drop its own equipped mark.
        if (e is GunEvent { state: GunEvent.State.Equipped })
        {
            SoundManager.instance.GunEquipped();
            updateGun();
        }
    }

    private void OnDataChanged(Event e)
    {
        if (e is DataChangedEvent { reason: DataChangedEvent.ChangedReason.GameMoney })
        {
            updateGun();
        }
    }
}
