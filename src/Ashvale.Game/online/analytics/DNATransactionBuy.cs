namespace RProject;

/// <summary>What was bought with the game's currencies.</summary>
public enum DNATransactionBuy
{
    NONE,
    WEAPON,
    ITEMS_GRENADES,
    ITEMS_AIDKIT,
    BOOST,
    CASINO,
    UPGRADE_ARMOR,
    REPAIR_WEAPON,
    BATTLE_REBORN,
    MISSION,
    REPAIR_ARMOR,
    UPGRADE_WEAPON,
    BULLETS,
    SPECIAL_OFFER,
}
