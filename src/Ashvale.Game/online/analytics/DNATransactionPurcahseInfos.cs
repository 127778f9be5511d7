namespace RProject;

/// <summary>A store purchase that is waiting to be reported.</summary>
public record DNATransactionPurcahseInfos(
    string userId, string token, string signature, string receipt, string productId, string transactionId);
