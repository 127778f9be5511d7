/*
 * Gathers the starting values of a new player together with some fixed prices, limits and level
 * thresholds used by the game's rules. These are compile-time constants, so code in another
 * assembly keeps the old value until it is rebuilt.
 */
namespace DataNetworkTransfer;

/// <summary>What a new player starts with.</summary>
public static class DataPlayerDefault
{
    public const int Default_Level = 1;
    public const int Default_GameMoney = 0;
    public const int Default_PayMoney = 0;
    public const int Default_XP = 0;
    public const int Default_Grenades_Count = 0;
    public const int Default_AidKit_Count = 4;
    public const int Default_LevelBossMission = 1;
    public const int Default_CountBattleInit = 1;
    public const int Default_LevelGun = 0;
    public const int Default_AldreadyEqui1 = 2;
    public const int Default_AldreadyEqui2 = 3;
    public const int Default_SlotEqui1 = 0;
    public const int Default_SlotEqui2 = 1;
    /// <summary>
    /// AddArmor writes its starting level as a literal 1 and does not read this constant, so a
    /// change here does not reach it.
    /// </summary>
    public const int Default_LevelArmor = 1;
    public const int Default_Ammo = 90;
    /// <summary>
    /// AddArmor grants nothing below this level, so a player at level 4 gets no armour and one at
    /// level 5 does.
    /// </summary>
    public const int Default_LevelGetArmor = 5;
    public const int Default_LevelGetChallengeMode = 7;
    public const int Default_PercentGetMoneyLose = 0;
    public const int Default_PercentDameBossByCurHP = 80;
    public const int Default_SaleInSeconds = 3600;
    public const int GOLD_REPAIR_ARMOR = 50;
    public const int MAX_GOLD_REWARD_IN_BATTLE = 300000;
    public const int GOLD_BATTLE_LOOP = 1000;
    public const int CHALLENGEMODE_FREEPLAY_TOTAL = 3;
    public const int CUR_NEW_USER_VERSION = 4;
}
