/*
 * Receives the outcome of IStoreService.Connect; a purchase answered Pending is delivered again
 * until confirmed through the connection from OnInitialized.
 */
namespace Ashvale.Engine;

/// <summary>The game's side of a store.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(string error);

    PurchaseAnswer ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, string failureReason);

    void OnInitialized(IStoreConnection controller, IStoreExtensions extensions);
}
