namespace RProject;

/// <summary>The kind of one line of a transaction or reward.</summary>
public enum DNAPackageType
{
    ITEM,
    REAL_CURRENCY,
    VIRTUAL_CURRENCIES,
    VIRTUAL_ITEM,
}
