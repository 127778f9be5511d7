namespace RProject;

/// <summary>The screen that a control is on.</summary>
public enum DNAUILocation
{
    NONE,
    WORLDMAP,
    SHOP_WEAPON,
    STORE_ITEMS,
    SETTING,
    LEADERBOARD,
}
