/*
 * Answers purchases through a dialogue in the window and records them in a ledger. Connect must
 * come first, since it sets the listener and products that later calls rely on. StartPurchase
 * asks, Sell has the ledger issue a purchase, and Deliver hands it to the listener. A purchase
 * stays open until the listener completes it or Confirm closes it; Connect and Restore deliver the
 * open ones again.
 */
using System.Globalization;

namespace Ashvale.Desktop.Services;

/// <summary>A store that charges nothing: a purchase is a question in the window, and says so.</summary>
internal sealed class SimulatedStore(PurchaseLedger ledger) : IStoreService, IStoreConnection, IStoreExtensions
{
    private static readonly decimal[] Prices = [0.99m, 4.99m, 9.99m];

    private StoreProduct[] products = [];
    private IStoreListener? listener;
    private ServiceDialogue? dialogue;

    public void Connect(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        this.listener = listener;
        // Ids and prices pair by position, and Zip stops at the shorter list, so an id after the
        // third gets no product.
        products = [.. productIds.Zip(Prices, (id, price) => new StoreProduct(id, $"${price}", price, "USD"))];
        listener.OnInitialized(this, this);
        // Comes after OnInitialized, so that the listener has the store before any purchase left
        // open reaches it.
        Array.ForEach(ledger.Open, Deliver);
    }

    public StoreProduct? FindProduct(string productId) => Array.Find(products, product => product.Id == productId);

    public void StartPurchase(StoreProduct product)
    {
        // A double click asks twice; the open question answers for both.
        if (dialogue.Exists())
        {
            return;
        }

        dialogue = ServiceDialogue.Open("SIMULATED PURCHASE", $"{Title(product)}  ·  {product.PriceText}");
        dialogue.Explanation.Text = "This store is only a simulation. No money is charged, and no account is needed.";
        dialogue.AddCancel("Cancel", () => listener?.OnPurchaseFailed(product, "UserCancelled"));
        dialogue.AddConfirm("Confirm", () => Sell(product));
    }

    public void Confirm(StorePurchase purchase) => ledger.Close(purchase);

    public void Restore(Action<bool> done)
    {
        Array.ForEach(ledger.Open, Deliver);
        done(true);
    }

    /// <summary>What a pack gives, in the word that the game uses for it: "buy_20_lives" reads "20 energy".</summary>
    private static string Title(StoreProduct product)
    {
        string[] words = product.Id.Split('.')[^1].Split('_');
        string? count = Array.Find(words, word => int.TryParse(word, CultureInfo.InvariantCulture, out _));
        return count is null ? product.Id : $"{count} energy";
    }

    private void Sell(StoreProduct product)
    {
        if (ledger.Issue(product.Id) is { } purchase)
        {
            Deliver(purchase);
            return;
        }

        listener?.OnPurchaseFailed(product, "NotRecorded");
    }

    private void Deliver(StorePurchase purchase)
    {
        // Any other answer, or no listener, leaves the purchase in the ledger for Confirm or a
        // later Restore.
        if (listener?.ProcessPurchase(purchase) == PurchaseAnswer.Complete)
        {
            ledger.Close(purchase);
        }
    }
}
