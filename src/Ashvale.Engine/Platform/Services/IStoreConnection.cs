namespace Ashvale.Engine;

/// <summary>A store that is ready to sell.</summary>
public interface IStoreConnection
{
    StoreProduct? FindProduct(string productId);

    void StartPurchase(StoreProduct product);

    /// <summary>Ends a purchase that was answered as pending, so that it is never delivered again.</summary>
    void Confirm(StorePurchase purchase);
}
