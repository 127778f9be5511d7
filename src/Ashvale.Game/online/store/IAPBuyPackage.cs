/*
 * Runs the buy button of one pack, switching its label between an offline notice, a waiting notice
 * and the price. UpdateStatusButton checks the connection every second, and LoadPrice starts the
 * routine that waits for the store. The flag showsOffline makes a return online reload the price
 * once, and loading holds the current routine so that it can be stopped before another takes over.
 */
namespace RProject;

/// <summary>The button of one pack of lives: it shows the price, or why the pack cannot be bought.</summary>
public class IAPBuyPackage : Component
{
    private const string OfflineText = "Internet connection needed!";

    public ItemType itemType;
    public Label priceItem = null!;

    private string? defaultText;
    private Colour defaultColor;
    private bool showsOffline;
    private Routine? loading;

    /// <summary>The packs.</summary>
    public enum ItemType
    {
        Lives20,
        Lives120,
        Lives300,
    }

    /// <summary>
    /// An unlisted value gives an empty id, which ClickBuy takes as nothing to buy.
    /// </summary>
    private string ProductId => itemType switch
    {
        ItemType.Lives20 => IAPManager.product_Live20,
        ItemType.Lives120 => IAPManager.product_Live120,
        ItemType.Lives300 => IAPManager.product_Live300,
        _ => "",
    };

    public void ClickBuy(Node? objControl)
    {
        if (ProductId != "")
        {
            IAPManager.instance?.Buy(ProductId, objControl);
        }

        VRSoundManager.instance.playMenuAccept();
    }

    public void UpdateStatusButton()
    {
        if (!RSystem.instance.HasInternetStatus())
        {
            // A routine left waiting would later write the price over the offline notice.
            StopRoutine(loading);
            Show(OfflineText, canBuy: false);
            showsOffline = true;
        }
        else if (showsOffline && Node.IsActive)
        {
            // While the button is hidden the flag stays set, so the first check after it is shown
            // again loads the price.
            LoadPrice();
        }
    }

    public IEnumerator<Wait> LoadPriceRoutine()
    {
        Show("Google Account Needed!", canBuy: false);
        while (IAPManager.instance?.IsInitialized() != true)
        {
            yield return Wait.NextFrame;
        }

        Show($"{defaultText} {IAPManager.GetProducePriceFromStore(ProductId)}", canBuy: true);
    }

    protected override void OnStart()
    {
        // The label's own text must be read before the first Show replaces it, as it is the prefix
        // of the price. Once set, it also tells OnEnable that OnStart has run.
        defaultText = priceItem.Text;
        defaultColor = priceItem.Colour;
        CallRepeating(0, 1, UpdateStatusButton);
        LoadPrice();
    }

    // Closing the dialogue ends the routine, so a price that had not come yet is waited for again.
    protected override void OnEnable()
    {
        if (defaultText is not null && !showsOffline)
        {
            LoadPrice();
        }
    }

    private void LoadPrice()
    {
        showsOffline = false;
        StopRoutine(loading);
        loading = StartRoutine(LoadPriceRoutine());
    }

    private void Show(string text, bool canBuy)
    {
        priceItem.Text = text;
        priceItem.Colour = canBuy ? defaultColor : Dimming.Warning;
        Node.Require<Button>().Interactable = canBuy;
        Dimming.Apply(Node, canBuy, canBuy ? null : priceItem);
    }
}
