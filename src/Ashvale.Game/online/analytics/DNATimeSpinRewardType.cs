namespace RProject;

/// <summary>What a spin won.</summary>
public enum DNATimeSpinRewardType
{
    CASH,
    GOLD,
    ITEM,
}
