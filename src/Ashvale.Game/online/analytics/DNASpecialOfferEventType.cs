namespace RProject;

/// <summary>Whether an offer was made or taken.</summary>
public enum DNASpecialOfferEventType
{
    AUTO_GEN,
    USER_BUY,
}
