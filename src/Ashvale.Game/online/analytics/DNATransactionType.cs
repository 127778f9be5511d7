namespace RProject;

/// <summary>The direction of a transaction.</summary>
public enum DNATransactionType
{
    PURCHASE,
    SALE,
    TRADE,
}
