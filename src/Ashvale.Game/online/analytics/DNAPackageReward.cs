namespace RProject;

/// <summary>One line of a transaction or reward.</summary>
public record DNAPackageReward(DNAPackageType packageType, string itemName, string itemType, int itemAmount);
