namespace Ashvale.Engine;

/// <summary>A product with its price in the player's currency.</summary>
public sealed record StoreProduct(
    string Id, string PriceText, decimal Price, string CurrencyCode, bool IsAvailable = true);
