namespace Ashvale.Engine;

/// <summary>One paid transaction.</summary>
public sealed record StorePurchase(string TransactionId, string ProductId);
