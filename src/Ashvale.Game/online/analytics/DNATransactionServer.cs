namespace RProject;

/// <summary>The store that can validate a purchase.</summary>
public enum DNATransactionServer
{
    NONE,
    AMAZON,
    APPLE,
    GOOGLE,
    VALVE,
}
