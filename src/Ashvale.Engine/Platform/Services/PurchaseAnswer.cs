namespace Ashvale.Engine;

/// <summary>Whether a delivered purchase is done with, or must be delivered again until it is confirmed.</summary>
public enum PurchaseAnswer
{
    Complete,
    Pending,
}
