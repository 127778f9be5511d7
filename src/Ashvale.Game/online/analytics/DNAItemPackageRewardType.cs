namespace RProject;

/// <summary>Whether something is earned by play, bought, or either.</summary>
public enum DNAItemPackageRewardType
{
    GRIND,
    PREMIUM,
    PREMIUM_GRIND,
}
